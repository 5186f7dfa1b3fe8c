using Sorvanta.Platform.Reachability;
using System.Text.Json;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Platform.Settings;

/// <summary>
/// The outcomes the desktop stand-ins give, as a player or developer chose them in
/// <see cref="FileName"/> in the data folder. No file means every service succeeds. The file is one
/// JSON object of service names to outcome names, for example <c>{ "reachability": "offline" }</c>;
/// a key or value it does not know is one warning naming it, and the rest still applies.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Environment variable that plays every service as offline ("1" or "true").</summary>
    public const string SimulateOfflineVariable = "SORVANTA_SIMULATE_OFFLINE";

    public ReachabilityOutcome Reachability { get; init; } = ReachabilityOutcome.Machine;

    /// <summary>The same settings with every service offline.</summary>
    public ServiceSettings Offline() => this with { Reachability = ReachabilityOutcome.Offline };

    /// <summary>The reachability stand-in these settings ask for.</summary>
    public IReachabilityProbe CreateReachability() => Reachability switch
    {
        ReachabilityOutcome.Online => new ScriptedReachability(NetworkReachability.ReachableViaLocalAreaNetwork),
        ReachabilityOutcome.Offline => new ScriptedReachability(NetworkReachability.NotReachable),
        _ => new ReachabilityProbe(),
    };

    public static bool IsOfflineSwitch(string? value) =>
        value is "1" || string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Reads the file in <paramref name="dataFolder"/>; the defaults when it is missing or unreadable.</summary>
    public static ServiceSettings Read(string dataFolder, Logger log)
    {
        var path = Path.Combine(dataFolder, FileName);
        string text;
        try
        {
            if (!File.Exists(path)) return new ServiceSettings();
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{FileName} could not be read ({e.Message}); every service succeeds.");
            return new ServiceSettings();
        }
        return Parse(text, log);
    }

    public static ServiceSettings Parse(string text, Logger log)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            log.Warning($"{FileName} is not valid JSON ({e.Message}); every service succeeds.");
            return new ServiceSettings();
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"{FileName} must hold one JSON object of service names to outcomes; every service succeeds.");
                return new ServiceSettings();
            }
            var settings = new ServiceSettings();
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                switch (entry.Name)
                {
                    case "reachability":
                        if (Outcome<ReachabilityOutcome>(entry, log) is { } r) settings = settings with { Reachability = r };
                        break;
                    default:
                        log.Warning($"{FileName}: unknown key \"{entry.Name}\" is ignored (known: reachability).");
                        break;
                }
            }
            return settings;
        }
    }

    private static T? Outcome<T>(JsonProperty entry, Logger log) where T : struct, Enum
    {
        var names = string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()));
        if (entry.Value.ValueKind == JsonValueKind.String && Enum.TryParse<T>(entry.Value.GetString(), ignoreCase: true, out var value)
            && Enum.IsDefined(value) && !int.TryParse(entry.Value.GetString(), out _))
            return value;
        log.Warning($"{FileName}: \"{entry.Name}\" has unknown value {entry.Value.GetRawText()} (one of: {names}); it is ignored.");
        return null;
    }
}

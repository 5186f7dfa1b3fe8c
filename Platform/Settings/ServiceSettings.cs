using Sorvanta.Platform.Ads;
using Sorvanta.Platform.CrashReports;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EngineServices;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.PushMessages;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Platform.StoreReview;
using System.Text.Json;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Platform.Settings;

/// <summary>
/// The outcomes the desktop stand-ins give, as a player or developer chose them in
/// <see cref="FileName"/> in the data folder. No file means every service succeeds. The file is one
/// JSON object of service names to outcome names, for example <c>{ "reachability": "offline" }</c>;
/// a key or value it does not know is one warning naming it, and the rest still applies. Past the
/// first <see cref="MaxWarnings"/> warnings one line counts the rest, and no line copies more than
/// <see cref="LogText.MaxCopied"/> characters of the file.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Warnings about one file's entries that are written before the rest are only counted.</summary>
    public const int MaxWarnings = 5;

    /// <summary>How deep the file may nest; a deeper one is ignored whole.</summary>
    public const int MaxDepth = 64;

    /// <summary>Environment variable that plays every service as offline ("1" or "true").</summary>
    public const string SimulateOfflineVariable = "SORVANTA_SIMULATE_OFFLINE";

    public ReachabilityOutcome Reachability { get; init; } = ReachabilityOutcome.Machine;

    /// <summary>Where the stand-ins keep their records (analytics, crash files, the push inbox); none keeps them in memory only.</summary>
    public string? DataFolder { get; init; }

    public OnlineServicesOutcome OnlineServices { get; init; } = OnlineServicesOutcome.Available;
    public EngineServicesOutcome EngineServices { get; init; } = EngineServicesOutcome.Completes;
    public AnalyticsOutcome Analytics { get; init; } = AnalyticsOutcome.Enabled;
    public AdInitOutcome AdsInit { get; init; } = AdInitOutcome.Ok;

    /// <summary>The outcome of each load in turn; the last one repeats.</summary>
    public IReadOnlyList<AdLoadOutcome> AdsLoad { get; init; } = EveryLoadOk;

    // One shared default, so that settings left at their defaults compare equal.
    private static readonly AdLoadOutcome[] EveryLoadOk = [AdLoadOutcome.Ok];
    public AdDisplayOutcome AdsDisplay { get; init; } = AdDisplayOutcome.Ok;
    public ConsentGeography AdsGeography { get; init; } = ConsentGeography.Other;
    public AdPrivacyFormOutcome AdsPrivacyForm { get; init; } = AdPrivacyFormOutcome.Ok;
    public GamesSignInOutcome GamesSignIn { get; init; } = GamesSignInOutcome.Ok;
    public SavedGamesOutcome SavedGames { get; init; } = SavedGamesOutcome.Ok;

    /// <summary>A games-service folder shared with other data folders (two devices of one account); none: the data folder's own.</summary>
    public string? GamesServiceFolder { get; init; }

    public NotificationPermissionOutcome NotificationsPermission { get; init; } = NotificationPermissionOutcome.Granted;

    /// <summary>The intent data of the notification the host says launched the game; "" for a normal start.</summary>
    public string NotificationLaunchIntent { get; init; } = "";

    public ShareOutcome ShareSheet { get; init; } = ShareOutcome.HandedOver;
    public StoreReviewOutcome StoreReview { get; init; } = StoreReviewOutcome.Shown;

    /// <summary>The keys of the file, in the order they are listed in messages.</summary>
    public static readonly IReadOnlyList<string> Keys =
        ["reachability", "online-services", "engine-services", "analytics", "ads-init", "ads-load", "ads-display", "ads-geography", "ads-privacy-form", "notifications-permission",
        "games-sign-in", "saved-games",
        "share-sheet", "store-review"];

    /// <summary>
    /// The same settings with every service offline: no network, so the engine services fail, ads do
    /// not load, the privacy form cannot open and saved games cannot be opened. The dependency check
    /// needs no network and stays; the games service still signs in to the account it knows.
    /// </summary>
    public ServiceSettings Offline() => this with
    {
        Reachability = ReachabilityOutcome.Offline,
        EngineServices = EngineServicesOutcome.Throws,
        AdsLoad = [AdLoadOutcome.Offline],
        AdsPrivacyForm = AdPrivacyFormOutcome.Error,
        SavedGames = SavedGamesOutcome.OpenError,
        // The store is out of reach; the share sheet works without a network.
        StoreReview = StoreReviewOutcome.RequestError,
    };

    public IOnlineServicesCheck CreateOnlineServicesCheck() => new DesktopOnlineServicesCheck(OnlineServices);
    public IEngineServices CreateEngineServices() => new DesktopEngineServices(EngineServices);
    public ICrashReporter CreateCrashReporter() => new DesktopCrashReporter(DataFolder, watchProcess: DataFolder is not null);
    public IPushService CreatePushService() => new DesktopPushService(DataFolder);
    public IEventAnalyticsSink CreateEventAnalytics() => new DesktopEventAnalytics(DataFolder, Analytics);
    public IDesignAnalyticsSink CreateDesignAnalytics() => new DesktopDesignAnalytics(DataFolder, Analytics);
    public IAdMediation CreateAdMediation() => new DesktopAdMediation(AdsInit, AdsLoad, AdsDisplay, AdsGeography, AdsPrivacyForm);
    public ILocalNotifications CreateLocalNotifications() => new DesktopLocalNotifications(DataFolder, NotificationsPermission, NotificationLaunchIntent);

    public DesktopGamesService CreateGamesService() => new(DesktopGamesService.StoreFor(DataFolder, GamesServiceFolder), GamesSignIn);

    /// <summary>The saved games of <paramref name="games"/>'s accounts; they live in its folder.</summary>
    public ISavedGames CreateSavedGames(IGamesService games) => games is GamesServiceStandIn standIn
        ? new DesktopSavedGames(standIn, SavedGames)
        : throw new ArgumentException("The saved-games stand-in keeps its slots with the games-service stand-in's accounts; give the saved games with any other games service.", nameof(games));

    public IShareSheet CreateShareSheet() => new DesktopShareSheet(DataFolder, ShareSheet);
    public IStoreReview CreateStoreReview() => new DesktopStoreReview(StoreReview);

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
            if (Directory.Exists(path))
            {
                log.Warning($"{FileName} in the data folder is a folder, not a file; every service succeeds.");
                return new ServiceSettings { DataFolder = dataFolder };
            }
            if (!File.Exists(path)) return new ServiceSettings { DataFolder = dataFolder };
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{FileName} could not be read ({LogText.Clip(e.Message)}); every service succeeds.");
            return new ServiceSettings { DataFolder = dataFolder };
        }
        return Parse(text, log) with { DataFolder = dataFolder };
    }

    public static ServiceSettings Parse(string text, Logger log)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = MaxDepth });
        }
        catch (JsonException e)
        {
            string why = e.Message.Contains("maximum configured depth", StringComparison.Ordinal)
                ? $"it nests deeper than {MaxDepth} levels (line {e.LineNumber + 1})"
                : $"it is not valid JSON ({LogText.Clip(e.Message)})";
            log.Warning($"{FileName} was ignored whole: {why}; every service succeeds.");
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
            var warnings = new EntryWarnings(log);
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                switch (entry.Name)
                {
                    case "reachability":
                        if (Outcome<ReachabilityOutcome>(entry, warnings) is { } r) settings = settings with { Reachability = r };
                        break;
                    case "online-services":
                        if (Outcome<OnlineServicesOutcome>(entry, warnings) is { } o) settings = settings with { OnlineServices = o };
                        break;
                    case "engine-services":
                        if (Outcome<EngineServicesOutcome>(entry, warnings) is { } es) settings = settings with { EngineServices = es };
                        break;
                    case "analytics":
                        if (Outcome<AnalyticsOutcome>(entry, warnings) is { } a) settings = settings with { Analytics = a };
                        break;
                    case "ads-init":
                        if (Outcome<AdInitOutcome>(entry, warnings) is { } ai) settings = settings with { AdsInit = ai };
                        break;
                    case "ads-load":
                        if (Outcomes<AdLoadOutcome>(entry, warnings) is { } al) settings = settings with { AdsLoad = al };
                        break;
                    case "ads-display":
                        if (Outcome<AdDisplayOutcome>(entry, warnings) is { } ad) settings = settings with { AdsDisplay = ad };
                        break;
                    case "ads-geography":
                        if (Outcome<ConsentGeography>(entry, warnings) is { } g) settings = settings with { AdsGeography = g };
                        break;
                    case "ads-privacy-form":
                        if (Outcome<AdPrivacyFormOutcome>(entry, warnings) is { } pf) settings = settings with { AdsPrivacyForm = pf };
                        break;
                    case "notifications-permission":
                        if (Outcome<NotificationPermissionOutcome>(entry, warnings) is { } np) settings = settings with { NotificationsPermission = np };
                        break;
                    case "games-sign-in":
                        if (Outcome<GamesSignInOutcome>(entry, warnings) is { } gs) settings = settings with { GamesSignIn = gs };
                        break;
                    case "saved-games":
                        if (Outcome<SavedGamesOutcome>(entry, warnings) is { } sg) settings = settings with { SavedGames = sg };
                        break;
                    case "share-sheet":
                        if (Outcome<ShareOutcome>(entry, warnings) is { } sh) settings = settings with { ShareSheet = sh };
                        break;
                    case "store-review":
                        if (Outcome<StoreReviewOutcome>(entry, warnings) is { } sr) settings = settings with { StoreReview = sr };
                        break;
                    default:
                        warnings.Warning($"{FileName}: unknown key \"{LogText.Clip(entry.Name)}\" is ignored (known: {string.Join(", ", Keys)}).");
                        break;
                }
            }
            warnings.Finish();
            return settings;
        }
    }

    private static T? Outcome<T>(JsonProperty entry, EntryWarnings log) where T : struct, Enum
    {
        if (entry.Value.ValueKind == JsonValueKind.String && TryName<T>(entry.Value.GetString()!, out var value)) return value;
        log.Warning($"{FileName}: \"{entry.Name}\" has unknown value {LogText.Clip(entry.Value.GetRawText())} (one of: {Names<T>()}); it is ignored.");
        return null;
    }

    /// <summary>One outcome, or a list of outcomes taken in turn; a list with any unknown value is ignored whole.</summary>
    private static IReadOnlyList<T>? Outcomes<T>(JsonProperty entry, EntryWarnings log) where T : struct, Enum
    {
        if (entry.Value.ValueKind != JsonValueKind.Array) return Outcome<T>(entry, log) is { } one ? [one] : null;
        var list = new List<T>();
        foreach (var item in entry.Value.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.String && TryName<T>(item.GetString()!, out var value)) list.Add(value);
            else
            {
                log.Warning($"{FileName}: \"{entry.Name}\" has unknown value {LogText.Clip(item.GetRawText())} in its list (one of: {Names<T>()}); the list is ignored.");
                return null;
            }
        }
        if (list.Count > 0) return list;
        log.Warning($"{FileName}: \"{entry.Name}\" has an empty list; it is ignored.");
        return null;
    }

    /// <summary>Names are written in lower case with hyphens between words ("no-fill" for NoFill); case and hyphens do not matter.</summary>
    private static bool TryName<T>(string text, out T value) where T : struct, Enum
    {
        var bare = text.Replace("-", "", StringComparison.Ordinal);
        return Enum.TryParse(bare, ignoreCase: true, out value) && Enum.IsDefined(value) && !int.TryParse(bare, out _);
    }

    private static string Names<T>() where T : struct, Enum =>
        string.Join(", ", Enum.GetNames<T>().Select(n => string.Concat(n.Select((c, i) => i > 0 && char.IsUpper(c) ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()))));

    /// <summary>The warnings about the file's entries: the first <see cref="MaxWarnings"/>, then a count of the rest.</summary>
    private sealed class EntryWarnings(Logger log)
    {
        private int _count;

        public void Warning(string line)
        {
            if (++_count <= MaxWarnings) log.Warning(line);
        }

        public void Finish()
        {
            if (_count > MaxWarnings) log.Warning($"{FileName}: {_count - MaxWarnings} more warnings about its entries were left out.");
        }
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvanta.Tools.TrackNeeds;

/// <summary>
/// Fills the points each level of a track needs from pasted text, one whole number a line, in level
/// order: the progression track's and the royal pass's data assets. Nothing changes unless every line
/// reads as a need above 0 and there is one line per level.
/// </summary>
public static class TrackNeeds
{
    public const string CountMismatch = "Count missmatch!!!";

    /// <summary>The asset names the two commands edit.</summary>
    public static readonly IReadOnlyDictionary<string, string> Assets = new Dictionary<string, string>
    {
        ["track-needs"] = "ProgressionReward/ProgressionRewardData",
        ["pass-needs"] = "RoyalPass/RoyalPassData",
    };

    /// <summary>The needs of <paramref name="text"/>, or why they can not be read. A final line feed ends the last line; it is no empty line of its own.</summary>
    public static (List<int>? needs, string? problem) Parse(string text)
    {
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r').Trim()).ToList();
        if (lines.Count > 1 && lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        var needs = new List<int>(lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            if (!int.TryParse(lines[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int need))
                return (null, $"Line {i + 1} ('{lines[i]}') is not a whole number; nothing was changed.");
            if (need <= 0) return (null, $"Line {i + 1} needs {need} points; a level needs more than 0. Nothing was changed.");
            needs.Add(need);
        }
        return (needs, null);
    }

    /// <summary>The asset's JSON with its levels' needs replaced, or the reason it was left as it is.</summary>
    public static (string? json, string message) Apply(string assetJson, string text)
    {
        var (needs, problem) = Parse(text);
        if (needs is null) return (null, problem!);
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(assetJson);
        }
        catch (JsonException e)
        {
            return (null, $"The asset is not readable JSON ({e.Message}); nothing was changed.");
        }
        if (root?["levels"] is not JsonArray levels) return (null, "The asset has no list of levels; nothing was changed.");
        if (levels.Count != needs.Count) return (null, CountMismatch);
        for (int i = 0; i < needs.Count; i++)
        {
            if (levels[i] is not JsonObject level) return (null, $"Level {i + 1} of the asset is not an object; nothing was changed.");
            level["pointsForNextLevel"] = needs[i];
        }
        return (root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n", $"Set the needs of {needs.Count} levels.");
    }

    /// <summary>Reads the pasted text from <paramref name="input"/> and rewrites the command's asset under <paramref name="dataDir"/>; 0 when written.</summary>
    public static int Run(string command, string dataDir, TextReader input, TextWriter output, TextWriter error)
    {
        string path = Path.Combine(dataDir, Assets[command] + ".json");
        if (!File.Exists(path))
        {
            error.WriteLine($"There is no '{path}'; nothing was changed.");
            return 1;
        }
        var (json, message) = Apply(File.ReadAllText(path), input.ReadToEnd());
        if (json is null)
        {
            error.WriteLine(message);
            return 1;
        }
        File.WriteAllText(path, json);
        output.WriteLine($"{message} ({path})");
        return 0;
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvanta.Engine;

namespace Sorvanta.Platform.Common;

/// <summary>
/// A stand-in's record as JSON lines, one file per day (UTC) named "{service}-{yyyy-MM-dd}.jsonl" in
/// one folder. Each line is appended and flushed at once, so a crash loses nothing already written;
/// the day's file changes by itself at midnight. Without a folder nothing is written. A write that
/// fails is one warning; the game goes on.
/// </summary>
public sealed class DailyJsonLines(string? folder, string service)
{
    private bool warned;

    public string? Folder { get; } = folder;

    public string PathFor(DateTime utc) => Path.Combine(Folder ?? "", $"{service}-{utc:yyyy-MM-dd}.jsonl");

    public void Append(DateTime utc, JsonObject line)
    {
        if (Folder is null) return;
        // The time leads each line, so a day's file reads in order at a glance.
        var stamped = new JsonObject { ["time"] = utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture) };
        foreach (var (key, value) in line.ToArray())
        {
            line.Remove(key);
            stamped[key] = value;
        }
        try
        {
            Directory.CreateDirectory(Folder);
            File.AppendAllText(PathFor(utc), stamped.ToJsonString(new JsonSerializerOptions { WriteIndented = false }) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!warned) Log.Warning($"The {service} record could not be written under {Folder} ({e.Message}); its events are dropped.");
            warned = true;
        }
    }
}

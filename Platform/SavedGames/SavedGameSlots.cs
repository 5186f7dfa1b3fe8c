using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvanta.Platform.GamesService;

namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// Each account's saved games in the service folder: one folder per account, one file per named
/// slot holding its metadata and bytes. A commit based on an older copy than the stored one (another
/// device wrote in between) is kept beside it as a conflict; the next open keeps the copy with the
/// longest played time (the stored one when equal).
/// </summary>
public sealed class SavedGameSlots(GamesServiceFiles files)
{
    public sealed record Slot(string Description, TimeSpan PlayedTime, DateTime ModifiedUtc, long Version, byte[] Data);

    public Slot? Read(string accountId, string filename) => Parse(files.Read(SlotFile(accountId, filename)));

    /// <summary>The stored copy after conflicts were resolved; none for a game never written.</summary>
    public Slot? Resolve(string accountId, string filename)
    {
        var stored = Read(accountId, filename);
        var conflict = Parse(files.Read(ConflictFile(accountId, filename)));
        if (conflict is null) return stored;
        var kept = stored is null || conflict.PlayedTime > stored.PlayedTime ? conflict with { Version = (stored?.Version ?? 0) + 1 } : stored;
        if (!ReferenceEquals(kept, stored) && !Write(SlotFile(accountId, filename), kept)) return stored;
        files.Delete(ConflictFile(accountId, filename));
        return kept;
    }

    /// <summary>Writes a commit based on the copy of version <paramref name="basedOn"/>; false when it could not be kept.</summary>
    public bool Commit(string accountId, string filename, long basedOn, SavedGameMetadataUpdate update, byte[] data, DateTime utc, out Slot written)
    {
        var stored = Read(accountId, filename);
        long current = stored?.Version ?? 0;
        written = new Slot(update.Description, update.PlayedTime, utc, current + 1, data.ToArray());
        if (basedOn != current) return Write(ConflictFile(accountId, filename), written with { Version = 0 });
        return Write(SlotFile(accountId, filename), written);
    }

    private bool Write(string relative, Slot slot)
    {
        var record = new JsonObject
        {
            ["description"] = slot.Description,
            ["playedTimeMs"] = (long)slot.PlayedTime.TotalMilliseconds,
            ["modified"] = slot.ModifiedUtc.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            ["version"] = slot.Version,
            ["data"] = Convert.ToBase64String(slot.Data),
        };
        return files.Write(relative, Encoding.UTF8.GetBytes(record.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
    }

    private static Slot? Parse(byte[]? bytes)
    {
        if (bytes is null) return null;
        try
        {
            if (JsonNode.Parse(bytes) is not JsonObject o) return null;
            return new Slot(
                o["description"]?.GetValue<string>() ?? "",
                TimeSpan.FromMilliseconds(o["playedTimeMs"]?.GetValue<long>() ?? 0),
                DateTime.Parse(o["modified"]?.GetValue<string>() ?? "2000-01-01T00:00:00Z", System.Globalization.CultureInfo.InvariantCulture,
                    System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal),
                o["version"]?.GetValue<long>() ?? 0,
                Convert.FromBase64String(o["data"]?.GetValue<string>() ?? ""));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // A damaged slot file reads as a game with no bytes: the game sees "no data", never a crash.
            return new Slot("", TimeSpan.Zero, DateTime.UnixEpoch, 0, []);
        }
    }

    private static string SlotFile(string accountId, string filename) =>
        Path.Combine("saves", GamesServiceStore.SafeName(accountId), GamesServiceStore.SafeName(filename) + ".json");

    private static string ConflictFile(string accountId, string filename) =>
        Path.Combine("saves", GamesServiceStore.SafeName(accountId), GamesServiceStore.SafeName(filename) + ".conflict.json");
}

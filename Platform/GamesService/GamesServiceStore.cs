using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvanta.Platform.GamesService;

/// <summary>
/// The stand-in's records: the local accounts, each account's unlocked achievements and the
/// leaderboards in the service folder; which account this device signed in with last in the device
/// folder (two data folders may share one service folder, never a device). An unreadable file
/// reads as empty.
/// </summary>
public sealed class GamesServiceStore(GamesServiceFiles service, GamesServiceFiles device)
{
    private const string AccountsFile = "accounts.json";
    private const string DeviceFile = "device.json";

    /// <summary>In memory, for tests and a game without a data folder.</summary>
    public GamesServiceStore() : this(new GamesServiceFiles(null), new GamesServiceFiles(null)) { }

    public GamesServiceFiles Service { get; } = service;

    public IReadOnlyList<GamesAccount> Accounts()
    {
        var list = new List<GamesAccount>();
        if (ReadObject(Service, AccountsFile)?["accounts"] is not JsonArray array) return list;
        foreach (var item in array)
        {
            if (item?["id"]?.GetValueKind() == JsonValueKind.String && item["name"]?.GetValueKind() == JsonValueKind.String)
                list.Add(new GamesAccount(item["id"]!.GetValue<string>(), item["name"]!.GetValue<string>()));
        }
        return list;
    }

    public GamesAccount? Account(string id) => Accounts().FirstOrDefault(a => a.Id == id);

    /// <summary>Adds an account named "Player N" (the next free number) with a random id.</summary>
    public GamesAccount AddAccount(string? name = null)
    {
        var accounts = Accounts().ToList();
        var account = new GamesAccount("p" + Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8)).ToLowerInvariant(),
            name ?? $"Player {accounts.Count + 1}");
        accounts.Add(account);
        var array = new JsonArray();
        foreach (var a in accounts) array.Add(new JsonObject { ["id"] = a.Id, ["name"] = a.Name });
        WriteObject(Service, AccountsFile, new JsonObject { ["accounts"] = array });
        return account;
    }

    /// <summary>The account this device signed in with last, when it still exists.</summary>
    public GamesAccount? DeviceAccount()
    {
        var id = ReadObject(device, DeviceFile)?["account"];
        return id?.GetValueKind() == JsonValueKind.String ? Account(id.GetValue<string>()) : null;
    }

    public void SetDeviceAccount(GamesAccount account) => WriteObject(device, DeviceFile, new JsonObject { ["account"] = account.Id });

    public IReadOnlyDictionary<string, DateTime> Achievements(string accountId)
    {
        var unlocked = new Dictionary<string, DateTime>(StringComparer.Ordinal);
        if (ReadObject(Service, AchievementsFile(accountId)) is not { } record) return unlocked;
        foreach (var (id, value) in record)
        {
            if (value?.GetValueKind() == JsonValueKind.String && DateTime.TryParse(value.GetValue<string>(), System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal, out var at))
                unlocked[id] = at;
        }
        return unlocked;
    }

    /// <summary>Unlocks once: a second unlock keeps the first time. False when it could not be kept.</summary>
    public bool Unlock(string accountId, string achievementId, DateTime utc)
    {
        var record = ReadObject(Service, AchievementsFile(accountId)) ?? [];
        if (record.ContainsKey(achievementId)) return true;
        record[achievementId] = utc.ToString("O", System.Globalization.CultureInfo.InvariantCulture);
        return WriteObject(Service, AchievementsFile(accountId), record);
    }

    /// <summary>Each account's best score on the board.</summary>
    public IReadOnlyDictionary<string, long> Scores(string leaderboardId)
    {
        var scores = new Dictionary<string, long>(StringComparer.Ordinal);
        if (ReadObject(Service, LeaderboardFile(leaderboardId)) is not { } record) return scores;
        foreach (var (id, value) in record)
        {
            if (value?.GetValueKind() == JsonValueKind.Number && value.AsValue().TryGetValue<long>(out var score)) scores[id] = score;
        }
        return scores;
    }

    /// <summary>Keeps the score when it beats the account's best. False when it could not be kept.</summary>
    public bool Report(string leaderboardId, string accountId, long score)
    {
        var record = ReadObject(Service, LeaderboardFile(leaderboardId)) ?? [];
        if (record[accountId]?.GetValueKind() == JsonValueKind.Number && record[accountId]!.AsValue().TryGetValue<long>(out var best) && best >= score) return true;
        record[accountId] = score;
        return WriteObject(Service, LeaderboardFile(leaderboardId), record);
    }

    /// <summary>The board's rows, best first; equal scores share the order of the account list.</summary>
    public IReadOnlyList<LeaderboardRow> Rows(string leaderboardId, string? playerId)
    {
        var accounts = Accounts();
        var scores = Scores(leaderboardId);
        return accounts.Where(a => scores.ContainsKey(a.Id))
            .OrderByDescending(a => scores[a.Id])
            .Select((a, i) => new LeaderboardRow(i + 1, a.Name, scores[a.Id], a.Id == playerId))
            .ToList();
    }

    private static string AchievementsFile(string accountId) => Path.Combine("achievements", SafeName(accountId) + ".json");

    private static string LeaderboardFile(string leaderboardId) => Path.Combine("leaderboards", SafeName(leaderboardId) + ".json");

    /// <summary>Ids as file names: letters, digits, '-' and '_' kept, anything else as its code.</summary>
    public static string SafeName(string id)
    {
        var sb = new StringBuilder();
        foreach (char c in id)
        {
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_') sb.Append(c);
            else sb.Append('~').Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.Length > 0 ? sb.ToString() : "~";
    }

    private static JsonObject? ReadObject(GamesServiceFiles files, string relative)
    {
        var bytes = files.Read(relative);
        if (bytes is null) return null;
        try
        {
            return JsonNode.Parse(bytes) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool WriteObject(GamesServiceFiles files, string relative, JsonObject record) =>
        files.Write(relative, Encoding.UTF8.GetBytes(record.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The blocks of the cloud record and their owners. A feature whose record travels with the account
/// registers its holder under its field once (<see cref="Register{T}(string, PlayerData{T})"/>); until a
/// field has an owner, building, restoring and clearing skip it. Every use goes by the order of
/// <see cref="Fields"/>.
/// </summary>
public sealed class CloudBlocks
{
    public const string coinData = "coinData";
    public const string levelData = "levelData";
    public const string creatureData = "creatureData";
    public const string dealsData = "dealsData";
    public const string profileData = "profileData";
    public const string dailyRewardData = "dailyRewardData";
    public const string questData = "questData";
    public const string proReData = "proReData";
    public const string leaderData = "leaderData";
    public const string passData = "passData";

    /// <param name="required">A cloud record without it is no cloud data; a record without an optional block resets that record to its default.</param>
    /// <param name="cleared">Deleted when another account takes over the device and the cloud holds nothing.</param>
    public readonly record struct Field(string name, bool required, bool cleared);

    public static readonly IReadOnlyList<Field> Fields =
    [
        new(coinData, true, true),
        new(levelData, true, true),
        new(creatureData, true, true),
        new(dealsData, true, false),
        new(profileData, false, false),
        new(dailyRewardData, false, false),
        new(questData, false, false),
        new(proReData, false, false),
        new(leaderData, false, false),
        new(passData, false, false),
    ];

    private readonly Dictionary<string, CloudBlock> owners = new(StringComparer.Ordinal);

    public void Register<T>(string field, PlayerData<T> holder) where T : class, new() => Register(field, () => holder);

    /// <summary>For an owner made again by scene loads: the holder is asked for each time it is used.</summary>
    public void Register<T>(string field, Func<PlayerData<T>?> holder) where T : class, new()
    {
        if (!Fields.Any(f => f.name == field))
        {
            Log.Error($"'{field}' is not a block of the cloud record (blocks: {string.Join(", ", Fields.Select(f => f.name))}); it is not saved to the cloud.");
            return;
        }
        owners[field] = new CloudBlock<T>(field, holder);
    }

    public bool IsRegistered(string field) => owners.ContainsKey(field);

    private IEnumerable<(Field field, CloudBlock block)> Owned()
    {
        foreach (var f in Fields)
        {
            if (owners.TryGetValue(f.name, out var block)) yield return (f, block);
        }
    }

    /// <summary>A record over the live records, read when it is written.</summary>
    public GamesServiceSavedGames_PlayerData Build() =>
        new(Owned().Select(o => (o.field.name, (Func<JsonNode?>)o.block.Read)).ToList());

    /// <summary>
    /// The cloud record in <paramref name="bytes"/>; none (no cloud data) when they are empty, do not
    /// parse, lack a required block of an owner here, or hold a block its owner can not read. The
    /// bytes themselves are never logged.
    /// </summary>
    public GamesServiceSavedGames_PlayerData? Decode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        JsonObject? record;
        try
        {
            record = JsonNode.Parse(Encoding.UTF8.GetString(bytes)) as JsonObject;
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException)
        {
            // Where it broke, not what it said: the message may quote the saved bytes.
            Log.Info(e is JsonException j ? $"DeserializeObject fail. Line {j.LineNumber}, byte {j.BytePositionInLine}" : "DeserializeObject fail. Not UTF-8 text");
            Log.Warning("The cloud save could not be read as a record; it counts as no cloud data and is not restored.");
            return null;
        }
        if (record is null)
        {
            Log.Warning("The cloud save is not a record; it counts as no cloud data and is not restored.");
            return null;
        }
        var missing = Owned().Where(o => o.field.required && record[o.field.name] is null).Select(o => o.field.name).ToList();
        if (missing.Count > 0)
        {
            Log.Warning($"The cloud save lacks the {string.Join(", ", missing)} block; it counts as no cloud data and is not restored.");
            return null;
        }
        foreach (var (field, block) in Owned())
        {
            if (record[field.name] is { } node && block.Problem(node) is { } problem)
            {
                Log.Warning($"The cloud save is not restored: {problem}; it counts as no cloud data.");
                return null;
            }
        }
        return GamesServiceSavedGames_PlayerData.Of(record);
    }

    /// <summary>Every owned block from the record: present ones replace the local record, absent optional ones reset it.</summary>
    public void Restore(GamesServiceSavedGames_PlayerData record)
    {
        foreach (var (field, block) in Owned())
        {
            if (record.Get(field.name) is { } node) block.Restore(node);
            else if (!field.required) block.Delete(reload: true);
        }
    }

    /// <summary>Deletes the stored records of the cleared blocks; the records in memory stay until <see cref="ReloadCleared"/>.</summary>
    public void Clear()
    {
        foreach (var (field, block) in Owned())
        {
            if (field.cleared) block.Delete(reload: false);
        }
    }

    public void ReloadCleared()
    {
        foreach (var (field, block) in Owned())
        {
            if (field.cleared) block.Reload();
        }
    }
}

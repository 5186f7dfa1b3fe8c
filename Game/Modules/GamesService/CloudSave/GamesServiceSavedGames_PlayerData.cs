using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvanta;

/// <summary>
/// The cloud record: one JSON object whose fields are the blocks of <see cref="CloudBlocks.Fields"/>,
/// in that order. A record built for writing refers to the live records and turns them into JSON
/// only when asked (<see cref="ToBytes"/>), so an upload carries their state at the moment of the
/// commit; a record read from the cloud holds its blocks as they came.
/// </summary>
public sealed class GamesServiceSavedGames_PlayerData
{
    private readonly IReadOnlyList<(string field, Func<JsonNode?> read)> blocks;

    public GamesServiceSavedGames_PlayerData(IReadOnlyList<(string field, Func<JsonNode?> read)> blocks) => this.blocks = blocks;

    /// <summary>A record of fixed blocks (a null block reads as none).</summary>
    public static GamesServiceSavedGames_PlayerData Of(JsonObject record) =>
        new(record.Where(p => p.Value is not null).Select(p => (p.Key, (Func<JsonNode?>)(() => p.Value!.DeepClone()))).ToList());

    /// <summary>The block of <paramref name="field"/> as it is now; none when absent.</summary>
    public JsonNode? Get(string field)
    {
        foreach (var (f, read) in blocks)
        {
            if (f == field) return read();
        }
        return null;
    }

    public bool Has(string field) => blocks.Any(b => b.field == field);

    /// <summary>The level number of the level block; 0 without one.</summary>
    public int Level => Get(CloudBlocks.levelData)?["level"] is JsonValue v && v.TryGetValue<int>(out var level) ? level : 0;

    public JsonObject ToJson()
    {
        var record = new JsonObject();
        foreach (var field in CloudBlocks.Fields)
        {
            if (Get(field.name) is { } block) record[field.name] = block;
        }
        return record;
    }

    /// <summary>The bytes of the saved game: the JSON text in UTF-8, which the read decodes alike.</summary>
    public byte[] ToBytes() => Encoding.UTF8.GetBytes(ToJson().ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
}

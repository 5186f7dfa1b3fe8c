using System.Text.Json.Nodes;
using Sorvanta.Engine;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// One block of the cloud record: a field name and the holder of the persisted record it carries.
/// The holder is asked for when used, so an owner made again by a scene load is the one read.
/// </summary>
public abstract class CloudBlock(string field)
{
    public string Field { get; } = field;

    /// <summary>The live record as JSON, taken now; none when its owner is gone.</summary>
    public abstract JsonNode? Read();

    /// <summary>Why a cloud block can not become this record (a sentence), or null when it can.</summary>
    public abstract string? Problem(JsonNode block);

    /// <summary>Reloads the holder, puts the cloud block in its place and saves it. Its owner is not told.</summary>
    public abstract void Restore(JsonNode block);

    /// <summary>Deletes the stored record; with <paramref name="reload"/> the holder starts again from its default record.</summary>
    public abstract void Delete(bool reload);

    public abstract void Reload();
}

/// <inheritdoc />
public sealed class CloudBlock<T>(string field, Func<PlayerData<T>?> holder) : CloudBlock(field) where T : class, new()
{
    public override JsonNode? Read() => holder() is { } h ? JsonNode.Parse(Json.Serialize(h.value)) : null;

    public override string? Problem(JsonNode block)
    {
        if (block is not JsonObject) return $"the {Field} block is not a record";
        return PlayerData<T>.TryRead(block.ToJsonString(), out _, out var problem) ? null : $"the {Field} block can not be read ({problem})";
    }

    public override void Restore(JsonNode block)
    {
        if (holder() is not { } h) return;
        h.Init();
        h.value = Json.Deserialize<T>(block.ToJsonString());
        h.Save();
    }

    public override void Delete(bool reload)
    {
        if (holder() is not { } h) return;
        h.Delete();
        if (reload) h.Init();
    }

    public override void Reload() => holder()?.Init();
}

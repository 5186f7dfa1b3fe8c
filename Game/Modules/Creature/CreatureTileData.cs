namespace Sorvanta;

/// <summary>A creature placement on the global board index of a tile.</summary>
public sealed class CreatureTileData
{
    public CreatureId id;
    public int tileIndex;

    public CreatureTileData() { }

    public CreatureTileData(CreatureId id, int tileIndex)
    {
        this.id = id;
        this.tileIndex = tileIndex;
    }

    public CreatureTileData Copy() => new(id, tileIndex);

    public override string ToString() => $"{id}@{tileIndex}";
}

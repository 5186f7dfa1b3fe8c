namespace Sorvanta;

/// <summary>One arrangement: creature records on the half board (tile = column + row × 5).</summary>
public sealed class CA_ItemData
{
    public List<CreatureTileData> creatures = [];

    /// <summary>The records on the two tiles exchange tiles; the list keeps its order.</summary>
    public void SwapCreature(int tileIndex1, int tileIndex2)
    {
        var c1 = GetCreature(tileIndex1);
        var c2 = GetCreature(tileIndex2);
        if (c1 is not null) c1.tileIndex = tileIndex2;
        if (c2 is not null) c2.tileIndex = tileIndex1;
    }

    public void MoveCreature(int tileIndex1, int tileIndex2)
    {
        if (GetCreature(tileIndex1) is { } c) c.tileIndex = tileIndex2;
    }

    /// <summary>The first record on the tile, or none.</summary>
    public CreatureTileData? GetCreature(int tileIndex) => creatures.Find(c => c.tileIndex == tileIndex);

    public int GetCount() => creatures.Count;

    public int GetMeleeCount() => creatures.Count(c => c.id.IsMelee());

    public int GetRangeCount() => creatures.Count(c => c.id.IsRange());
}

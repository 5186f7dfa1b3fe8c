namespace Sorvanta;

/// <summary>One arrangement: creature records on the half board (tile = column + row × 5).</summary>
public sealed class CA_ItemData
{
    public List<CreatureTileData> creatures = [];
}

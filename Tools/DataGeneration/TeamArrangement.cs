namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// Lays a snapshot's creatures out on the 20-tile half board (index = column + row × 5, row 3 facing
/// the other half) through the master layout: melee creatures, strongest first, from the front row's
/// centre backward; range creatures, strongest first, from the back row's centre forward. Record
/// order is kept; only tile indices change. The level statistics mirror the layout onto the enemy half.
/// </summary>
public static class TeamArrangement
{
    private const int Width = LevelData.BoardWidth;
    private const int Rows = LevelData.BoardHeight / 2;
    private static readonly int[] CentreFirst = [2, 1, 3, 0, 4];

    /// <summary>The generator's master layout: every tile front to back for melee, then back to front for range.</summary>
    public static List<CreatureTileData> Master { get; } =
    [
        .. Tiles(Enumerable.Range(0, Rows).Reverse()),
        .. Tiles(Enumerable.Range(0, Rows)),
    ];

    public static List<CreatureTileData> Arrange(List<CreatureTileData> creatures)
    {
        var result = KQUtility.Copy(creatures);
        // Melee creatures first, so range creatures take the tiles left; the strongest first within each.
        var order = result.Where(c => c.id.IsMelee()).OrderByDescending(c => c.id)
            .Concat(result.Where(c => !c.id.IsMelee()).OrderByDescending(c => c.id)).ToList();
        if (!CA_AttangementMaster.Apply(Master, order, message => throw new InvalidOperationException(message)))
            throw new InvalidOperationException("A team does not fit on the half board.");
        return result;
    }

    private static IEnumerable<CreatureTileData> Tiles(IEnumerable<int> rows) =>
        rows.SelectMany(r => CentreFirst.Select(c => new CreatureTileData(CreatureId.None, c + r * Width)));
}

namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// Lays a snapshot's creatures out on the 20-tile half board (index = column + row × 5, row 3 facing
/// the other half): melee creatures, strongest first, from the front row's centre backward; range
/// creatures, strongest first, from the back row's centre forward. Record order is kept; only tile
/// indices change. The level statistics mirror the layout onto the enemy half.
/// </summary>
public static class TeamArrangement
{
    private const int Width = LevelData.BoardWidth;
    private const int Rows = LevelData.BoardHeight / 2;
    private static readonly int[] CentreFirst = [2, 1, 3, 0, 4];

    public static List<CreatureTileData> Arrange(List<CreatureTileData> creatures)
    {
        var result = KQUtility.Copy(creatures);
        var taken = new HashSet<int>();
        Place(result.Where(c => c.id.IsMelee()), Enumerable.Range(0, Rows).Reverse(), taken);
        Place(result.Where(c => !c.id.IsMelee()), Enumerable.Range(0, Rows), taken);
        return result;
    }

    private static void Place(IEnumerable<CreatureTileData> creatures, IEnumerable<int> rows, HashSet<int> taken)
    {
        var slots = rows.SelectMany(r => CentreFirst.Select(c => c + r * Width)).Where(t => !taken.Contains(t)).ToList();
        int next = 0;
        foreach (var c in creatures.OrderByDescending(c => c.id))
        {
            while (taken.Contains(slots[next])) next++;
            c.tileIndex = slots[next];
            taken.Add(slots[next]);
        }
    }
}

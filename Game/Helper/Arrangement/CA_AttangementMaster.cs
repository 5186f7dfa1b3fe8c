using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The master layout: its first half gives the tiles for melee creatures in order, its second half
/// those for range creatures. Tiles off the half board, or already taken in the arrangement, are
/// passed over; creatures left without a tile keep theirs, with one warning.
/// </summary>
public sealed class CA_AttangementMaster : Component
{
    /// <summary>Tiles of the half board the arrangements are laid on.</summary>
    public const int TileCount = LevelData.BoardWidth * (LevelData.BoardHeight / 2);

    public List<CreatureTileData> creatures = [];

    public void ApplyMasterArrangement(CA_ItemData to) => Apply(creatures, to.creatures, Log.Warning);

    /// <summary>Lays <paramref name="to"/> out in its order on <paramref name="master"/>; tells whether every creature got a master tile.</summary>
    public static bool Apply(IReadOnlyList<CreatureTileData> master, IReadOnlyList<CreatureTileData> to, Action<string> warn)
    {
        int half = master.Count / 2;
        int m = 0, r = half;
        var taken = new HashSet<int>();
        int left = 0;
        int offBoard = master.Count(t => t.tileIndex < 0 || t.tileIndex >= TileCount);
        foreach (var c in to)
        {
            bool melee = c.id.IsMelee();
            if (!melee && !c.id.IsRange()) continue;
            ref int next = ref melee ? ref m : ref r;
            int end = melee ? half : master.Count;
            while (next < end && !Usable(master[next].tileIndex, taken)) next++;
            if (next >= end)
            {
                left++;
                continue;
            }
            c.tileIndex = master[next].tileIndex;
            taken.Add(c.tileIndex);
            next++;
        }
        if (offBoard > 0 || left > 0)
            warn($"The master layout has {offBoard} tiles off the half board (passed over) and no free tile for {left} of {to.Count} creatures (they keep their tiles).");
        return left == 0;
    }

    private static bool Usable(int tileIndex, HashSet<int> taken) => tileIndex >= 0 && tileIndex < TileCount && !taken.Contains(tileIndex);
}

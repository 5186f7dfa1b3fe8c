namespace Sorvanta.Tools.DataGeneration;

/// <summary>The board after a number of purchases: its merges, strength and creatures (sorted by id, numbered 0, 1, 2 …).</summary>
public sealed record GrowthSnapshot(int createCount, int mergeCount, long totalHp, long totalDmg, List<CreatureTileData> playerCreatures);

/// <summary>
/// The growth model of the balancing runs on the saved board's rules, without scene objects: each
/// purchase puts the category's offered creature on the first free player tile, then equal creatures
/// merge greedily (the first pair in tile order, the result on the later tile, search restarted), the
/// purchase window rises with the highest merged creature and removes the creatures below it, and a
/// snapshot is taken. The run ends after <see cref="DataInputs.TillCreateCountCum"/> snapshots or
/// when no tile is free.
/// </summary>
public sealed class GrowthRun
{
    private readonly CreatureManagerData catalogue;
    private readonly int windowSize;
    private readonly CreatureId[] board;
    private readonly Dictionary<CreatureCatagory, CreatureId> createId = [];
    private readonly Dictionary<CreatureCatagory, CreatureId> maxId = [];

    public GrowthRun(CreatureManagerData catalogue, int playerTiles = DataInputs.PlayerTiles, int windowSize = DataInputs.WindowSize)
    {
        this.catalogue = catalogue;
        this.windowSize = windowSize;
        board = new CreatureId[playerTiles];
        foreach (var row in catalogue.listCreatureCatagory)
        {
            createId[row.catagory] = catalogue.GetCreatures(row.catagory)[0].id;
            maxId[row.catagory] = CreatureId.None;
        }
    }

    /// <summary>Player growth: melee, range, melee, …</summary>
    public static CreatureCatagory Alternating(int purchase) => purchase % 2 == 0 ? CreatureCatagory.Melee : CreatureCatagory.Range;

    /// <summary>Enemy growth: five melee, then five range, repeated.</summary>
    public static CreatureCatagory InBlocks(int purchase) => purchase / DataInputs.EnemyBlock % 2 == 0 ? CreatureCatagory.Melee : CreatureCatagory.Range;

    public IReadOnlyList<CreatureId> Board => board;

    public List<GrowthSnapshot> Run(Func<int, CreatureCatagory> catagoryOfPurchase, int tillCount = DataInputs.TillCreateCountCum)
    {
        var list = new List<GrowthSnapshot>();
        while (list.Count < tillCount && Buy(catagoryOfPurchase(list.Count)))
        {
            int merges = MergeAll();
            list.Add(Snapshot(list.Count + 1, merges));
        }
        return list;
    }

    /// <summary>Puts the offered creature on the first free tile; false when no tile is free.</summary>
    public bool Buy(CreatureCatagory catagory)
    {
        int tile = Array.IndexOf(board, CreatureId.None);
        if (tile < 0) return false;
        board[tile] = createId[catagory];
        return true;
    }

    public int MergeAll()
    {
        int merges = 0;
        while (FindMerge(out int from, out int to))
        {
            var next = catalogue.GetNextLevelCreature(catalogue.GetCreatureData(board[from])!)!;
            board[from] = CreatureId.None;
            board[to] = next.id;
            OnCreatedByMerge(next.id);
            merges++;
        }
        return merges;
    }

    private bool FindMerge(out int from, out int to)
    {
        for (from = 0; from < board.Length; from++)
        {
            if (board[from] == CreatureId.None) continue;
            for (to = from + 1; to < board.Length; to++)
            {
                if (board[to] == board[from] && catalogue.GetNextLevelCreature(catalogue.GetCreatureData(board[from])!) is not null) return true;
            }
        }
        to = -1;
        return false;
    }

    private void OnCreatedByMerge(CreatureId id)
    {
        var catagory = id.GetCatagory();
        if (id <= maxId[catagory]) return;
        maxId[catagory] = id;
        var lowest = (CreatureId)((int)id - windowSize + 1);
        if (lowest.GetCatagory() != catagory || lowest <= createId[catagory]) return;
        createId[catagory] = lowest;
        for (int t = 0; t < board.Length; t++)
        {
            if (board[t] != CreatureId.None && board[t].GetCatagory() == catagory && board[t] < lowest) board[t] = CreatureId.None;
        }
    }

    private GrowthSnapshot Snapshot(int createCount, int merges)
    {
        var ids = board.Where(id => id != CreatureId.None).Order().ToList();
        long hp = 0, dmg = 0;
        foreach (var id in ids)
        {
            var data = catalogue.GetCreatureData(id)!;
            hp += data.hp;
            dmg += data.dmg;
        }
        return new GrowthSnapshot(createCount, merges, hp, dmg, [.. ids.Select((id, i) => new CreatureTileData(id, i))]);
    }
}

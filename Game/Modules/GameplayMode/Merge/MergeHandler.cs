namespace Sorvanta;

/// <summary>
/// The merge of a dragged creature onto a target tile, made per query: its tiles (dragged first,
/// target second) and its steps. Two different tiles with equal creatures merge wherever they
/// stand; the group search over the target's equal neighbours only ever leaves the one
/// two-creature merge of the dragged creature onto the target.
/// </summary>
public sealed class MergeHandler
{
    public Tile? tile1;
    public Tile? tile2;
    public List<Tile> visited = [];
    public List<Tile> tiles = [];
    public List<MergeHandlerBase> merges = [];

    /// <summary>An empty handler: no tiles, no steps.</summary>
    public MergeHandler() { }

    public MergeHandler(Tile tile1, Tile? tile2)
    {
        this.tile1 = tile1;
        this.tile2 = tile2;
        if (!CanMerge()) return;
        FindGroup(tile1, tile2!);
        MakeSteps();
    }

    public bool CanMerge() =>
        tile1?.creature is { } a && tile2?.creature is { } b && tile1 != tile2 && a.data.id == b.data.id;

    /// <summary>Runs every step in list order on the board and its record.</summary>
    public void HandleMerges(CreatureManagerPlayerData creatureManagerPlayerData)
    {
        foreach (var merge in merges) merge.Handle(this, creatureManagerPlayerData);
    }

    public MergeTwoHandler? GetFirstMergeTwoHandler() => merges.OfType<MergeTwoHandler>().FirstOrDefault();

    /// <summary>Two-creature merges that were made (1 after a merge, 0 after a refusal).</summary>
    public int GetSuccessfullyHandledMergeTwoCount() => merges.OfType<MergeTwoHandler>().Count(m => m.handledSuccessfully);

    // The dragged tile first, then breadth-first from the target every tile with the same creature,
    // going on only through the tiles that were listed. The marks do not outlive the search.
    private void FindGroup(Tile dragged, Tile target)
    {
        var id = dragged.creature!.data.id;
        Mark(dragged);
        tiles.Add(dragged);
        var queue = new Queue<Tile>();
        queue.Enqueue(target);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.isVisited) continue;
            Mark(t);
            if (t.creature?.data.id != id) continue;
            tiles.Add(t);
            foreach (var n in t.listNeighbour)
            {
                if (!n.isVisited) queue.Enqueue(n);
            }
        }
        foreach (var t in visited) t.isVisited = false;
    }

    private void Mark(Tile t)
    {
        t.isVisited = true;
        visited.Add(t);
    }

    // Pairs in list order, an odd last tile alone; then only the first pair stays: dragged onto target.
    private void MakeSteps()
    {
        for (int i = 0; i < tiles.Count; i += 2)
        {
            merges.Add(i + 1 < tiles.Count ? new MergeTwoHandler(tiles[i], tiles[i + 1]) : new MergeOneHandler(tiles[i]));
        }
        merges.RemoveRange(1, merges.Count - 1);
        tiles.RemoveRange(2, tiles.Count - 2);
        merges[0].from = tiles[0];
        merges[0].to = tiles[1];
    }
}

namespace Sorvanta;

/// <summary>
/// Merges everything that can merge: the first pair of equal creatures in tile order (the earlier one
/// dropped on the later one), the search starting again after every merge, so a result can merge on.
/// </summary>
public sealed class MergeCreaturesAutomation : Automation
{
    /// <summary>Merges done by the last run.</summary>
    public int mergeCount;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        MergeAll();
        OnAutomated();
    }

    public void MergeAll()
    {
        mergeCount = 0;
        var manager = MainContext.Instance.creatureManager!;
        while (GetCanMergeInfo() is { canMerge: true, tile1: { } tile1, tile2: { } tile2 })
        {
            string name = tile1.creature!.data.id.ToString();
            manager.MergeCreature(tile1, tile2);
            GameSimulation.Instance.logger.Log("Merge", name + "&" + name);
            mergeCount++;
        }
    }

    public CanMergeInfo GetCanMergeInfo()
    {
        var tiles = MainContext.Instance.creatureManager!.GetLevelGenerator()?.listPlayerTile;
        if (tiles is null) return new CanMergeInfo();
        for (int i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].creature is not { } a || !IsMergePossible(a.data)) continue;
            for (int j = i + 1; j < tiles.Count; j++)
            {
                if (tiles[j].creature is { } b && b.data.id == a.data.id) return new CanMergeInfo { canMerge = true, tile1 = tiles[i], tile2 = tiles[j] };
            }
        }
        return new CanMergeInfo();
    }

    public static bool IsMergePossible(CreatureData data) => MainContext.Instance.creatureManager!.data.GetNextLevelCreature(data) is not null;

    public sealed class CanMergeInfo
    {
        public bool canMerge;
        public Tile? tile1;
        public Tile? tile2;
    }
}

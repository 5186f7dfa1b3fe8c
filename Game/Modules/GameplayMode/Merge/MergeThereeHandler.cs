namespace Sorvanta;

/// <summary>Three equal creatures become the creature two levels higher on <see cref="MergeHandlerBase.to"/>; no quest progress.</summary>
public sealed class MergeThereeHandler(Tile tile1, Tile tile2, Tile tile3) : MergeHandlerBase
{
    public Tile tile1 = tile1;
    public Tile tile2 = tile2;
    public Tile tile3 = tile3;

    public override void Handle(MergeHandler mergeHandler, CreatureManagerPlayerData creatureManagerPlayerData)
    {
        var manager = CreatureManager;
        var next = tile1.creature is { } c ? manager.data.GetNextLevelCreature(c.data, 2) : null;
        if (MergeInto(next, creatureManagerPlayerData, tile1, tile2, tile3) is null) return;
        manager.window?.OnCreatureCreatedByMerge(mergeHandler, next!);
    }
}

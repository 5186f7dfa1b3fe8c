/*
 * Performs a pair merge by looking up the next creature, letting MergeInto change record and
 * board, then reporting the result.
 */
namespace Sorvanta;

/// <summary>Two equal creatures become the next creature of their category on <see cref="MergeHandlerBase.to"/>.</summary>
public sealed class MergeTwoHandler(Tile tile1, Tile tile2) : MergeHandlerBase
{
    public Tile tile1 = tile1;
    public Tile tile2 = tile2;

    public override void Handle(MergeHandler mergeHandler, CreatureManagerPlayerData creatureManagerPlayerData)
    {
        var manager = CreatureManager;
        var next = tile1.creature is { } c ? manager.data.GetNextLevelCreature(c.data) : null;
        // Null means no merge happened, as at the category's top, so no quest progress counts;
        // past here next is set.
        if (MergeInto(next, creatureManagerPlayerData, tile1, tile2) is null) return;
        GameplayContext.Instance.dailyQuests?.CreaturesMerged(next!.catagory);
        manager.window?.OnCreatureCreatedByMerge(mergeHandler, next!);
    }
}

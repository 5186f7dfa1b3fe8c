namespace Sorvanta;

/// <summary>One step of a merge: from the tile it starts from to the tile that receives the result.</summary>
public abstract class MergeHandlerBase
{
    public Tile? from;
    public Tile? to;
    public bool handledSuccessfully;

    public virtual void Handle(MergeHandler mergeHandler, CreatureManagerPlayerData creatureManagerPlayerData) { }

    protected static CreatureManager CreatureManager => MainContext.Instance.creatureManager!;

    /// <summary>
    /// The creatures of <paramref name="sources"/> leave the board and its record and
    /// <paramref name="next"/> stands on <see cref="to"/>; with no next creature (the top of the
    /// category) the dragged creature goes back and the player is told. Returns the new creature.
    /// </summary>
    protected Creature? MergeInto(CreatureData? next, CreatureManagerPlayerData record, params Tile[] sources)
    {
        if (to is null) return null;
        if (next is null)
        {
            from?.creature?.ResetToTilePos();
            var toast = GameplayContext.Instance.toastView;
            toast?.ShowView(toast.toastMergeFailMaxLevel, ToastType.Info);
            handledSuccessfully = false;
            return null;
        }
        foreach (var t in sources) record.RemoveCreature(t.index);
        foreach (var t in sources) t.Delete();
        record.AddCreature(next.id, to.index);
        var creature = to.Create(next);
        creature.PlayMergeAnimation();
        handledSuccessfully = true;
        return creature;
    }
}

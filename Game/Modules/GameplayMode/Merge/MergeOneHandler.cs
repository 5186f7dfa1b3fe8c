namespace Sorvanta;

/// <summary>Moves the creature of <see cref="tile1"/> onto <see cref="MergeHandlerBase.to"/>, record and board.</summary>
public sealed class MergeOneHandler(Tile tile1) : MergeHandlerBase
{
    public Tile tile1 = tile1;

    public override void Handle(MergeHandler mergeHandler, CreatureManagerPlayerData creatureManagerPlayerData)
    {
        if (tile1.creature is not { } c || to is null || (to != tile1 && to.HasCreature())) return;
        MergeInto(c.data, creatureManagerPlayerData, tile1);
    }
}

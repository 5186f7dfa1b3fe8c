namespace Sorvanta;

/// <summary>One step of a merge: from the tile it starts from to the tile that receives the result.</summary>
public abstract class MergeHandlerBase
{
    public Tile? from;
    public Tile? to;
    public bool handledSuccessfully;

    public virtual void Handle(MergeHandler mergeHandler, CreatureManagerPlayerData creatureManagerPlayerData) { }
}

namespace Sorvanta;

/// <summary>
/// The merge of a dragged creature onto a target tile: its tiles (dragged first, target second) and
/// its merge steps. The merge rules that find the tiles and make the steps come with merge input;
/// until then a handler holds its two tiles and no step, so handling it changes nothing.
/// </summary>
public sealed class MergeHandler
{
    public Tile? tile1;
    public Tile? tile2;
    public List<Tile> tiles = [];
    public List<MergeHandlerBase> merges = [];

    public MergeHandler() { }

    public MergeHandler(Tile tile1, Tile tile2)
    {
        this.tile1 = tile1;
        this.tile2 = tile2;
    }

    /// <summary>Runs every step in list order on the board and its record.</summary>
    public void HandleMerges(CreatureManagerPlayerData creatureManagerPlayerData)
    {
        foreach (var merge in merges) merge.Handle(this, creatureManagerPlayerData);
    }

    /// <summary>Two-creature merges that were made (1 after a merge, 0 after a refusal).</summary>
    public int GetSuccessfullyHandledMergeTwoCount() => merges.Count(m => m.handledSuccessfully);
}

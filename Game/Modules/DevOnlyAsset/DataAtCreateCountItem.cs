namespace Sorvanta;

/// <summary>The board after a number of creations: the last merge pass's merges, the catalogue strength and the creatures.</summary>
public class DataAtCreateCountItem
{
    /// <summary>1-based place in its list: the creations so far when each snapshot follows one creation.</summary>
    public int createCount;
    public int mergeCount;
    public long totalHp;
    public long totalDmg;

    /// <summary>The saved board by ascending creature id (equal ids in saved order), tiles numbered 0, 1, 2, … in that order.</summary>
    public List<CreatureTileData> playerCreatures = [];
}

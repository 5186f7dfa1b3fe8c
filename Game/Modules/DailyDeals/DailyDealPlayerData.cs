namespace Sorvanta;

/// <summary>One deal's record of the current period; matched to its deal by list position.</summary>
public sealed class DailyDealPlayerData
{
    public int id;
    public bool isVisited;
    public bool isClaimed;

    public static DailyDealPlayerData GetDefault(int id) => new() { id = id };
}

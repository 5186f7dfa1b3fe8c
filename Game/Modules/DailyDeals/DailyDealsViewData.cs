namespace Sorvanta;

/// <summary>The deals' counts as listeners see them; a value, copied into every notification.</summary>
public struct DailyDealsViewData
{
    public int countTotal;
    public int countVisited;
    public int countClaimed;

    /// <summary>Seconds until the next period.</summary>
    public long newDealsIn;

    public void Init(int countTotal)
    {
        this.countTotal = countTotal;
        countVisited = 0;
        countClaimed = 0;
    }

    public void AddVisitedCount() => countVisited++;

    public void AddClaimedCount() => countClaimed++;

    /// <summary>Deals not visited yet: the shop button's badge.</summary>
    public readonly int GetUnvisitedCount() => countTotal - countVisited;
}

namespace Sorvanta;

/// <summary>The deals' saved record: the current period and one record per deal, in deal order.</summary>
public sealed class DailyDealsSystemPlayerData
{
    public TickTimer2 timerNewDeals2 = new();
    public List<DailyDealPlayerData> listDailyDeal = [];

    /// <summary>Every deal unvisited and unclaimed, one record per deal in order.</summary>
    public void InitDailyDeal(List<DailyDealData> listData)
    {
        listDailyDeal.Clear();
        foreach (var deal in listData) listDailyDeal.Add(DailyDealPlayerData.GetDefault(deal.id));
    }
}

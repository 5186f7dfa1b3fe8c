using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The daily deals: a fixed list that renews every period, each deal visited and claimed at most
/// once per period. The unvisited count is the shop button's badge. Follows the clock only while
/// its event has listeners, so the end of a period is seen on the first tick while someone listens,
/// or when a notification asks for the view data. Main thread only.
/// </summary>
public sealed class DailyDealsSystem : TimedFeature<DailyDealsSystem, DailyDealsSystemPlayerData, DailyDealsViewData>
{
    public DailyDealsSystemData data = new();
    public DailyDealsEvent dailyDealsEvent = new();
    public DailyDealsAnalytics? analytics;

    /// <summary>The last clock step started a new period.</summary>
    public bool isReset;

    private List<DailyDealData> Deals => data.listData;

    private DailyDealsSystemPlayerData Record => playerData.value;

    protected override TickTimer2 GetTimer() => Record.timerNewDeals2;

    public override void Init()
    {
        LoadRecord();
        if (GetTimer().IsRunning() && Record.listDailyDeal.Count != Deals.Count) ReplaceRecordsOfOtherList();
        GuardTimerAtStartUp(data.timeDurationNewDeals2);
        bool isNew = !GetTimer().IsRunning();
        if (isNew) SetPlayerData(Now);
        viewData.Init(Deals.Count);
        InitDailyDealsData();
        viewData.newDealsIn = GetTimer().OverIn(Now);
        dailyDealsEvent.Init(this);
        if (isNew) LogClaimed(0);
    }

    // Records of another deal list (the list changed between versions) can not be matched by position:
    // the current period goes on with every deal fresh.
    private void ReplaceRecordsOfOtherList()
    {
        playerData.KeepAside($"it holds {Record.listDailyDeal.Count} deal records for {Deals.Count} deals", "every deal of the current period starts unvisited and unclaimed");
        Record.InitDailyDeal(Deals);
        playerData.Save();
    }

    public override void OnClockUpdate(long tick)
    {
        if (Step(tick)) dailyDealsEvent.NotifyOnDailyDealsReset();
        dailyDealsEvent.NotifyOnDailyDealsUpdate();
    }

    public override void OnClockUpdate_Simulation(long tick)
    {
        if (Step(tick)) dailyDealsEvent.NotifyOnDailyDealsReset_Simulation();
        dailyDealsEvent.NotifyOnDailyDealsUpdate_Simulation();
    }

    /// <summary>The data part of a clock step; true when it started a new period.</summary>
    private bool Step(long tick)
    {
        isReset = false;
        if (GetTimer().IsOver(tick))
        {
            SetPlayerData(tick);
            viewData.Init(Deals.Count);
            InitDailyDealsData();
            isReset = true;
        }
        viewData.newDealsIn = GetTimer().OverIn(tick);
        if (isReset) LogClaimed(0);
        return isReset;
    }

    /// <summary>New records: every deal unvisited and unclaimed, a new period from <paramref name="tick"/>; saved.</summary>
    private void SetPlayerData(long tick)
    {
        Record.InitDailyDeal(Deals);
        StartPeriod(tick, data.timeDurationNewDeals2);
        playerData.Save();
    }

    /// <summary>Links each deal to its record by position and counts the flags.</summary>
    private void InitDailyDealsData()
    {
        for (int i = 0; i < Deals.Count; i++)
        {
            var record = Record.listDailyDeal[i];
            Deals[i].Init(record);
            if (record.isVisited) viewData.AddVisitedCount();
            if (record.isClaimed) viewData.AddClaimedCount();
        }
    }

    public bool CanVisitDeal(DailyDealData deal) => RecordOf(deal) is { isVisited: false };

    /// <summary>Checks <see cref="CanVisitDeal"/> itself: a deal visited already changes nothing.</summary>
    public void VisitDeal(DailyDealData deal)
    {
        if (!VisitDeal_Data(deal)) return;
        dailyDealsEvent.NotifyOnDailyDealVisited(deal);
        dailyDealsEvent.NotifyOnDailyDealsUpdate();
    }

    public void VisitDeal_Simulation(DailyDealData deal)
    {
        if (!VisitDeal_Data(deal)) return;
        dailyDealsEvent.NotifyOnDailyDealVisited_Simulation(deal);
        dailyDealsEvent.NotifyOnDailyDealsUpdate_Simulation();
    }

    private bool VisitDeal_Data(DailyDealData deal)
    {
        if (!CanVisitDeal(deal)) return false;
        RecordOf(deal)!.isVisited = true;
        playerData.Save();
        viewData.AddVisitedCount();
        return true;
    }

    /// <summary>Visiting is not required; a claimed deal is refused without a message, the deal's own refusals with theirs.</summary>
    public bool CanClaimDeal(DailyDealData deal) => RecordOf(deal) is { isClaimed: false } && deal.CanClaimDeal();

    /// <summary>Checks <see cref="CanClaimDeal"/> itself: a second claim pays nothing and spends nothing.</summary>
    public void ClaimDeal(DailyDealData deal, DailyDealItemView? view)
    {
        if (!ClaimDeal_Data(deal)) return;
        deal.ClaimDeal(view);
        dailyDealsEvent.NotifyOnDailyDealClaimed(deal);
        dailyDealsEvent.NotifyOnDailyDealsUpdate();
    }

    public void ClaimDeal_Simulation(DailyDealData deal, DailyDealItemView? view)
    {
        if (!ClaimDeal_Data(deal)) return;
        deal.ClaimDeal_Simulation(view);
        dailyDealsEvent.NotifyOnDailyDealClaimed_Simulation(deal);
        dailyDealsEvent.NotifyOnDailyDealsUpdate_Simulation();
    }

    private bool ClaimDeal_Data(DailyDealData deal)
    {
        if (!CanClaimDeal(deal)) return false;
        RecordOf(deal)!.isClaimed = true;
        playerData.Save();
        viewData.AddClaimedCount();
        LogClaimed(deal.id);
        return true;
    }

    /// <summary>For a notification about to be scheduled: the period brought up to now first.</summary>
    public DailyDealsViewData LocalNotification_GetViewData()
    {
        OnClockUpdate(Now);
        return GetViewData();
    }

    /// <summary>The deal's record of the current period; a deal of another list has none.</summary>
    private DailyDealPlayerData? RecordOf(DailyDealData deal)
    {
        int i = Deals.IndexOf(deal);
        if (i >= 0) return Record.listDailyDeal[i];
        Log.Error($"Deal {deal.id} is not one of the daily deals; nothing was changed.");
        return null;
    }

    private void LogClaimed(int id)
    {
        if (Alive(analytics)) analytics!.LogDailyDealClaimed(id);
    }
}

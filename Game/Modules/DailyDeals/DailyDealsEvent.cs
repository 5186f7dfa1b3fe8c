/*
 * Passes changes in the daily deals to the listeners, together with the view data.
 * DailyDealsSystem updates and saves its record first, then sends the specific event, then the
 * general update. The _Simulation methods follow the same order through callbacks of their own.
 */
namespace Sorvanta;

/// <summary>The deals' listener list; while it has listeners the deals follow the clock.</summary>
public sealed class DailyDealsEvent : TimedFeatureEvent<IDailyDealsListner, DailyDealsViewData>
{
    protected override void TellInit(IDailyDealsListner listner, DailyDealsViewData viewData) => listner.OnDailyDealsInit(viewData);

    public void NotifyOnDailyDealVisited(DailyDealData deal) => Notify((l, v) => l.OnDailyDealVisited(v, deal));

    /// <summary>
    /// Sent once the deal's own ClaimDeal has run, with the claim already saved.
    /// </summary>
    public void NotifyOnDailyDealClaimed(DailyDealData deal) => Notify((l, v) => l.OnDailyDealClaimed(v, deal));

    public void NotifyOnDailyDealsReset() => Notify((l, v) => l.OnDailyDealsReset(v));

    /// <summary>
    /// Also sent on every clock step, after the reset event if a period began.
    /// </summary>
    public void NotifyOnDailyDealsUpdate() => Notify((l, v) => l.OnDailyDealsUpdate(v));

    public void NotifyOnDailyDealVisited_Simulation(DailyDealData deal) => Notify((l, v) => l.OnDailyDealVisited_Simulation(v, deal));

    public void NotifyOnDailyDealClaimed_Simulation(DailyDealData deal) => Notify((l, v) => l.OnDailyDealClaimed_Simulation(v, deal));

    public void NotifyOnDailyDealsReset_Simulation() => Notify((l, v) => l.OnDailyDealsReset_Simulation(v));

    public void NotifyOnDailyDealsUpdate_Simulation() => Notify((l, v) => l.OnDailyDealsUpdate_Simulation(v));
}

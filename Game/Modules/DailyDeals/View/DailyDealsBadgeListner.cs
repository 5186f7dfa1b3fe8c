using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A badge of unvisited deals: listens to the deals while enabled and recounts when it registers,
/// after a visit and at a new period (and their harness twins); claims and clock steps leave it alone.
/// </summary>
public abstract class DailyDealsBadgeListner : Component, IDailyDealsListner
{
    protected override void OnEnable() => DailyDealsSystem.Instance.dailyDealsEvent.AddListner(this);

    protected override void OnDisable()
    {
        if (DailyDealsSystem.InstanceOrNone is { IsAlive: true } dailyDealsSystem) dailyDealsSystem.dailyDealsEvent.RemoveListner(this);
    }

    /// <summary>Shows <paramref name="unvisited"/>, hiding the badge at 0.</summary>
    protected abstract void SetBadge(int unvisited);

    public void OnDailyDealsInit(DailyDealsViewData viewData) => SetBadge(viewData.GetUnvisitedCount());

    public void OnDailyDealVisited(DailyDealsViewData viewData, DailyDealData deal) => SetBadge(viewData.GetUnvisitedCount());

    public void OnDailyDealsReset(DailyDealsViewData viewData) => SetBadge(viewData.GetUnvisitedCount());

    public void OnDailyDealVisited_Simulation(DailyDealsViewData viewData, DailyDealData deal) => SetBadge(viewData.GetUnvisitedCount());

    public void OnDailyDealsReset_Simulation(DailyDealsViewData viewData) => SetBadge(viewData.GetUnvisitedCount());
}

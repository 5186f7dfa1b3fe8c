using System.Globalization;

namespace Sorvanta;

/// <summary>Claims every deal that can be claimed now, in list order, and logs the claims and new periods.</summary>
public sealed class DailyDealsSimulationAutomation : Automation, IDailyDealsListner
{
    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var deals = DailyDealsSystem.Instance;
        var claimable = deals.data.listData.FindAll(deals.CanClaimDeal);
        // The claim tests again: a deal made unclaimable by an earlier claim spends and pays nothing.
        foreach (var deal in claimable) deals.ClaimDeal_Simulation(deal, null);
        OnAutomated();
    }

    public void OnDailyDealsInit(DailyDealsViewData viewData) { }

    public void OnDailyDealClaimed_Simulation(DailyDealsViewData viewData, DailyDealData deal) =>
        GameSimulation.Instance.logger.Log("DailyDeals", string.Format(CultureInfo.InvariantCulture, "DailyDeals {0} claimed", deal.id));

    public void OnDailyDealsReset_Simulation(DailyDealsViewData viewData) => GameSimulation.Instance.logger.Log("DailyDeals", "Daily Deals Reset");

    public void DailyDealsSystemEvent_AddListner() => DailyDealsSystem.Instance.dailyDealsEvent.AddListner(this);

    public void DailyDealsSystemEvent_RemoveListner() => DailyDealsSystem.Instance.dailyDealsEvent.RemoveListner(this);
}

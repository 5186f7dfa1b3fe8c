namespace Sorvanta;

/// <summary>
/// A listener of the daily deals, told with a copy of the view data: once when it registers, after
/// each visit and claim, when a new period starts and on every clock step while anyone listens; the
/// <c>_Simulation</c> twins come from the automatic-play harness, which changes the data without views.
/// A listener overrides what it shows; the rest do nothing.
/// </summary>
public interface IDailyDealsListner
{
    void OnDailyDealsInit(DailyDealsViewData viewData);

    void OnDailyDealVisited(DailyDealsViewData viewData, DailyDealData deal) { }

    void OnDailyDealClaimed(DailyDealsViewData viewData, DailyDealData deal) { }

    void OnDailyDealsReset(DailyDealsViewData viewData) { }

    void OnDailyDealsUpdate(DailyDealsViewData viewData) { }

    void OnDailyDealVisited_Simulation(DailyDealsViewData viewData, DailyDealData deal) { }

    void OnDailyDealClaimed_Simulation(DailyDealsViewData viewData, DailyDealData deal) { }

    void OnDailyDealsReset_Simulation(DailyDealsViewData viewData) { }

    void OnDailyDealsUpdate_Simulation(DailyDealsViewData viewData) { }
}

namespace Sorvanta;

/// <summary>
/// A listener of the daily quests, told with a copy of the view data: once when it registers, after
/// progress, after a claim, when a new set starts and on every update (each clock tick while it
/// listens, and after each of the others); the <c>_Simulation</c> twins come from the
/// automatic-play harness, which changes the data without views. A listener overrides what it
/// shows; the rest do nothing.
/// </summary>
public interface IDailyQuestListner
{
    void OnDailyQuestInit(DailyQuestViewData viewData);

    void OnDailyQuestUpdate_AddProgress(DailyQuestViewData viewData, DailyQuestData quest) { }

    void OnDailyQuestUpdate_ClaimReward(DailyQuestViewData viewData, DailyQuestData quest) { }

    void OnDailyQuestUpdate_Reset(DailyQuestViewData viewData) { }

    void OnDailyQuestUpdate(DailyQuestViewData viewData);

    void OnDailyQuestUpdate_AddProgress_Simulation(DailyQuestViewData viewData, DailyQuestData quest) { }

    void OnDailyQuestUpdate_ClaimReward_Simulation(DailyQuestViewData viewData, DailyQuestData quest) { }

    void OnDailyQuestUpdate_Reset_Simulation(DailyQuestViewData viewData) { }

    void OnDailyQuestUpdate_Simulation(DailyQuestViewData viewData) { }
}

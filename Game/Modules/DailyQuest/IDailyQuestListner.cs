namespace Sorvanta;

/// <summary>
/// A listener of the daily quests, told with a copy of the view data: once when it registers, on
/// every update and when a new set starts; the <c>_Simulation</c> twins come from the
/// automatic-play harness, which changes the data without views.
/// </summary>
public interface IDailyQuestListner
{
    void OnDailyQuestInit(DailyQuestViewData viewData);

    void OnDailyQuestUpdate_Reset(DailyQuestViewData viewData);

    void OnDailyQuestUpdate(DailyQuestViewData viewData);

    void OnDailyQuestUpdate_Reset_Simulation(DailyQuestViewData viewData);

    void OnDailyQuestUpdate_Simulation(DailyQuestViewData viewData);
}

/*
 * Forwards the quest system's changes to the registered listeners, each method choosing one
 * listener call and sending the view data with it. DailyQuestSystem changes its record and counts
 * first, then sends the specific notice (progress, claim or reset) and after it the general
 * update.
 */
namespace Sorvanta;

/// <summary>The daily quests' listeners: the quest button, the popup, the menu badge and the harness.</summary>
public sealed class DailyQuestEvent : TimedFeatureEvent<IDailyQuestListner, DailyQuestViewData>
{
    public DailyQuestSystem? dailyQuestSystem;

    public void Init(DailyQuestSystem system)
    {
        dailyQuestSystem = system;
        base.Init(system);
    }

    protected override void TellInit(IDailyQuestListner listner, DailyQuestViewData viewData) => listner.OnDailyQuestInit(viewData);

    /// <summary>
    /// Sent only when the quest's record changed: progress buffered in Sleep, or added to a quest
    /// already at its target, sends nothing.
    /// </summary>
    public void NotifyOnDailyQuestUpdate_AddProgress(DailyQuestData quest) => Notify((l, v) => l.OnDailyQuestUpdate_AddProgress(v, quest));

    public void NotifyOnDailyQuestUpdate_ClaimReward(DailyQuestData quest) => Notify((l, v) => l.OnDailyQuestUpdate_ClaimReward(v, quest));

    public void NotifyOnDailyQuestUpdate_Reset() => Notify((l, v) => l.OnDailyQuestUpdate_Reset(v));

    public void NotifyOnDailyQuestUpdate() => Notify((l, v) => l.OnDailyQuestUpdate(v));

    public void NotifyOnDailyQuestUpdate_AddProgress_Simulation(DailyQuestData quest) => Notify((l, v) => l.OnDailyQuestUpdate_AddProgress_Simulation(v, quest));

    public void NotifyOnDailyQuestUpdate_ClaimReward_Simulation(DailyQuestData quest) => Notify((l, v) => l.OnDailyQuestUpdate_ClaimReward_Simulation(v, quest));

    public void NotifyOnDailyQuestUpdate_Reset_Simulation() => Notify((l, v) => l.OnDailyQuestUpdate_Reset_Simulation(v));

    public void NotifyOnDailyQuestUpdate_Simulation() => Notify((l, v) => l.OnDailyQuestUpdate_Simulation(v));
}

namespace Sorvanta;

/// <summary>
/// Completes the first quest in progress, then claims every claimable quest (a complete-all quest
/// that this made claimable too), and logs the claims and new sets.
/// </summary>
public sealed class DailyQuestSimulationAutomation : Automation, IDailyQuestListner
{
    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        AddProgress();
        ClaimReward();
        OnAutomated();
    }

    public void AddProgress()
    {
        var quests = DailyQuestSystem.Instance;
        var quest = quests.activeQuests.Find(q => q.GetPlayerData()?.state == DailyQuestState.InProgress);
        if (quest is null) return;
        var progress = quest.GetDailyQuestProgressData();
        quests.AddProgress_Simulation(quest, progress.target - progress.progress);
    }

    /// <summary>By index, reading the list again each time; each quest is tested right before its claim, so none pays twice.</summary>
    public void ClaimReward()
    {
        var quests = DailyQuestSystem.Instance;
        for (int i = 0; i < quests.activeQuests.Count; i++)
        {
            var quest = quests.activeQuests[i];
            if (quests.CanClaimReward(quest)) quests.ClaimReward_Simulation(quest, null);
        }
    }

    public void OnDailyQuestInit(DailyQuestViewData viewData) { }

    public void OnDailyQuestUpdate(DailyQuestViewData viewData) { }

    public void OnDailyQuestUpdate_ClaimReward_Simulation(DailyQuestViewData viewData, DailyQuestData quest) =>
        GameSimulation.Instance.logger.Log("DailyQuest", $"DailyQuest {quest.GetTitle()} claimed");

    public void OnDailyQuestUpdate_Reset_Simulation(DailyQuestViewData viewData) => GameSimulation.Instance.logger.Log("DailyQuest", "Daily Quest Reset");

    public void DailyQuestSystemEvent_AddListner() => DailyQuestSystem.Instance.dailyQuestEvent.AddListner(this);

    public void DailyQuestSystemEvent_RemoveListner() => DailyQuestSystem.Instance.dailyQuestEvent.RemoveListner(this);
}

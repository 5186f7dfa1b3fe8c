namespace Sorvanta;

/// <summary>
/// Positive count: the daily quests ready to claim while the feature is unlocked; negative: 1 while
/// a new quest set wants a look. Listens to the daily quests while enabled and recounts from the
/// view data it is told; without <see cref="dailyQuests"/> it counts nothing.
/// </summary>
public class MenuButtonWarning_DailyQuest : MenuButtonWarningBase, IDailyQuestListner
{
    public int countPositive;
    public int countNegative;

    /// <summary>The last view data received.</summary>
    public DailyQuestViewData viewData;

    public IDailyQuestBadgeFeed? dailyQuests;

    public override int GetPositive() => countPositive;

    public override int GetNegative() => countNegative;

    protected override void OnEnable() => dailyQuests?.AddListner(this);

    protected override void OnDisable() => dailyQuests?.RemoveListner(this);

    public void SetCount()
    {
        bool unlocked = dailyQuests?.IsUnlocked() == true;
        countPositive = unlocked ? Math.Max(0, viewData.countAvailableToClaim) : 0;
        countNegative = dailyQuests?.ShowWarning() == true ? 1 : 0;
        owner.SetWarning();
    }

    public void OnDailyQuestInit(DailyQuestViewData viewData) => Recount(viewData);

    public void OnDailyQuestUpdate(DailyQuestViewData viewData) => Recount(viewData);

    public void OnDailyQuestUpdate_Simulation(DailyQuestViewData viewData) => Recount(viewData);

    private void Recount(DailyQuestViewData received)
    {
        viewData = received;
        SetCount();
    }
}

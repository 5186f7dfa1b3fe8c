namespace Sorvanta;

/// <summary>
/// Positive count: 1 while the daily reward is unlocked and ready to claim. Listens to the daily
/// reward while enabled and recounts from the view data it is told; without
/// <see cref="dailyReward"/> it counts nothing.
/// </summary>
public class MenuButtonWarning_DailyReward : MenuButtonWarningBase, IDailyRewardListner
{
    public int countPositive;

    public IDailyRewardBadgeFeed? dailyReward;

    public override int GetPositive() => countPositive;

    protected override void OnEnable() => dailyReward?.AddListner(this);

    protected override void OnDisable() => dailyReward?.RemoveListner(this);

    public void SetCount(DailyRewardViewData viewData)
    {
        bool unlocked = dailyReward?.IsUnlocked() == true;
        countPositive = unlocked && viewData.state == DailyRewardState.Claim ? 1 : 0;
        owner.SetWarning();
    }

    public void OnDailyRewardInit(DailyRewardViewData viewData) => SetCount(viewData);

    public void OnDailyRewardUpdate(DailyRewardViewData viewData) => SetCount(viewData);

    public void OnDailyRewardUpdate_Simulation(DailyRewardViewData viewData) => SetCount(viewData);
}

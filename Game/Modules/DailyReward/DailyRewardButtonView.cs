/*
 * Keeps a badge in step with the daily reward while enabled, from the state sent at registration
 * and the updates after it, and turns a click into the popup or, while locked, a toast.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The daily reward's button: a positive badge while today's reward waits; opens the popup once unlocked.</summary>
public sealed class DailyRewardButtonView : Component, IDailyRewardListner
{
    public Warning warning = null!;

    protected override void OnEnable()
    {
        if (DailyReward.InstanceOrNone is { IsAlive: true } dailyReward) dailyReward.dailyRewardEvent.AddListner(this);
    }

    protected override void OnDisable()
    {
        if (DailyReward.InstanceOrNone is { IsAlive: true } dailyReward) dailyReward.dailyRewardEvent.RemoveListner(this);
    }

    public void OnClick()
    {
        var reward = DailyReward.Instance;
        if (!Alive(reward)) return;
        if (!reward.IsUnlocked())
        {
            reward.ShowUnlockAtToast();
            return;
        }
        var view = ViewManager.Instance.GetView<DailyRewardView>();
        if (view is not null && !ViewManager.Instance.IsViewInStack(view)) view.ShowView();
    }

    private void UpdateBadge(DailyRewardViewData viewData)
    {
        // A new player's record already starts in Claim, so without the unlock test the badge
        // would show before a click can open the popup.
        if (DailyReward.InstanceOrNone is { IsAlive: true } dailyReward && dailyReward.IsUnlocked() && viewData.state == DailyRewardState.Claim) warning.ShowPositive(1);
        else warning.Hide();
    }

    public void OnDailyRewardInit(DailyRewardViewData viewData) => UpdateBadge(viewData);

    public void OnDailyRewardUpdate(DailyRewardViewData viewData) => UpdateBadge(viewData);

    /// <summary>
    /// The harness's claim sends only the simulation calls, so without this the badge would stay up
    /// after one.
    /// </summary>
    public void OnDailyRewardUpdate_Simulation(DailyRewardViewData viewData) => UpdateBadge(viewData);
}

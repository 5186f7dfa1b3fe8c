using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One day of the popup: which state it shows, and its claim.</summary>
public sealed class DailyRewardItemController : Component, IItemController
{
    public DailyRewardItemView view = null!;
    public DayRewardData data = null!;
    public DailyRewardItemState state = DailyRewardItemState.ToBeClaim;
    public bool isTomorrow;

    public IItemView ItemView => view;

    public IItemData ItemData => data;

    public void Init(IItemData itemData)
    {
        data = (DayRewardData)itemData;
        InitView();
    }

    public void InitView() => view.Init(this);

    public void UpdateData(DailyRewardViewData viewData)
    {
        int n = DailyReward.Instance.data.GetDayCount();
        state = GetItemState(viewData, data.GetDay());
        isTomorrow = IsTomorrow(viewData, data.GetDay(), n);
        view.UpdateView();
    }

    /// <summary>
    /// Days before the current one are claimed; the current one waits while the reward does and is
    /// claimed after; later days are still to come (after the cycle wraps, all of them again).
    /// </summary>
    public static DailyRewardItemState GetItemState(DailyRewardViewData viewData, int day)
    {
        if (day < viewData.day) return DailyRewardItemState.Claimed;
        if (day > viewData.day) return DailyRewardItemState.ToBeClaim;
        return viewData.state == DailyRewardState.Claim ? DailyRewardItemState.Claim : DailyRewardItemState.Claimed;
    }

    /// <summary>Only while the current day is claimed: the day that comes next, day 1 after the last.</summary>
    public static bool IsTomorrow(DailyRewardViewData viewData, int day, int dayCount) =>
        viewData.state == DailyRewardState.Claimed && dayCount >= 1 && day == viewData.day % dayCount + 1;

    /// <summary>A bundle's parts fly from their own icons; the rest from the item's reward view.</summary>
    public void OnClaim()
    {
        var reward = DailyReward.Instance;
        if (!Alive(reward) || !reward.CanClaimReward()) return;
        if (reward.GetDayRewardData()?.rewardData is MultipleRewardData bundle && view.rewardView is MultipleRewardView bundleView)
        {
            bundle.SetFromData(bundleView.GetListFromPos());
        }
        reward.ClaimReward(view.rewardView.Transform.GetWorldPos());
    }
}

using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The popup with every day of the cycle: today's card claims; while today's reward is taken, the
/// time to the next one counts down. It listens to the daily reward while it is shown.
/// </summary>
public sealed class DailyRewardView : AnimationView, IDailyRewardListner
{
    public GameObject goClaim = null!;
    public GameObject goClaimed = null!;
    public TextLabel textNextIn = null!;
    public LocalizedString localizedStringNextIn = new();
    public DailyRewardItemList itemList = null!;

    public override void ShowView()
    {
        if (Alive(DailyReward.InstanceOrNone)) itemList.Init(DailyReward.Instance.data.listDayRewardData);
        base.ShowView();
    }

    protected override void OnEnable()
    {
        if (DailyReward.InstanceOrNone is { IsAlive: true } dailyReward) dailyReward.dailyRewardEvent.AddListner(this);
    }

    protected override void OnDisable()
    {
        if (DailyReward.InstanceOrNone is { IsAlive: true } dailyReward) dailyReward.dailyRewardEvent.RemoveListner(this);
    }

    public void OnDailyRewardInit(DailyRewardViewData viewData)
    {
        UpdateState(viewData);
        UpdateItems(viewData);
        UpdateNextIn(viewData);
    }

    // Every card, not only the claimed day's: the next day's card now shows the tomorrow mark.
    public void OnDailyRewardClaimed(DailyRewardViewData viewData, DayRewardData dayRewardData)
    {
        UpdateState(viewData);
        UpdateItems(viewData);
    }

    public void OnDailyRewardReset(DailyRewardViewData viewData)
    {
        UpdateState(viewData);
        UpdateItems(viewData);
    }

    public void OnDailyRewardUpdate(DailyRewardViewData viewData) => UpdateNextIn(viewData);

    public void OnDailyRewardUpdate_Simulation(DailyRewardViewData viewData) { }

    private void UpdateState(DailyRewardViewData viewData)
    {
        bool claim = viewData.state == DailyRewardState.Claim;
        goClaim.SetActive(claim);
        goClaimed.SetActive(!claim);
    }

    private void UpdateItems(DailyRewardViewData viewData)
    {
        foreach (var item in itemList.items) item.UpdateData(viewData);
    }

    private void UpdateNextIn(DailyRewardViewData viewData)
    {
        if (viewData.state != DailyRewardState.Claimed) return;
        textNextIn.Text = localizedStringNextIn.GetLocalizedString(TimeToText.GetTimeToText(viewData.nextIn));
    }
}

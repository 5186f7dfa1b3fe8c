using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The deals panel: one item per deal and the countdown to the next deals, counting down while it listens.</summary>
public sealed class DailyDealsView : Component, IDailyDealsListner
{
    public TextLabel textNewDealsIn = null!;

    /// <summary>A pattern with one argument, the time left.</summary>
    public LocalizedString localizedStringReset = new();
    public DailyDealItemList itemList = null!;

    protected override void OnEnable() => DailyDealsSystem.Instance.dailyDealsEvent.AddListner(this);

    protected override void OnDisable()
    {
        if (DailyDealsSystem.InstanceOrNone is { IsAlive: true } dailyDealsSystem) dailyDealsSystem.dailyDealsEvent.RemoveListner(this);
    }

    public void ShowView() => InitItemList();

    public void InitItemList() => itemList.Init(DailyDealsSystem.Instance.data.listData);

    public void UpdateView(long newDealsIn) =>
        textNewDealsIn.Text = localizedStringReset.GetLocalizedString(TimeToText.GetCountdownText(newDealsIn));

    public void OnDailyDealsInit(DailyDealsViewData viewData) => UpdateView(viewData.newDealsIn);

    public void OnDailyDealsUpdate(DailyDealsViewData viewData) => UpdateView(viewData.newDealsIn);

    // The items show the new period's records.
    public void OnDailyDealsReset(DailyDealsViewData viewData) => InitItemList();
}

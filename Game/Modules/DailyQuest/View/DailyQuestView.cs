using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The quest popup: the current set, one item per quest in slot order, and the time to the next set,
/// which counts down with the clock's ticks while the popup listens (while it is enabled). A new set
/// replaces the items while it is open.
/// </summary>
public sealed class DailyQuestView : AnimationView, IDailyQuestListner
{
    public TextLabel? textResetIn;

    /// <summary>One argument: the remaining time.</summary>
    public LocalizedString localizedStringResetIn = new();
    public DailyQuestItemList itemList = null!;

    private static DailyQuestSystem? System => DailyQuestSystem.InstanceOrNone is { IsAlive: true } live ? live : null;

    public override void ShowView()
    {
        InitList();
        base.ShowView();
    }

    protected override void OnEnable() => System?.dailyQuestEvent.AddListner(this);

    protected override void OnDisable() => System?.dailyQuestEvent.RemoveListner(this);

    /// <summary>Rebuilds the items from the current set; the previous items go back to the pool.</summary>
    public void InitList() => itemList.Init(System is { } system ? [.. system.activeQuests] : []);

    public void UpdateResetIn(long resetIn)
    {
        if (textResetIn is not null) textResetIn.Text = localizedStringResetIn.GetLocalizedString(TimeToText.GetTimeToText(resetIn));
    }

    public void OnDailyQuestInit(DailyQuestViewData viewData) => UpdateResetIn(viewData.resetIn);

    public void OnDailyQuestUpdate(DailyQuestViewData viewData) => UpdateResetIn(viewData.resetIn);

    public void OnDailyQuestUpdate_Reset(DailyQuestViewData viewData) => InitList();

}

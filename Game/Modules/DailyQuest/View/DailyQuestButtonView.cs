using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The quest button on the merge screen with its badge: "!" while a new set wants a look, else the
/// count of quests ready to claim. Before the unlock level a click shows the unlock toast instead of
/// the popup. Listens to the quests while enabled.
/// </summary>
public sealed class DailyQuestButtonView : Component, IDailyQuestListner
{
    public Warning warning = null!;

    /// <summary>The last view data received.</summary>
    public DailyQuestViewData viewData;

    private static DailyQuestSystem? System => DailyQuestSystem.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void OnEnable() => System?.dailyQuestEvent.AddListner(this);

    protected override void OnDisable() => System?.dailyQuestEvent.RemoveListner(this);

    public void SetView()
    {
        var system = System;
        if (system is null) warning.Hide();
        else if (system.ShowWarning()) warning.ShowNegative();
        else if (system.IsUnlocked() && viewData.countAvailableToClaim > 0) warning.ShowPositive(viewData.countAvailableToClaim);
        else warning.Hide();
    }

    public void OnClick()
    {
        var system = System;
        if (system is null) return;
        if (!system.IsUnlocked())
        {
            system.ShowUnlockAtToast();
            return;
        }
        system.OnVisited();
        SetView();
        ViewManager.Instance.GetView<DailyQuestView>()?.ShowView();
    }

    public void OnDailyQuestInit(DailyQuestViewData viewData) => Show(viewData);

    public void OnDailyQuestUpdate(DailyQuestViewData viewData) => Show(viewData);

    public void OnDailyQuestUpdate_Simulation(DailyQuestViewData viewData) => Show(viewData);

    private void Show(DailyQuestViewData received)
    {
        viewData = received;
        SetView();
    }
}

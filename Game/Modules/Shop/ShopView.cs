using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The shop popup with the daily deals panel. Opens from the merge screen's shop button and the
/// coin counter, only in merge mode while the merge screen takes input, and from its unlock level on.
/// </summary>
public sealed class ShopView : AnimationView
{
    public DailyDealsView dailyDealsView = null!;

    /// <summary>Stacks the shop's panels.</summary>
    public VerticalLayoutGroup? vlg;
    public int unlockAt = 7;

    public override void ShowView()
    {
        if (!CanShow()) return;
        base.ShowView();
        dailyDealsView.ShowView();
        StartRoutine(RelayoutPanels());
    }

    public bool IsUnlocked() => MainContext.Instance.levelManager?.GetLevelProgress() >= unlockAt;

    /// <summary>Refusals are silent but for the locked shop, which tells the unlock level.</summary>
    public bool CanShow()
    {
        if (GameObject.ActiveInHierarchy) return false;
        if (!MergeScreenTakesInput()) return false;
        if (IsUnlocked()) return true;
        var toast = GameplayContext.InstanceOrNone?.toastView;
        if (toast is not null) toast.ShowView(toast.GetToastUnlockAt(unlockAt), ToastType.Neutral);
        return false;
    }

    // Not during a fight, nor while a popup, an automation or the tutorial blocks the merge screen,
    // nor while the merge screen is not shown at all (a result screen stands between fight and merge).
    private static bool MergeScreenTakesInput()
    {
        var modes = GameplayContext.InstanceOrNone?.gameplayModeManager;
        if (modes is null || modes.fightingSimulationGameplayMode.isActive) return false;
        var merge = modes.mergeGameplayMode.view;
        return merge.GameObject.ActiveInHierarchy && merge.cg.Interactable;
    }

    // The stacked panels are laid out anew once the items they hold are in place.
    private IEnumerator RelayoutPanels()
    {
        if (vlg is null) yield break;
        vlg.Enabled = false;
        yield return null;
        vlg.Enabled = true;
    }
}

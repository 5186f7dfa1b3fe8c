using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>After a swap in the first levels: the hint that equal creatures merge.</summary>
public sealed class MergeToastOnSwap : Component, IMergeToastOnSwap
{
    public int levelTill = 10;

    public void Show()
    {
        var levels = MainContext.Instance.levelManager;
        var toasts = GameplayContext.InstanceOrNone?.toastView;
        if (levels is null || !Alive(toasts) || levels.GetLevelProgress() > levelTill) return;
        toasts!.ShowView(toasts.toastMergeHint, ToastType.Neutral);
    }
}

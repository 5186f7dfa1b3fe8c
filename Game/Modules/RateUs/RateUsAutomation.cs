using System.Collections;

namespace Sorvanta;

/// <summary>
/// The review prompt of a listed level: the merge screen and the board are blocked while the store's
/// flow runs and given back when it reports, whatever it reports.
/// </summary>
public sealed class RateUsAutomation : Automation, IInputBlockerUI, IInputBlockerGameplay
{
    private InputBlocker? blocker;

    public override bool CanAutomate() => base.CanAutomate() && RateUs.Instance.CanShow();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        blocker = GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode.inputBlocker;
        blocker?.Add((IInputBlockerUI)this);
        blocker?.Add((IInputBlockerGameplay)this);
        var rateUs = RateUs.Instance;
        rateUs?.Show();
        StartRoutine(WaitForRating(rateUs));
    }

    public override void Stop()
    {
        StopAllRoutines();
        Unblock();
        base.Stop();
    }

    private IEnumerator WaitForRating(RateUs? rateUs)
    {
        while (rateUs is not null && rateUs.IsRating()) yield return null;
        if (rateUs is not null) rateUs.lastAutomationSuccessAtLevel = CurrentLevel.LevelNo;
        Unblock();
        OnAutomated();
    }

    private void Unblock()
    {
        if (blocker is null) return;
        blocker.Remove((IInputBlockerUI)this);
        blocker.Remove((IInputBlockerGameplay)this);
        blocker = null;
    }
}

namespace Sorvanta;

/// <summary>
/// A flow step that starts the ad SDK during play once rewarded ads are unlocked: the board and the
/// merge screen are frozen and the loading view shows until the SDK has started (or its time limit
/// passed); it ends at once when no start is needed.
/// </summary>
public sealed class AdAutomation : Automation, IInputBlockerUI, IInputBlockerGameplay
{
    public AdNetworkManager? adNetworkManager;

    private InputBlocker? blocker;
    private int run;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        int thisRun = ++run;
        blocker = GameplayContext.Instance?.gameplayModeManager?.mergeGameplayMode.inputBlocker;
        blocker?.Add((IInputBlockerUI)this);
        blocker?.Add((IInputBlockerGameplay)this);
        var ads = adNetworkManager ?? AdManager.Instance?.adNetworkManager;
        if (ads is null) OnFlowCompleted(thisRun);
        else ads.Init(() => OnFlowCompleted(thisRun), showLoading: true);
    }

    private void OnFlowCompleted(int startedRun)
    {
        if (startedRun != run) return;
        Unblock();
        OnAutomated();
    }

    /// <summary>Stopped while waiting: the board is given back now; the late completion does nothing.</summary>
    public override void Stop()
    {
        run++;
        Unblock();
        base.Stop();
    }

    private void Unblock()
    {
        if (blocker is null) return;
        blocker.Remove((IInputBlockerUI)this);
        blocker.Remove((IInputBlockerGameplay)this);
        blocker = null;
    }
}

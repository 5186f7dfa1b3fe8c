namespace Sorvanta;

/// <summary>
/// A flow step that freezes the board and the merge screen while it waits on something (the ad SDK's
/// start, points flying in). Each start counts as a new run: a continuation of an earlier run that
/// was stopped finds its run gone and does nothing; stopping gives the board back at once.
/// </summary>
public abstract class BoardBlockingAutomation : Automation, IInputBlockerUI, IInputBlockerGameplay
{
    private InputBlocker? blocker;
    private int run;

    /// <summary>Starts a new run with the board frozen; the run's number, for <see cref="IsCurrent"/>.</summary>
    protected int BlockForNewRun()
    {
        Unblock();
        blocker = GameplayContext.InstanceOrNone?.gameplayModeManager?.mergeGameplayMode.inputBlocker;
        blocker?.Add((IInputBlockerUI)this);
        blocker?.Add((IInputBlockerGameplay)this);
        return ++run;
    }

    protected bool IsCurrent(int startedRun) => startedRun == run;

    /// <summary>Stopped while waiting: the board is given back now; a late continuation does nothing.</summary>
    public override void Stop()
    {
        run++;
        Unblock();
        base.Stop();
    }

    protected void Unblock()
    {
        if (blocker is null) return;
        blocker.Remove((IInputBlockerUI)this);
        blocker.Remove((IInputBlockerGameplay)this);
        blocker = null;
    }
}

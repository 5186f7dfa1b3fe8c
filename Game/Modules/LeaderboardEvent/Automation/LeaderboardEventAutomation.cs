namespace Sorvanta;

/// <summary>
/// The event's step of the merge-focus flow: with the board and the merge screen frozen, the won
/// points fly into the own row; then, with them free again, a new event starts when one can.
/// </summary>
public sealed class LeaderboardEventAutomation : Automation, IInputBlockerUI, IInputBlockerGameplay
{
    public LeaderboardEvent? system;

    private InputBlocker? blocker;
    private int run;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        int thisRun = ++run;
        system = LeaderboardEvent.Instance;
        if (!Alive(system))
        {
            OnAutomated();
            return;
        }
        blocker = GameplayContext.Instance?.gameplayModeManager?.mergeGameplayMode.inputBlocker;
        blocker?.Add((IInputBlockerUI)this);
        blocker?.Add((IInputBlockerGameplay)this);
        system.CheckForAddPoints(() =>
        {
            if (thisRun != run) return;
            Unblock();
            system.CheckForStartEvent(() =>
            {
                if (thisRun == run) OnAutomated();
            });
        });
    }

    /// <summary>Stopped midway: the board is given back; a late continuation does nothing.</summary>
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

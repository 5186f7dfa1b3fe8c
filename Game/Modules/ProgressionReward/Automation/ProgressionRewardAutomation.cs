namespace Sorvanta;

/// <summary>
/// The track's step of the merge-focus flow: pending points move in (merging stays free: points of
/// merges meanwhile wait their turn), then a new track starts when one can.
/// </summary>
public sealed class ProgressionRewardAutomation : Automation
{
    public ProgressionReward? system;
    private int run;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        system = ProgressionReward.Instance;
        if (!Alive(system))
        {
            OnAutomated();
            return;
        }
        int thisRun = ++run;
        system.pointsFrom = null;
        system.CheckForAddPoints(true, () =>
        {
            if (thisRun != run) return;
            system.CheckForStartEvent(() =>
            {
                if (thisRun == run) OnAutomated();
            });
        });
    }

    /// <summary>A late continuation of a stopped run does nothing.</summary>
    public override void Stop()
    {
        run++;
        base.Stop();
    }
}

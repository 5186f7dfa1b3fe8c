namespace Sorvanta;

/// <summary>
/// The pass's step of the merge-focus flow: with the board and the merge screen frozen, the won
/// points fly into the pass; then, with them free again, a new season starts when one can.
/// </summary>
public sealed class RoyalPassAutomation : BoardBlockingAutomation
{
    public RoyalPass? system;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        system = RoyalPass.Instance;
        if (!Alive(system))
        {
            OnAutomated();
            return;
        }
        int thisRun = BlockForNewRun();
        system.CheckForAddPoints(true, () =>
        {
            if (!IsCurrent(thisRun)) return;
            Unblock();
            system.CheckForStartEvent(() =>
            {
                if (IsCurrent(thisRun)) OnAutomated();
            });
        });
    }
}

namespace Sorvanta;

/// <summary>
/// The event's step of the merge-focus flow: with the board and the merge screen frozen, the won
/// points fly into the own row; then, with them free again, a new event starts when one can.
/// </summary>
public sealed class LeaderboardEventAutomation : BoardBlockingAutomation
{
    public LeaderboardEvent? system;

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        system = LeaderboardEvent.Instance;
        if (!Alive(system))
        {
            OnAutomated();
            return;
        }
        int thisRun = BlockForNewRun();
        system.CheckForAddPoints(() =>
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

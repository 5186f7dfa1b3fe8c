/*
 * Passes the leaderboard event's changes on to its registered screens; LeaderboardEvent refreshes
 * its view data before the calls that hand it over.
 */
namespace Sorvanta;

/// <summary>The event's listener list; its first listener starts the event's clock, its last one stops it.</summary>
public sealed class LeaderboardEventEvent : TimedFeatureEvent<ILeaderboardEventListner, LeaderboardEventViewData>
{
    protected override void TellInit(ILeaderboardEventListner listner, LeaderboardEventViewData viewData) => listner.OnLeaderboardEventInit(viewData);

    public void NotifyOnLeaderboardEventStart() => Notify((l, v) => l.OnLeaderboardEventStart(v));
    public void NotifyOnLeaderboardUpdatedDueToUpdatePointOther() => Notify((l, v) => l.OnLeaderboardUpdatedDueToUpdatePointOther(v));
    /// <summary>
    /// A listener must call onPlayed or the automation step never goes on, so CheckForAddPoints
    /// first checks that the button is registered and enabled.
    /// </summary>
    public void NotifyPlayLeaderboardEventPointAddAnim(int pointsToAdd, Action onPlayed) => Notify((l, _) => l.PlayLeaderboardEventPointAddAnim(pointsToAdd, onPlayed));
    public void NotifyOnLeaderboardUpdatedDueToUpdatePointMe() => Notify((l, v) => l.OnLeaderboardUpdatedDueToUpdatePointMe(v));
    public void NotifyOnLeaderboardEventWarningVisitView() => Notify((l, _) => l.OnLeaderboardEventWarningVisitView());
    public void NotifyOnLeaderboardEventViewVisited() => Notify((l, _) => l.OnLeaderboardEventViewVisited());
    /// <summary>
    /// Sent after the opponents reach their full targets; the record's warningClaim flag, set
    /// beforehand, stops the next clock tick from sending it again.
    /// </summary>
    public void NotifyOnLeaderboardEventWarningClaim() => Notify((l, _) => l.OnLeaderboardEventWarningClaim());
    public void NotifyOnLeaderboardEventEnd() => Notify((l, _) => l.OnLeaderboardEventEnd());
    public void NotifyOnLeaderboardEventUpdateTimer(long overIn) => Notify((l, _) => l.OnLeaderboardEventUpdateTimer(overIn));
}

namespace Sorvanta;

/// <summary>The event's screens; told synchronously in registration order. A listener overrides what it shows; the rest do nothing.</summary>
public interface ILeaderboardEventListner
{
    void OnLeaderboardEventInit(LeaderboardEventViewData viewData);
    void OnLeaderboardEventStart(LeaderboardEventViewData viewData) { }
    void OnLeaderboardUpdatedDueToUpdatePointOther(LeaderboardEventViewData viewData) { }

    /// <summary>The one listener that plays the point animation (the event button) calls <paramref name="onPlayed"/> when it has played.</summary>
    void PlayLeaderboardEventPointAddAnim(int pointsToAdd, Action onPlayed) { }

    void OnLeaderboardUpdatedDueToUpdatePointMe(LeaderboardEventViewData viewData) { }
    void OnLeaderboardEventWarningVisitView() { }
    void OnLeaderboardEventViewVisited() { }
    void OnLeaderboardEventWarningClaim();
    void OnLeaderboardEventEnd() { }
    void OnLeaderboardEventUpdateTimer(long overIn);
}

/*
 * Explains the event in one of two forms, chosen by the caller of ShowView and not by the event's
 * state. While enabled it listens to the event only for the countdown.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The event's intro and rules: the not-started form at an event's start and from the button, the started form from the leaderboard's info button.</summary>
public sealed class LeaderboardEventStartView : AnimationView, ILeaderboardEventListner
{
    public TextLabel? textTimer;
    public GameObject? goNotStarted;
    public GameObject? goStarted;

    protected override void OnEnable()
    {
        if (textTimer is not null) textTimer.Text = "";
        if (LeaderboardEvent.InstanceOrNone is { IsAlive: true } leaderboardEvent) leaderboardEvent.m_event.AddListner(this);
    }

    protected override void OnDisable()
    {
        if (LeaderboardEvent.InstanceOrNone is { IsAlive: true } leaderboardEvent) leaderboardEvent.m_event.RemoveListner(this);
    }

    public override void ShowView() => ShowView(true, null);

    /// <summary>
    /// The callback and the form are set before the base shows the view, so it never opens in the
    /// form of its last showing. A null callback also replaces one left from an earlier opening.
    /// </summary>
    public void ShowView(bool isStarted, Action? actionOnHideView)
    {
        this.actionOnHideView = actionOnHideView;
        goNotStarted?.SetActive(!isStarted);
        goStarted?.SetActive(isStarted);
        base.ShowView();
    }

    public void OnLeaderboardEventUpdateTimer(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }

    /// <summary>
    /// Nothing to redraw here, since the form depends on ShowView's argument alone.
    /// </summary>
    public void OnLeaderboardEventInit(LeaderboardEventViewData viewData) { }
    public void OnLeaderboardEventWarningClaim() { }
}

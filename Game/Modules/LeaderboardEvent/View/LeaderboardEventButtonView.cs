/*
 * Shows the event's state on the merge screen and holds back the landing of won points until their
 * flight ends. Enabling registers the button both as the system's buttonView and as a listener;
 * from then on callbacks push the view data in and Refresh draws it. The flight has a path of its
 * own: PlayLeaderboardEventPointAddAnim keeps the caller's callback, and the end of animPointAdd,
 * or the disabling of the button, releases it through CompletePointAdd.
 */
using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The event's button on the merge screen: rank, time left and badges while an event runs, and the
/// flight that applies won points. It is the one listener that completes the point animation; if it
/// leaves while the flight is in the air the points are applied at once, so the step never waits on it.
/// </summary>
public sealed class LeaderboardEventButtonView : Component, ILeaderboardEventListner, IAnimationListner
{
    public GameObject? goContent;
    public Warning? warning;
    public TextLabel? textRank;
    public TextLabel? textTimer;
    public RectTransform? rectTransformReward;
    public AnimationBase? animPointAddCount;
    public TextLabel? textPointAddCount;
    public AnimationBase? animPointAdd;
    public AnimationBase? animHit;
    /// <summary>
    /// The callback of the flight in progress, null when none is waiting.
    /// </summary>
    public Action? onPlayed;

    private static LeaderboardEvent? System => LeaderboardEvent.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void OnEnable()
    {
        if (System is not { } system) return;
        system.buttonView = this;
        if (textTimer is not null) textTimer.Text = "";
        if (textRank is not null) textRank.Text = "";
        system.m_event.AddListner(this);
    }

    /// <summary>
    /// buttonView is cleared only if it still names this button, so one that registered later keeps
    /// its place.
    /// </summary>
    protected override void OnDisable()
    {
        if (System is not { } system) return;
        system.m_event.RemoveListner(this);
        if (system.buttonView == this) system.buttonView = null;
        // A flight cut short still lands its points.
        CompletePointAdd();
    }

    public void OnClick() => System?.ShowView();

    private void Refresh(LeaderboardEventViewData viewData)
    {
        if (!viewData.isRunning)
        {
            goContent?.SetActive(false);
            return;
        }
        goContent?.SetActive(true);
        // An unclaimed reward outranks an unseen board: with both flags set the badge shows the
        // positive 1.
        if (warning is not null)
        {
            if (viewData.warningClaim) warning.ShowPositive(1);
            else if (viewData.warningVisitView) warning.ShowNegative();
            else warning.Hide();
        }
        if (textRank is not null) textRank.Text = viewData.rank.ToString(CultureInfo.InvariantCulture);
    }

    public void OnLeaderboardEventInit(LeaderboardEventViewData viewData) => Refresh(viewData);
    public void OnLeaderboardEventStart(LeaderboardEventViewData viewData) => Refresh(viewData);
    public void OnLeaderboardUpdatedDueToUpdatePointOther(LeaderboardEventViewData viewData) => Refresh(viewData);
    public void OnLeaderboardUpdatedDueToUpdatePointMe(LeaderboardEventViewData viewData) => Refresh(viewData);
    public void OnLeaderboardEventWarningVisitView() => warning?.ShowNegative();
    public void OnLeaderboardEventViewVisited() => warning?.Hide();
    public void OnLeaderboardEventWarningClaim() => warning?.ShowPositive(1);
    public void OnLeaderboardEventEnd() => goContent?.SetActive(false);
    public void OnLeaderboardEventUpdateTimer(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }

    /// <summary>
    /// The callback is stored before anything plays, because without animPointAdd it is completed
    /// within this same call. 25 points read "+25".
    /// </summary>
    public void PlayLeaderboardEventPointAddAnim(int pointsToAdd, Action onPlayed)
    {
        this.onPlayed = onPlayed;
        if (textPointAddCount is not null) textPointAddCount.Text = "+" + pointsToAdd.ToString(CultureInfo.InvariantCulture);
        animPointAddCount?.Play();
        if (animPointAdd is null) CompletePointAdd();
        else animPointAdd.Play(this);
    }

    /// <summary>
    /// Ends from other animations are ignored; the points land before the hit effect and sound
    /// start.
    /// </summary>
    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender != animPointAdd) return;
        CompletePointAdd();
        animHit?.Play();
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXPointAddHit();
    }

    /// <summary>
    /// The field is emptied before the call, so each callback runs once and one that starts a new
    /// flight does not have its successor wiped. With nothing pending this does nothing.
    /// </summary>
    private void CompletePointAdd()
    {
        var done = onPlayed;
        onPlayed = null;
        done?.Invoke();
    }

    public Vector3 GetRewardPos() => (rectTransformReward ?? (Transform)Transform).GetWorldPos();

    /// <summary>
    /// The longer side of the reward's rectangle, so 80 by 120 gives 120; 0 without a rectangle.
    /// </summary>
    public float GetRewardSize()
    {
        var size = rectTransformReward?.Size ?? Vector2.Zero;
        return MathF.Max(size.X, size.Y);
    }
}

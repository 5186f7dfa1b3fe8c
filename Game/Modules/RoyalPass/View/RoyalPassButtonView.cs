/*
 * Draws the pass button from the view data the pass sends and plays the point animations it asks
 * for. Attach registers the button with the live pass, both as its buttonView and as a listener,
 * and Detach undoes both. State events redraw all of it through Refresh. The two play methods keep
 * the pass's callback in onPlayed, and CallContinuation hands control back once the animation
 * ends, when there is none to play, or when the season ends.
 */
using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The pass button on the merge screen: the current level's gauge, the claimable count, the claim
/// warning and the time left, shown while a season runs. It plays the flight and fill that move won
/// points in; disabled in the middle of one, it lets the pass go on at once.
/// </summary>
public sealed class RoyalPassButtonView : LevelTrackButtonView, IRoyalPassListner
{
    public Warning? warning;
    public GameObject? goWarningClaim1;
    public GameObject? goWarningClaim2;
    public AnimationBase? animPointAddCount;
    public TextLabel? textPointAddCount;
    public AnimationBase? animPointAdd;
    public AnimationBase? animHit;
    public Action? onPlayed;

    /// <summary>
    /// Null when there is no pass or it is no longer alive, so attaching, detaching and clicking
    /// then do nothing.
    /// </summary>
    private static RoyalPass? System => RoyalPass.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void Attach()
    {
        if (System is not { } system) return;
        system.buttonView = this;
        system.m_event.AddListner(this);
    }

    protected override void Detach()
    {
        if (System is not { } system) return;
        system.m_event.RemoveListner(this);
        // Cleared only while it still points here, so a button that attached later keeps its
        // place.
        if (system.buttonView == this) system.buttonView = null;
    }

    public override void OnClick() => System?.ShowView();

    private void Refresh(RoyalPassViewData viewData)
    {
        // Missing settings or a missing record hide the button just as a stopped season does.
        if (!viewData.isRunning || viewData.playerData is not { } record || viewData.data is not { } data)
        {
            goContent?.SetActive(false);
            return;
        }
        goContent?.SetActive(true);
        // Completion is tested first because the record's level may stand one past the last: with
        // 10 levels, GetLevelData(11) would throw.
        float f = viewData.isCompleted ? 1f : TrackGauge.Fraction(record.points, data.GetLevelData(record.level).pointsForNextLevel);
        SetGauge(f, f);
        if (warning is not null)
        {
            if (viewData.claimableCount > 0) warning.ShowPositive(viewData.claimableCount);
            else warning.Hide();
        }
        goWarningClaim1?.SetActive(record.warningClaim);
        goWarningClaim2?.SetActive(record.warningClaim);
    }

    public void OnRoyalPassInit(RoyalPassViewData viewData) => Refresh(viewData);
    public void OnRoyalPassStart(RoyalPassViewData viewData) => Refresh(viewData);
    public void OnRoyalPassLevelUp(RoyalPassViewData viewData) => Refresh(viewData);
    public void OnRoyalPassRewardClaimed(RoyalPassViewData viewData) => Refresh(viewData);

    public void OnRoyalPassWarningClaim()
    {
        goWarningClaim1?.SetActive(true);
        goWarningClaim2?.SetActive(true);
    }

    public void OnRoyalPassEnd()
    {
        goContent?.SetActive(false);
        // With the content hidden, a callback still waiting is called now instead of depending on
        // the animation's end.
        CallContinuation();
    }

    public void OnRoyalPassUpdateTimer(long overIn) => ShowTimeLeft(overIn);

    public void PlayRoyalPassPointAddAnim(int pointsToAdd, Action onPlayed)
    {
        this.onPlayed = onPlayed;
        if (textPointAddCount is not null) textPointAddCount.Text = "+" + pointsToAdd.ToString(CultureInfo.InvariantCulture);
        animPointAddCount?.Play();
        // Without an animation nothing would report back, and the pass would wait for its
        // callback.
        if (animPointAdd is null) CallContinuation();
        else animPointAdd.Play(this);
    }

    public void PlayRoyalPassPointFillAnim(int fromPoints, int toPoints, RoyalPassDataLevelData levelData, Action onPlayed)
    {
        this.onPlayed = onPlayed;
        int need = levelData.pointsForNextLevel;
        SetGauge(TrackGauge.Fraction(fromPoints, need), TrackGauge.Fraction(toPoints, need));
        if (animPointFill is null) CallContinuation();
        else animPointFill.Play(this);
    }

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animPointAdd)
        {
            // The pass goes on first; the hit animation and sound then play with nothing waiting
            // for them, since animHit is started without a listener.
            CallContinuation();
            animHit?.Play();
            if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXPointAddHit();
        }
        else if (sender == animPointFill)
        {
            CallContinuation();
        }
    }

    protected override void CallContinuation()
    {
        var done = onPlayed;
        // Cleared before the call, because the callback may start the next animation, which stores
        // its own onPlayed; clearing afterwards would lose that one. It also makes a second call
        // do nothing.
        onPlayed = null;
        done?.Invoke();
    }
}

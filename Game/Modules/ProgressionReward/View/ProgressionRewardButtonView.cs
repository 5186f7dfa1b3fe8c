/*
 * Turns the track's events into the button's look and animations. Each Play method stores the
 * track's callback in the shared action field and starts an animation that reports back to this
 * view. OnAnimationPlayed then tidies up and runs the callback through CallContinuation; when
 * there is nothing to play, the Play method calls it directly. The field holds a single callback,
 * so the animations have to come one after the other, and every path has to end in
 * CallContinuation or the track keeps waiting.
 */
using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The track button on the merge screen: the current level's gauge and reward and the time left,
/// shown while a track fills. It plays the animations the track waits for (points flying in, the
/// gauge, the next reward's entry); disabled in the middle of one, it lets the track go on at once.
/// </summary>
public sealed class ProgressionRewardButtonView : LevelTrackButtonView, IProgressionRewardListner
{
    public RewardView? rewardView;
    public Transform? refRewardGive;
    public AnimationBase? animPointHit;
    public ProgressionRewardIntroAnim? introAnim;
    public Action? action;
    public bool playPointFillAnim = true;
    public bool playIntroAnim = true;

    /// <summary>The flying "+points": its text, its path and the marker on the points canvas where a merge's flight starts.</summary>
    public TextLabel? textPointHit;
    public WaypointPathAnimation? curvePointHit;
    public RectTransform? transformHitStart;
    public Transform? transformHitDefaultStart;
    public float hitBend = 160f;

    /// <summary>
    /// Null when there is no live track, which lets the callers below simply do nothing.
    /// </summary>
    private static ProgressionReward? System => ProgressionReward.InstanceOrNone is { IsAlive: true } live ? live : null;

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
        // Clears the reference only while it still points here, so a button that registered later
        // keeps its place.
        if (system.buttonView == this) system.buttonView = null;
    }

    public override void OnClick() => System?.ShowView();

    public Vector3 GetRewardPos() => (refRewardGive ?? Transform).GetWorldPos();

    public void SetActiveRewardView(bool isActive) => rewardView?.GameObject.SetActive(isActive);

    public void SetVariant() { }

    public void OnProgressionRewardInit(bool isRunning, bool isOver, bool isCompleted, int currentPoint, ProgressionRewardDataLevelData? levelData)
    {
        // All three are grounds to hide the button; past this check levelData is safe to read.
        if (!isRunning || isCompleted || levelData is null)
        {
            goContent?.SetActive(false);
            return;
        }
        goContent?.SetActive(true);
        float f = TrackGauge.Fraction(currentPoint, levelData.pointsForNextLevel);
        // Equal start and end put the gauge at the current points without any movement.
        SetGauge(f, f);
        rewardView?.Init(levelData.rewardData);
        SetActiveRewardView(true);
    }

    public void PlayProgressionRewardPointHitAnim(int pointsToAdd, Action onPlayed)
    {
        action = onPlayed;
        if (textPointHit is not null) textPointHit.Text = "+" + pointsToAdd.ToString(CultureInfo.InvariantCulture);
        if (curvePointHit is not null && goContent is not null)
        {
            // The path is rebuilt for each hit, since the start follows the merge; it must be set
            // before SetToFirstFrame, so that the first frame belongs to the new path.
            TrackGauge.SetWaypoints(curvePointHit.waypoints, HitStart(), goContent.Transform.GetWorldPos(), hitBend);
            curvePointHit.target.GameObject.SetActive(true);
            curvePointHit.SetToFirstFrame();
        }
        // With no animation to report back, the callback has to run here.
        if (animPointHit is null) CallContinuation();
        else animPointHit.Play(this);
    }

    /// <summary>From the last merge when there was one, else from the default spot.</summary>
    private Vector3 HitStart()
    {
        var converter = GameplayContext.InstanceOrNone?.worldSpaceToCanvasSpace;
        // The merge's spot is used only when the track holds one and the converter and its canvas
        // exist; otherwise the default start, or the button itself, serves.
        if (System?.pointsFrom is { } from && Alive(converter) && converter!.rtCanvas is { } canvas)
        {
            // The marker is made once and reused, and made again only if its object is gone.
            if (transformHitStart is null || !Alive(transformHitStart.GameObject))
            {
                // A marker on the points texts' canvas finds where on screen the merge was.
                var marker = GameObject.CreateUI("ProRe Hit Start", canvas);
                marker.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f));
                transformHitStart = marker.RectTransform;
            }
            var at = converter.WorldToCanvasPos(from + AnimationPool.PointAddOffset);
            // The canvas position goes into the marker and is read back as a world position,
            // because the path's other end, the button's content, is given in world space too.
            transformHitStart!.AnchoredPosition = new Vector2(at.X, at.Y);
            return transformHitStart.GetWorldPos();
        }
        return (transformHitDefaultStart ?? Transform).GetWorldPos();
    }

    public void PlayProgressionRewardPointFillAnim(int fromPoint, int toPoint, ProgressionRewardDataLevelData levelData, Action onPlayed)
    {
        action = onPlayed;
        int need = levelData.pointsForNextLevel;
        // Both ends are shares of the same level's need: going from 2 to 5 points with a need of
        // 10 runs the gauge from 0.2 to 0.5.
        SetGauge(TrackGauge.Fraction(fromPoint, need), TrackGauge.Fraction(toPoint, need));
        if (playPointFillAnim && animPointFill is not null)
        {
            animPointFill.Play(this);
            return;
        }
        // Without the animation, its parts jump to their last frames, so the gauge still ends at
        // toPoint before the track goes on.
        animPointFill?.SetToLastFrame();
        imageFillAnimation?.SetToLastFrame();
        rotationAnimationFill?.SetToLastFrame();
        CallContinuation();
    }

    public void OnProgressionRewardGiveAnimStart()
    {
        // Hidden only when an intro will follow, as the intro's end is what shows the reward
        // again.
        if (playIntroAnim) SetActiveRewardView(false);
    }

    public void PlayProgressionRewardRewardIntroAnim(ProgressionRewardDataLevelData levelData, Action onPlayed)
    {
        action = onPlayed;
        SetGauge(0, 0);
        rewardView?.Init(levelData.rewardData);
        // Anything missing for the flight skips it: the reward appears at once and the callback
        // runs.
        if (!playIntroAnim || introAnim is null || rewardView is null || levelData.rewardData is null)
        {
            SetActiveRewardView(true);
            CallContinuation();
            return;
        }
        // The flight ends on the button's own reward picture, so its position and size are read
        // now, while the picture itself is still hidden.
        introAnim.Play(levelData.rewardData, rewardView.Transform.GetWorldPos(), rewardView.GetImageRectSize(), this);
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXProReIntro();
    }

    public void OnProgressionRewardCompleted() => goContent?.SetActive(false);

    public void OnProgressionRewardStart(ProgressionRewardDataLevelData levelData)
    {
        goContent?.SetActive(true);
        SetGauge(0, 0);
        rewardView?.Init(levelData.rewardData);
        SetActiveRewardView(true);
    }

    public void OnProgressionRewardEnd()
    {
        goContent?.SetActive(false);
        // Runs a callback left over from an animation cut short by the track's end; with none held
        // this does nothing.
        CallContinuation();
    }

    public void OnProgressionRewardUpdateTimer(long overIn) => ShowTimeLeft(overIn);

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        // All the animations report to this one method, so the sender tells which step has
        // finished.
        if (sender == animPointHit)
        {
            // Hidden before the callback, since the callback may start the next hit, which shows
            // the text again.
            curvePointHit?.target.GameObject.SetActive(false);
            CallContinuation();
        }
        else if (sender == animPointFill)
        {
            CallContinuation();
        }
        else if (sender == introAnim)
        {
            SetActiveRewardView(true);
            CallContinuation();
            if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXProReHit();
        }
    }

    protected override void CallContinuation()
    {
        var next = action;
        // Cleared before the call, because the callback may start another animation that stores
        // its own action; clearing afterwards would erase that one. It also keeps a callback from
        // running twice.
        action = null;
        next?.Invoke();
    }
}

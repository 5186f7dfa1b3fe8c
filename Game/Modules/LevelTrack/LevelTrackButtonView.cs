using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// What the track buttons on the merge screen share (the progression track's and the royal pass's):
/// the content shown while the track runs, the dial's two gauge animations, the time left, and the
/// track's animations played only while the content shows. Enabled, a button is its track's button
/// and listens to it; disabled in the middle of an animation, it lets the track go on at once.
/// </summary>
public abstract class LevelTrackButtonView : Component, IAnimationListner
{
    public GameObject? goContent;
    public TextLabel? textTimer;
    public AnimationBase? animPointFill;
    public ImageFillAnimation? imageFillAnimation;
    public RotationAnimation? rotationAnimationFill;
    public Vector2 minMaxImageFill = new(0f, 1f);
    public Vector2 minMaxRotationFill = new(90f, -90f);

    /// <summary>Becomes its track's button and listens to it (told the track's state at once); nothing without a track.</summary>
    protected abstract void Attach();

    /// <summary>Stops listening and gives up the track's button.</summary>
    protected abstract void Detach();

    /// <summary>Calls the continuation the track handed over last, once.</summary>
    protected abstract void CallContinuation();

    public abstract void OnClick();

    public abstract void OnAnimationPlayed(AnimationBase sender);

    protected override void OnEnable()
    {
        if (textTimer is not null) textTimer.Text = "";
        Attach();
    }

    protected override void OnDisable()
    {
        Detach();
        // An animation cut short still lets the track go on.
        CallContinuation();
    }

    /// <summary>The button plays the track's animations only while it shows.</summary>
    public bool CanAnimate() => IsActiveAndEnabled && goContent is { ActiveInHierarchy: true };

    /// <summary>Both gauge animations from one share of the level to another, at their first frame.</summary>
    public void SetGauge(float from, float to)
        => TrackGauge.Set(imageFillAnimation, rotationAnimationFill, minMaxImageFill, minMaxRotationFill, from, to);

    protected void ShowTimeLeft(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }
}

using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One toast on screen: arrives with its in-animation, leaves with its out-animation after <see cref="time"/> scaled seconds, back to its pool.</summary>
public class ToastItemView : Component, IAnimationListner
{
    public TextLabel text = null!;
    public float time = 2f;
    public AnimationBase animationIn = null!;
    public AnimationBase animationOut = null!;
    public ObjectPool<ToastItemView>? pool;

    private Routine? waitRoutine;

    // Connection point: the localized form of Show (pointing the localized text component at the message) comes with localization.
    public void Show(ObjectPool<ToastItemView> pool, string val, Color color)
    {
        this.pool = pool;
        text.Text = val;
        text.Color = color;
        // First child, so the newest toast comes first in the container's layout.
        Transform.SetAsFirstSibling();
        GameObject.SetActive(true);
        animationOut.SetToFirstFrame();
        animationIn.Play();
        StopRoutine(waitRoutine);
        waitRoutine = StartRoutine(LeaveAfterTime());
    }

    private IEnumerator LeaveAfterTime()
    {
        yield return Wait.Seconds(time);
        animationOut.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animationOut) pool?.Delete(this);
    }
}

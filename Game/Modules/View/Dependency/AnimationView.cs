namespace Sorvanta;

/// <summary>
/// A view with an in-animation played when it is shown and an out-animation played when it is
/// hidden; it leaves the stack and deactivates only when the out-animation has ended, and then runs
/// <see cref="actionOnHideView"/> once if the opener left one (a start view lets its automation step go on).
/// </summary>
public class AnimationView : View, IAnimationListner
{
    public AnimationBase animationIn = null!;
    public AnimationBase animationOut = null!;
    public Action? actionOnHideView;

    public override void ShowView()
    {
        base.ShowView();
        animationIn.Play(this);
    }

    public override void HideView() => animationOut.Play(this);

    public virtual void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender == animationIn) OnAnimationInComplete();
        else if (sender == animationOut) OnAnimationOutComplete();
    }

    public virtual void OnAnimationInComplete() { }

    public virtual void OnAnimationOutComplete()
    {
        base.HideView();
        var action = actionOnHideView;
        actionOnHideView = null;
        action?.Invoke();
    }
}

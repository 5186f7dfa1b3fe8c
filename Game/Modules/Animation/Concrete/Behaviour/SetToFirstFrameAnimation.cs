namespace Sorvanta;

/// <summary>Snaps its target (when set) to its first frame and completes at once.</summary>
public class SetToFirstFrameAnimation : AnimationBase
{
    public AnimationBase? target;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        target?.SetToFirstFrame();
        OnPlayed();
    }
}

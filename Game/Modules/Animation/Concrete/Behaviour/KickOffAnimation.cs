namespace Sorvanta;

/// <summary>Starts its animation with no listener and completes at once; stopping it leaves that animation running.</summary>
public class KickOffAnimation : AnimationBase
{
    public AnimationBase anim = null!;

    public override void Reset()
    {
        if (AnimationsInHierarchy() is [var first, ..]) anim = first;
    }

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        anim.Play(null);
        OnPlayed();
    }

    public override void SetToFirstFrame() => anim.SetToFirstFrame();

    public override void SetToLastFrame() => anim.SetToLastFrame();
}

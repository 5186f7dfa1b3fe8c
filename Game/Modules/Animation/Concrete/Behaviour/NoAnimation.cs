namespace Sorvanta;

/// <summary>Completes at once; fills an animation slot that should do nothing.</summary>
public class NoAnimation : AnimationBase
{
    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        OnPlayed();
    }
}

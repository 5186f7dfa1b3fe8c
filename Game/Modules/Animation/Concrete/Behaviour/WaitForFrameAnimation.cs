using System.Collections;

namespace Sorvanta;

/// <summary>Completes after the smallest whole number of frames not below <see cref="frameCount"/>; at once for 0 or less.</summary>
public class WaitForFrameAnimation : AnimationBase
{
    public float frameCount = 1f;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        StartRoutine(WaitFrames());
    }

    private IEnumerator WaitFrames()
    {
        for (int waited = 0; waited < frameCount; waited++) yield return null;
        OnPlayed();
    }
}

using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>Completes after <see cref="time"/> seconds of scaled time; at once for 0 or less.</summary>
public class WaitAnimation : AnimationBase
{
    public float time = 1f;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (time > 0f) StartRoutine(WaitThenEnd(time));
        else OnPlayed();
    }

    private IEnumerator WaitThenEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnPlayed();
    }
}

using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// The step rule of every value animation. At the start of a play the rate is 1 / <see cref="time"/>,
/// fixed for that play. Each step adds the scaled frame delta × rate to the progress and writes
/// the value there; the first step runs inside <c>Play</c>. On the frame after the progress has
/// reached 1 the value at exactly 1 is written and the play completes. A <see cref="time"/> of 0
/// or less writes the end value and completes inside <c>Play</c>.
/// </summary>
public abstract class SteppedAnimation : AnimationBase
{
    public float time = 1f;

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        if (!(time > 0f))
        {
            // An infinite (or negative) rate would write a non-number or never end.
            WriteAt(1f);
            OnPlayed();
            return;
        }
        StartRoutine(Steps(1f / time));
    }

    public override void SetToFirstFrame() => WriteAt(0f);

    public override void SetToLastFrame() => WriteAt(1f);

    /// <summary>Writes the value at progress <paramref name="t"/> to the target.</summary>
    protected abstract void WriteAt(float t);

    /// <summary>The curve asset's value when one is assigned, else the own curve's.</summary>
    protected static float Evaluate(AnimationCurveSO? curveSO, AnimationCurve curve, float t) =>
        curveSO is not null ? curveSO.Evaluate(t) : curve.Evaluate(t);

    private IEnumerator Steps(float rate)
    {
        float p = 0f;
        while (true)
        {
            p += World.Time.DeltaTime * rate;
            WriteAt(p);
            yield return null;
            if (!(p < 1f)) break;
        }
        WriteAt(1f);
        OnPlayed();
    }
}

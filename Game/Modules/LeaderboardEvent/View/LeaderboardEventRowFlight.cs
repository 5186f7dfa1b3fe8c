using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// Carries the own row's content from where it stood when the climb began onto its slot, which the
/// list's scroll moves meanwhile: the content keeps the slot's position plus the starting offset,
/// shrinking to nothing. With the scroll on the same curve, the row holds still on screen while the
/// list runs under it, and lands on its slot exactly.
/// </summary>
public sealed class LeaderboardEventRowFlight : SteppedAnimation
{
    public Transform? target;
    public Transform? slot;
    public Vector3 start;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public Vector3 offset;

    public override void Play(IAnimationListner? listner)
    {
        offset = slot is null ? Vector3.Zero : start - slot.GetWorldPos();
        base.Play(listner);
    }

    protected override void WriteAt(float t)
    {
        if (target is null || slot is null) return;
        target.SetWorldPos(slot.GetWorldPos() + (1f - curve.Evaluate(t)) * offset);
    }
}

using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// Carries the own row's content from where it stood when the climb began to its slot, which moves
/// with the list meanwhile: the slot is read at every step, so the flight lands on it exactly.
/// </summary>
public sealed class LeaderboardEventRowFlight : SteppedAnimation
{
    public Transform? target;
    public Transform? slot;
    public Vector3 start;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    protected override void WriteAt(float t)
    {
        if (target is null || slot is null) return;
        target.SetWorldPos(Vector3.Lerp(start, slot.GetWorldPos(), curve.Evaluate(t)));
    }
}

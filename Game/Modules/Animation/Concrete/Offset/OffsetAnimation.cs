using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// An offset per axis scaled by that axis' curve (by default 1 → 0), so a target moves from the
/// offset to the origin of its space. The value replaces the target's position.
/// </summary>
public abstract class OffsetAnimation : SteppedAnimation
{
    public float xOffset;
    public float yOffset;
    public float zOffset;
    public AnimationCurveSO? xCurveSO;
    public AnimationCurveSO? yCurveSO;
    public AnimationCurveSO? zCurveSO;
    public AnimationCurve xCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public AnimationCurve yCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public AnimationCurve zCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);

    public virtual Vector3 GetValue(float t) => new(
        xOffset * Evaluate(xCurveSO, xCurve, t),
        yOffset * Evaluate(yCurveSO, yCurve, t),
        zOffset * Evaluate(zCurveSO, zCurve, t));

    public virtual void SetValue(Vector3 value) { }

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}

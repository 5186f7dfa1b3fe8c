/*
 * Gives X, Y and Z separate easing between two vectors over one shared progress value. WriteAt
 * passes progress to GetValue and hands the result to SetValue, which subclasses override to store
 * it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>Blends each axis of a 3D vector along its own curve.</summary>
public abstract class Vector3ComponentAnimation : SteppedAnimation
{
    public Vector3 start = Vector3.Zero;
    public Vector3 end = Vector3.One;
    public AnimationCurveSO? xCurveSO;
    public AnimationCurveSO? yCurveSO;
    public AnimationCurveSO? zCurveSO;
    public AnimationCurve xCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve yCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve zCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>
    /// With start.X 2, end.X 6 and a curve result of 0.25, X is 3; a curve result above 1 carries X
    /// past end.
    /// </summary>
    public Vector3 GetValue(float t) => new(
        start.X + (end.X - start.X) * Evaluate(xCurveSO, xCurve, t),
        start.Y + (end.Y - start.Y) * Evaluate(yCurveSO, yCurve, t),
        start.Z + (end.Z - start.Z) * Evaluate(zCurveSO, zCurve, t));

    public virtual void SetValue(Vector3 value) { }

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}

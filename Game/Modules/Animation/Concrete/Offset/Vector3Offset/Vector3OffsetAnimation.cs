using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>A blend from <see cref="start"/> to <see cref="end"/> plus the per-axis offset of its base.</summary>
public abstract class Vector3OffsetAnimation : OffsetAnimation
{
    public Vector3 start = Vector3.Zero;
    public Vector3 end = Vector3.One;
    public AnimationCurveSO? curveSO;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public override Vector3 GetValue(float t) => start + (end - start) * Evaluate(curveSO, curve, t) + base.GetValue(t);
}

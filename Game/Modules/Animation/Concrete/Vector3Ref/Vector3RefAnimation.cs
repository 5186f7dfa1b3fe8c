using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>Blends between the world positions of two transforms, both read anew at every write, so it follows them as they move.</summary>
public abstract class Vector3RefAnimation : SteppedAnimation
{
    public Transform start = null!;
    public Transform end = null!;
    public AnimationCurveSO? curveSO;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public float GetT(float t) => Evaluate(curveSO, curve, t);

    public Vector3 GetValue(float t)
    {
        var a = start.Position;
        return a + (end.Position - a) * GetT(t);
    }

    public virtual void SetValue(Vector3 value) { }

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}

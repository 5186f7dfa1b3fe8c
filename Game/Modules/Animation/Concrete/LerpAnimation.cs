using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// A value animation from <see cref="start"/> to <see cref="end"/>: the curve (the asset's when
/// assigned, else the own one, ease-in-out by default) gives c at the progress, and the family
/// blends start and end by c, unclamped, so an overshooting curve carries the value past the end.
/// </summary>
public abstract class LerpAnimation<T> : SteppedAnimation
{
    public T start = default!;
    public T end = default!;
    public AnimationCurveSO? curveSO;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public float GetT(float t) => Evaluate(curveSO, curve, t);

    public T GetValue(float t) => Blend(start, end, GetT(t));

    public virtual void SetValue(T value) { }

    protected abstract T Blend(T from, T to, float c);

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}

using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>Walks a gradient (the asset's when assigned, else the own one) at the curve's value.</summary>
public abstract class GradientAnimation : SteppedAnimation
{
    public GradientSO? gradientSO;
    public Engine.Curves.Gradient gradient = new();
    public AnimationCurveSO? curveSO;
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public float GetT(float t) => Evaluate(curveSO, curve, t);

    public Color GetValue(float t)
    {
        float c = GetT(t);
        return gradientSO is not null ? gradientSO.Evaluate(c) : gradient.Evaluate(c);
    }

    public virtual void SetValue(Color value) { }

    protected override void WriteAt(float t) => SetValue(GetValue(t));
}

using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// Turns and scales one transform, each channel optional and on its own curve (the asset's when
/// assigned), with the step rule of the value animations; the two subclasses add the position
/// channel. Each write goes position first, then rotation, then scale.
/// </summary>
public abstract class TransformChannelsAnimation : SteppedAnimation
{
    public Transform target = null!;

    public bool playRotation;
    public Vector3 startRotation = Vector3.Zero;
    public Vector3 endRotation = new(0, 0, -360);
    public AnimationCurveSO? curveSORotation;
    public AnimationCurve curveRotation = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public bool playScale;
    public Vector3 startScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;
    public AnimationCurveSO? curveSOScale;
    public AnimationCurve curveScale = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public override void Reset() => target = Transform;

    /// <summary>Writes every enabled channel for progress <paramref name="t"/>.</summary>
    public void SetValue(float t)
    {
        WritePosition(t);
        // Per component, no shortest way round: 0 to −360 turns once.
        if (playRotation) target.LocalEulerAngles = startRotation + (endRotation - startRotation) * Evaluate(curveSORotation, curveRotation, t);
        if (playScale) target.LocalScale = startScale + (endScale - startScale) * Evaluate(curveSOScale, curveScale, t);
    }

    protected abstract void WritePosition(float t);

    protected override void WriteAt(float t) => SetValue(t);
}

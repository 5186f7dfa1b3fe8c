/*
 * Writes each animated float to a canvas group's alpha, which fades everything under that group
 * together.
 */
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Alpha of a canvas group.</summary>
public class CanvasGroupAlphaAnimation : FloatAnimation
{
    public CanvasGroup target = null!;

    public override void Reset() => target = GetComponent<CanvasGroup>()!;

    public override void SetValue(float value) => target.Alpha = value;
}

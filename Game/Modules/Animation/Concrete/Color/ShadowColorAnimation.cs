/*
 * Writes each blended colour to a shadow's effect colour, leaving the graphic's own colour
 * property alone.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Colour of a UI shadow.</summary>
public class ShadowColorAnimation : ColorAnimation
{
    public Shadow target = null!;

    public override void Reset() => target = GetComponent<Shadow>()!;

    public override void SetValue(Color value) => target.EffectColor = value;
}

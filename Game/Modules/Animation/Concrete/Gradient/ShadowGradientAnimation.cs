using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Colour of a UI shadow, along a gradient.</summary>
public class ShadowGradientAnimation : GradientAnimation
{
    public Shadow target = null!;

    public override void Reset() => target = GetComponent<Shadow>()!;

    public override void SetValue(Color value) => target.EffectColor = value;
}

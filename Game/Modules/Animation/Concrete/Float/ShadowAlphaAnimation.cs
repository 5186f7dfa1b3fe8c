using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Alpha of a UI shadow's colour; red, green and blue are kept.</summary>
public class ShadowAlphaAnimation : FloatAnimation
{
    public Shadow target = null!;

    public override void Reset() => target = GetComponent<Shadow>()!;

    public override void SetValue(float value) => target.EffectColor = target.EffectColor.WithAlpha(value);
}

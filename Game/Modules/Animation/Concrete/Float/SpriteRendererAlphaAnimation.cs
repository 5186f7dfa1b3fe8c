using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Alpha of a sprite renderer's colour; red, green and blue are kept.</summary>
public class SpriteRendererAlphaAnimation : FloatAnimation
{
    public SpriteRenderer target = null!;

    public override void Reset() => target = GetComponent<SpriteRenderer>()!;

    public override void SetValue(float value) => target.Color = target.Color.WithAlpha(value);
}

using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Alpha of a UI graphic's colour; red, green and blue are kept.</summary>
public class GraphicAlphaAnimation : FloatAnimation
{
    public Graphic target = null!;

    public override void Reset() => target = GetComponent<Graphic>()!;

    public override void SetValue(float value) => target.Color = target.Color.WithAlpha(value);
}

using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Colour of a UI graphic, along a gradient.</summary>
public class GraphicGradientAnimation : GradientAnimation
{
    public Graphic target = null!;

    public override void Reset() => target = GetComponent<Graphic>()!;

    public override void SetValue(Color value) => target.Color = value;
}

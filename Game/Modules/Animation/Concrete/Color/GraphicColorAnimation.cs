/*
 * Writes each blended colour to a UI graphic, which Reset takes from the component's own object.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Colour of a UI graphic.</summary>
public class GraphicColorAnimation : ColorAnimation
{
    public Graphic target = null!;

    public override void Reset() => target = GetComponent<Graphic>()!;

    public override void SetValue(Color value) => target.Color = value;
}

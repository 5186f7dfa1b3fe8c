/*
 * Drives a slider by assigning it the curve's start-to-end blend at each step of the inherited
 * play.
 */
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Value of a slider.</summary>
public class SliderValueAnimation : FloatAnimation
{
    public Slider target = null!;

    public override void Reset() => target = GetComponent<Slider>()!;

    public override void SetValue(float value) => target.Value = value;
}

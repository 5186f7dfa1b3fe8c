/*
 * Checks Gradient.Evaluate, which blends colour keys and alpha keys separately, each over their
 * own times.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Xunit;

namespace Sorvanta.Tests.Engine.Curves;

public class GradientTests
{
    [Fact]
    public void Colour_and_alpha_keys_blend_linearly_and_hold_outside()
    {
        var g = new Gradient(
            [new GradientColorKey(Color.Red, 0.25f), new GradientColorKey(Color.Blue, 0.75f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        // Halfway between the colour keys at 0.25 and 0.75, and halfway down the alpha from 1 to
        // 0.
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), g.Evaluate(0.5f));
        // Before the first colour key red is held, while alpha is already falling: 1 - 0.1 = 0.9.
        Assert.Equal(new Color(1f, 0f, 0f, 0.9f), g.Evaluate(0.1f));
        Assert.Equal(new Color(0f, 0f, 1f, 0f), g.Evaluate(3f));
    }

    [Fact]
    public void An_empty_gradient_is_opaque_white()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}

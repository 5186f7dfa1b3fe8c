/*
 * Checks AnimationCurve.Evaluate against values worked out separately. Between two keys these
 * follow cubic Hermite interpolation, shaped by the tangents, and outside the first and last key
 * the nearest key's value is held. Curves with no key or one key are covered as well.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Xunit;

namespace Sorvanta.Tests.Engine.Curves;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    public void Ease_in_out_follows_3t2_minus_2t3(float t)
    {
        // With flat tangents at both ends the Hermite form reduces to this polynomial: t = 0.25
        // gives 0.1875 - 0.03125 = 0.15625.
        var c = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(3 * t * t - 2 * t * t * t, c.Evaluate(t), 6);
    }

    [Fact]
    public void Linear_one_to_zero_is_a_straight_line_and_ends_are_held()
    {
        var c = AnimationCurve.Linear(0, 1, 1, 0);
        Assert.Equal(0.7f, c.Evaluate(0.3f), 6);
        Assert.Equal(1f, c.Evaluate(-5f));
        Assert.Equal(0f, c.Evaluate(1.01f));
        Assert.Equal(0f, c.Evaluate(float.PositiveInfinity));
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_tangents_shape_each_segment()
    {
        // Slope 2 leaving (0, 0) and slope 0 arriving at (2, 1): h10 term adds span × slope.
        var c = new AnimationCurve(new Keyframe(2, 1, 0, 0), new Keyframe(0, 0, 0, 2), new Keyframe(3, -1));
        // Time 1 lies halfway through the segment from 0 to 2.
        float s = 0.5f;
        // The first term is 0.125 × span 2 × slope 2 = 0.5 and the second 0.5 × 1 = 0.5, so 1 is
        // expected. The terms for the start value and the arriving slope are zero and left out.
        float expected = (s * s * s - 2 * s * s + s) * 2 * 2 + (-2 * s * s * s + 3 * s * s) * 1;
        Assert.Equal(expected, c.Evaluate(1f), 6);
        Assert.Equal(1f, c.Evaluate(2f));
        // Midway between the values 1 and -1.
        Assert.Equal(0f, c.Evaluate(2.5f), 6);
        Assert.Equal(-1f, c.Evaluate(10f));
    }

    [Fact]
    public void A_curve_without_keys_is_zero_and_one_key_is_constant()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4)).Evaluate(-1f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4)).Evaluate(9f));
    }
}

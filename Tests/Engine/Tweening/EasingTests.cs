/*
 * Pins the easing curves by calling Easing.Evaluate directly: exact ends for the whole enum, known
 * values in between, and the curves that leave the range 0 to 1.
 */
using Sorvanta.Engine.Tweening;
using Xunit;

namespace Sorvanta.Tests.Engine.Tweening;

public class EasingTests
{
    [Fact]
    public void Every_ease_starts_at_0_and_ends_at_exactly_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            // Progress past the end is held at 1 and does not follow the curve further.
            Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        }
    }

    /// <summary>
    /// For example, OutQuint at 0.5 is 1 - 0.5^5 = 0.96875, and InOutQuad at 0.25 is 2 * 0.25^2 =
    /// 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14644661f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Named_eases_have_their_standard_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
    }

    [Fact]
    public void Back_eases_overshoot_and_elastic_leaves_the_range()
    {
        Assert.True(Easing.Evaluate(Ease.InBack, 0.3f) < 0f);
        // Samples 0.01 to 0.99, leaving out the fixed ends; the overshoot must be about a tenth.
        float peak = Enumerable.Range(1, 99).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        Assert.InRange(peak, 1.09f, 1.11f);
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(Ease.OutElastic, i / 100f) > 1f);
    }
}

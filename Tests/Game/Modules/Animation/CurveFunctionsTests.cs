using System.Reflection;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class CurveFunctionsTests
{
    private static Func<float, float, float, float> Get(string name) =>
        typeof(CurveFunctions).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!.CreateDelegate<Func<float, float, float, float>>();

    /// <summary>Every easing the class offers, so a new one meets the same checks.</summary>
    public static TheoryData<string> All => [.. typeof(CurveFunctions).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(m => m.Name)];

    [Theory]
    [MemberData(nameof(All))]
    public void Value_0_gives_start_and_1_gives_end(string name)
    {
        var f = Get(name);
        // The exponential forms come to within 2^-10 of the range.
        float tolerance = name.Contains("Expo") ? 1f / 1024f + 1e-5f : 1e-4f;
        foreach (var (start, end) in new[] { (0f, 1f), (3f, 53f), (10f, -40f) })
        {
            Assert.InRange(f(start, end, 0f), start - tolerance * MathF.Abs(end - start), start + tolerance * MathF.Abs(end - start));
            Assert.InRange(f(start, end, 1f), end - tolerance * MathF.Abs(end - start), end + tolerance * MathF.Abs(end - start));
        }
    }

    [Theory]
    [InlineData("Linear", 0f, 10f, 1.5f, 10f)]
    [InlineData("Linear", 0f, 10f, -1f, 0f)]
    [InlineData("EaseInQuad", 0f, 10f, 0.5f, 2.5f)]
    [InlineData("EaseOutQuad", 0f, 10f, 0.5f, 7.5f)]
    [InlineData("EaseInCubic", 0f, 10f, 2f, 80f)]
    [InlineData("EaseInOutQuad", 0f, 10f, 0.5f, 5f)]
    [InlineData("EaseInOutElastic", 0f, 10f, 0.5f, 5f)]
    [InlineData("EaseInExpo", 0f, 1024f, 0f, 1f)]
    [InlineData("Spring", 0f, 10f, 2f, 10f)]
    public void Named_values(string name, float start, float end, float value, float expected) =>
        Assert.Equal(expected, Get(name)(start, end, value), 4);

    /// <summary>
    /// The shape each name promises, checked over 0..10: an in form starts slower than a straight line
    /// and an out form faster; in-out and out-in forms pass the middle of the range half way, and an
    /// out-in form, out first, is already past a quarter of the range a quarter of the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(All))]
    public void Each_form_has_the_shape_its_name_says(string name)
    {
        var f = Get(name);
        float quarter = f(0f, 10f, 0.25f);
        if (name.StartsWith("EaseInOut", StringComparison.Ordinal) || name.StartsWith("EaseOutIn", StringComparison.Ordinal))
        {
            // The exponential forms come to within 2^-10 of the range at either end of their halves.
            float tolerance = name.Contains("Expo") ? 1f / 1024f + 1e-5f : 1e-5f;
            Assert.InRange(f(0f, 10f, 0.5f), 5f - 10f * tolerance, 5f + 10f * tolerance);
            Assert.InRange(f(20f, 40f, 0.5f), 30f - 20f * tolerance, 30f + 20f * tolerance);
            if (name.StartsWith("EaseOutIn", StringComparison.Ordinal)) Assert.True(quarter > 2.5f, $"{name}(0.25) = {quarter}");
            else Assert.True(quarter < 2.5f, $"{name}(0.25) = {quarter}");
        }
        else if (name.StartsWith("EaseIn", StringComparison.Ordinal)) Assert.True(quarter < 2.5f, $"{name}(0.25) = {quarter}");
        else if (name.StartsWith("EaseOut", StringComparison.Ordinal)) Assert.True(quarter > 2.5f, $"{name}(0.25) = {quarter}");
        else Assert.Contains(name, new[] { "Linear", "Spring" });
    }
}

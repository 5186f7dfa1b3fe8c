using System.Reflection;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class CurveFunctionsTests
{
    private static readonly string[] Names =
    [
        "Linear", "Spring",
        "EaseInQuad", "EaseOutQuad", "EaseInOutQuad", "EaseInCubic", "EaseOutCubic", "EaseInOutCubic",
        "EaseInQuart", "EaseOutQuart", "EaseInOutQuart", "EaseInQuint", "EaseOutQuint", "EaseInOutQuint",
        "EaseInSine", "EaseOutSine", "EaseInOutSine", "EaseInExpo", "EaseOutExpo", "EaseInOutExpo",
        "EaseInCirc", "EaseOutCirc", "EaseInOutCirc", "EaseInBounce", "EaseOutBounce", "EaseInOutBounce",
        "EaseInBack", "EaseOutBack", "EaseInOutBack", "EaseInElastic", "EaseOutElastic", "EaseInOutElastic",
        "EaseOutInQuad", "EaseOutInCubic", "EaseOutInQuart", "EaseOutInQuint", "EaseOutInSine",
        "EaseOutInExpo", "EaseOutInCirc", "EaseOutInBounce", "EaseOutInBack", "EaseOutInElastic",
    ];

    private static Func<float, float, float, float> Get(string name) =>
        typeof(CurveFunctions).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!.CreateDelegate<Func<float, float, float, float>>();

    public static TheoryData<string> All => [.. Names];

    [Fact]
    public void There_are_the_42_functions_and_no_others()
    {
        var published = typeof(CurveFunctions).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(m => m.Name).Order();
        Assert.Equal(42, Names.Length);
        Assert.Equal(Names.Order(), published);
    }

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

    [Theory]
    [InlineData("EaseOutInQuad")]
    [InlineData("EaseOutInBack")]
    [InlineData("EaseOutInElastic")]
    public void The_out_in_forms_pass_the_middle_of_the_range_at_half_way(string name)
    {
        var f = Get(name);
        Assert.Equal(5f, f(0f, 10f, 0.5f), 4);
        Assert.Equal(30f, f(20f, 40f, 0.5f), 4);
        // Out first: the first quarter is already past a quarter of the range.
        Assert.True(f(0f, 10f, 0.25f) > 2.5f);
    }
}

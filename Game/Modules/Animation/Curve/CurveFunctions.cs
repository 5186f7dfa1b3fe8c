/*
 * Maps a progress value to a number on an eased path from start to end, keeping no state between
 * calls. The formulas scale a unit shape by end - start and add start, so a descending range works
 * too. In-out forms written in two branches give each branch half the range and meet in the
 * middle. The in and in-out bounces are built from EaseOutBounce, and the out-in forms all go
 * through OutIn, which joins an existing pair.
 */
namespace Sorvanta;

/// <summary>
/// The standard easing equations in (start, end, value) form: value 0 gives start and 1 gives end
/// (the exponential ones to within 2^-10 of the range). Only <see cref="Linear"/> and
/// <see cref="Spring"/> clamp value; the others carry on outside 0..1. The out-in forms ease out to
/// the middle of the range, then in from there to the end.
/// </summary>
public static class CurveFunctions
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter period of phase puts the sine at -1 when its time is 0, which makes the elastic
    /// curves meet start, middle or end exactly there.
    /// </summary>
    private const float ElasticPhase = ElasticPeriod / 4f;

    public static float Linear(float start, float end, float value) => start + (end - start) * Math.Clamp(value, 0f, 1f);

    public static float Spring(float start, float end, float value)
    {
        // The clamp also protects the power below: above 1, 1 - v would be negative, and a
        // negative base with exponent 2.2 gives NaN.
        float v = Math.Clamp(value, 0f, 1f);
        // The sine term fades out as v nears 1, leaving exactly 1 there. On the way it overshoots:
        // v = 0.5 gives about 1.05.
        v = (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1f - v, 2.2f) + v) * (1f + 1.2f * (1f - v));
        return start + (end - start) * v;
    }

    public static float EaseInQuad(float start, float end, float value) => (end - start) * value * value + start;

    /// <summary>
    /// A parabola with its peak at value 1: 0.5 gives 0.75 of the range, and values past 1 come
    /// back down towards start.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float value) => -(end - start) * value * (value - 2f) + start;

    public static float EaseInOutQuad(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value + start;
        // Value now runs from 0 to 1 over the second half. An input of 0.75 becomes 0.5 here and
        // gives 0.875 of the range.
        value--;
        return -c / 2f * (value * (value - 2f) - 1f) + start;
    }

    public static float EaseInCubic(float start, float end, float value) => (end - start) * value * value * value + start;

    public static float EaseOutCubic(float start, float end, float value)
    {
        // Shifting by one makes value run from -1 to 0, so the cube plus 1 climbs from 0 to 1; an
        // input of 0.5 gives 0.875.
        value--;
        return (end - start) * (value * value * value + 1f) + start;
    }

    public static float EaseInOutCubic(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value + start;
        // Subtracting 2 leaves -1 to 0 for the second half. At the join, -1 gives c / 2, matching
        // the first branch.
        value -= 2f;
        return c / 2f * (value * value * value + 2f) + start;
    }

    public static float EaseInQuart(float start, float end, float value) => (end - start) * value * value * value * value + start;

    public static float EaseOutQuart(float start, float end, float value)
    {
        value--;
        // An even power is positive on both sides of 0, so the sign is flipped here, unlike in the
        // cubic and quintic forms. An input of 0.5 gives 1 - 0.0625 = 0.9375 of the range.
        return -(end - start) * (value * value * value * value - 1f) + start;
    }

    public static float EaseInOutQuart(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value * value + start;
        value -= 2f;
        // The same sign flip as in EaseOutQuart: an input of 0.75 becomes -0.5 and gives (2 -
        // 0.0625) / 2, about 0.969 of the range.
        return -c / 2f * (value * value * value * value - 2f) + start;
    }

    public static float EaseInQuint(float start, float end, float value) => (end - start) * value * value * value * value * value + start;

    public static float EaseOutQuint(float start, float end, float value)
    {
        value--;
        return (end - start) * (value * value * value * value * value + 1f) + start;
    }

    public static float EaseInOutQuint(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * value * value * value * value * value + start;
        value -= 2f;
        return c / 2f * (value * value * value * value * value + 2f) + start;
    }

    public static float EaseInSine(float start, float end, float value)
    {
        float c = end - start;
        // The cosine falls from 1 to 0, so adding c turns it into a rise from 0 to c; halfway
        // gives about 0.293 of the range.
        return -c * MathF.Cos(value * MathF.PI / 2f) + c + start;
    }

    public static float EaseOutSine(float start, float end, float value) => (end - start) * MathF.Sin(value * MathF.PI / 2f) + start;

    public static float EaseInOutSine(float start, float end, float value) => -(end - start) / 2f * (MathF.Cos(MathF.PI * value) - 1f) + start;

    /// <summary>
    /// Exact at value 1, but value 0 gives start plus 2^-10 of the range; EaseOutExpo is the
    /// mirror, exact at 0 and short by that much at 1.
    /// </summary>
    public static float EaseInExpo(float start, float end, float value) => (end - start) * MathF.Pow(2f, 10f * (value - 1f)) + start;

    public static float EaseOutExpo(float start, float end, float value) => (end - start) * (-MathF.Pow(2f, -10f * value) + 1f) + start;

    public static float EaseInOutExpo(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        // Each half covers half the range, so the gap at either end is halved too: from 0 to 100
        // it begins near 0.05 and ends near 99.95.
        if (value < 1f) return c / 2f * MathF.Pow(2f, 10f * (value - 1f)) + start;
        value--;
        return c / 2f * (-MathF.Pow(2f, -10f * value) + 2f) + start;
    }

    /// <summary>
    /// The root is real only for value between -1 and 1; beyond that the result is NaN, so an
    /// overshooting input needs clamping by the caller.
    /// </summary>
    public static float EaseInCirc(float start, float end, float value) => -(end - start) * (MathF.Sqrt(1f - value * value) - 1f) + start;

    public static float EaseOutCirc(float start, float end, float value)
    {
        // After the shift the root is real for inputs from 0 to 2; a negative input gives NaN.
        value--;
        return (end - start) * MathF.Sqrt(1f - value * value) + start;
    }

    public static float EaseInOutCirc(float start, float end, float value)
    {
        float c = end - start;
        value *= 2f;
        if (value < 1f) return -c / 2f * (MathF.Sqrt(1f - value * value) - 1f) + start;
        // The second half is real up to an input of 1.5, and the first down to -0.5; further out
        // the result is NaN.
        value -= 2f;
        return c / 2f * (MathF.Sqrt(1f - value * value) + 1f) + start;
    }

    public static float EaseInBounce(float start, float end, float value)
    {
        float c = end - start;
        // The out bounce run backwards and flipped. It is asked for a range from 0 to c so that
        // start is added only once, here.
        return c - EaseOutBounce(0f, c, 1f - value) + start;
    }

    public static float EaseOutBounce(float start, float end, float value)
    {
        float c = end - start;
        // k is 2.75 squared, so the first parabola reaches the end exactly at 1 / 2.75. Each later
        // arc is centred between two contacts and its constant is its lowest point: 0.75, 0.9375,
        // then 0.984375 of the range.
        const float k = 7.5625f;
        if (value < 1f / 2.75f) return c * (k * value * value) + start;
        if (value < 2f / 2.75f)
        {
            value -= 1.5f / 2.75f;
            return c * (k * value * value + 0.75f) + start;
        }
        if (value < 2.5f / 2.75f)
        {
            value -= 2.25f / 2.75f;
            return c * (k * value * value + 0.9375f) + start;
        }
        // At value 1 this leaves 0.125 / 2.75, whose scaled square is 0.015625; added to 0.984375
        // it lands on the end.
        value -= 2.625f / 2.75f;
        return c * (k * value * value + 0.984375f) + start;
    }

    public static float EaseInOutBounce(float start, float end, float value)
    {
        float c = end - start;
        if (value < 0.5f) return EaseInBounce(0f, c, value * 2f) * 0.5f + start;
        // The second half starts from c * 0.5, where the first half stops, so the two meet at
        // value 0.5.
        return EaseOutBounce(0f, c, value * 2f - 1f) * 0.5f + c * 0.5f + start;
    }

    public static float EaseInBack(float start, float end, float value)
    {
        const float s = BackOvershoot;
        // Negative while value is below s / (s + 1), about 0.63, so the result first dips behind
        // start, by about 10% of the range at its lowest.
        return (end - start) * value * value * ((s + 1f) * value - s) + start;
    }

    public static float EaseOutBack(float start, float end, float value)
    {
        const float s = BackOvershoot;
        value--;
        return (end - start) * (value * value * ((s + 1f) * value + s) + 1f) + start;
    }

    public static float EaseInOutBack(float start, float end, float value)
    {
        // Each half spans only half the range, so the larger factor keeps the dip and overshoot
        // near 10% of the whole range.
        const float s = BackOvershoot * 1.525f;
        float c = end - start;
        value *= 2f;
        if (value < 1f) return c / 2f * (value * value * ((s + 1f) * value - s)) + start;
        value -= 2f;
        return c / 2f * (value * value * ((s + 1f) * value + s) + 2f) + start;
    }

    public static float EaseInElastic(float start, float end, float value)
    {
        // Without this exact test the formula would leave about 0.0005 of the range at value 0.
        // The test for 1 returns end free of rounding.
        if (value == 0f) return start;
        if (value == 1f) return end;
        float c = end - start;
        value--;
        return -(c * MathF.Pow(2f, 10f * value) * MathF.Sin((value - ElasticPhase) * (2f * MathF.PI) / ElasticPeriod)) + start;
    }

    public static float EaseOutElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        if (value == 1f) return end;
        float c = end - start;
        // The wave decays around the end value: it starts at -c, which cancels the added c, and
        // shrinks by 2^-10 over the full run.
        return c * MathF.Pow(2f, -10f * value) * MathF.Sin((value - ElasticPhase) * (2f * MathF.PI) / ElasticPeriod) + c + start;
    }

    public static float EaseInOutElastic(float start, float end, float value)
    {
        if (value == 0f) return start;
        if (value == 1f) return end;
        float c = end - start;
        // Time now runs from -1 to 1 with 0 at the middle, where the wave is -1 and both branches
        // give half the range.
        value = value * 2f - 1f;
        float wave = MathF.Sin((value - ElasticPhase) * (2f * MathF.PI) / ElasticPeriod);
        if (value < 0f) return -0.5f * (c * MathF.Pow(2f, 10f * value) * wave) + start;
        return c * MathF.Pow(2f, -10f * value) * wave * 0.5f + c + start;
    }

    public static float EaseOutInQuad(float start, float end, float value) => OutIn(EaseOutQuad, EaseInQuad, start, end, value);
    public static float EaseOutInCubic(float start, float end, float value) => OutIn(EaseOutCubic, EaseInCubic, start, end, value);
    public static float EaseOutInQuart(float start, float end, float value) => OutIn(EaseOutQuart, EaseInQuart, start, end, value);
    public static float EaseOutInQuint(float start, float end, float value) => OutIn(EaseOutQuint, EaseInQuint, start, end, value);
    public static float EaseOutInSine(float start, float end, float value) => OutIn(EaseOutSine, EaseInSine, start, end, value);
    public static float EaseOutInExpo(float start, float end, float value) => OutIn(EaseOutExpo, EaseInExpo, start, end, value);
    public static float EaseOutInCirc(float start, float end, float value) => OutIn(EaseOutCirc, EaseInCirc, start, end, value);
    public static float EaseOutInBounce(float start, float end, float value) => OutIn(EaseOutBounce, EaseInBounce, start, end, value);
    public static float EaseOutInBack(float start, float end, float value) => OutIn(EaseOutBack, EaseInBack, start, end, value);
    public static float EaseOutInElastic(float start, float end, float value) => OutIn(EaseOutElastic, EaseInElastic, start, end, value);

    /// <summary>Out to the middle of the range in the first half, in from the middle in the second.</summary>
    private static float OutIn(Func<float, float, float, float> easeOut, Func<float, float, float, float> easeIn, float start, float end, float value)
    {
        // Both eases get half the range each. From 0 to 100, the quadratic pair gives 37.5 at
        // value 0.25 and 62.5 at 0.75.
        float middle = start + (end - start) * 0.5f;
        // Exactly 0.5 goes to easeIn at 0, which gives the middle, or slightly above it on a
        // rising range for the exponential pair.
        return value < 0.5f ? easeOut(start, middle, value * 2f) : easeIn(middle, end, value * 2f - 1f);
    }
}

namespace Sorvanta;

/// <summary>
/// Counts large amounts (coins), 0 to 1 by default: at the curve's ends the exact start or end is
/// written; between them the blend is taken in double precision and rounded to the nearest
/// integer, halves to the even one.
/// </summary>
public abstract class LongAnimation : LerpAnimation<long>
{
    protected LongAnimation() => end = 1;

    protected override long Blend(long a, long b, float c)
    {
        if (c == 1f) return b;
        if (c == 0f) return a;
        double v = Math.Round(a + ((double)b - a) * c, MidpointRounding.ToEven);
        return v >= long.MaxValue ? long.MaxValue : v <= long.MinValue ? long.MinValue : (long)v;
    }
}

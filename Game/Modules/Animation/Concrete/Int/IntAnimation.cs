namespace Sorvanta;

/// <summary>
/// Counts, 0 to 1 by default: the blend is taken in double precision and rounded to the nearest
/// integer, halves to the even one (2.5 → 2, 3.5 → 4, −2.5 → −2).
/// </summary>
public abstract class IntAnimation : LerpAnimation<int>
{
    protected IntAnimation() => end = 1;

    protected override int Blend(int a, int b, float c)
    {
        double v = Math.Round(a + ((double)b - a) * c, MidpointRounding.ToEven);
        // A curve that overshoots far must not wrap around.
        return v >= int.MaxValue ? int.MaxValue : v <= int.MinValue ? int.MinValue : (int)v;
    }
}

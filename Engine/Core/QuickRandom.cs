using System.Numerics;

namespace Sorvanta.Engine.Core;

/// <summary>
/// A small, fast seeded source (SplitMix64) for effects, which draw many numbers a frame and need
/// no more than an even spread; the game's own draws stay on <see cref="SeededRandom"/>.
/// </summary>
public sealed class QuickRandom : IRandomSource
{
    private const ulong ValueSteps = (1UL << 24) + 1;
    private ulong state;

    public QuickRandom(int seed) => state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : minInclusive + (int)(Next() % (ulong)((long)maxExclusive - minInclusive));

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;

    /// <summary>2^24 + 1 evenly spaced steps, so that both 0 and 1 can come out.</summary>
    public float Value => (float)((Next() >> 8) % ValueSteps / (double)(1 << 24));

    // The same draws as RandomShapes makes, without a call through the interface for each number.
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>Moves past <paramref name="n"/> numbers as if they had been drawn, of whatever kind.</summary>
    public void Skip(int n)
    {
        unchecked
        {
            state += (ulong)n * 0x9E3779B97F4A7C15UL;
        }
    }

    private ulong Next()
    {
        unchecked
        {
            ulong z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}

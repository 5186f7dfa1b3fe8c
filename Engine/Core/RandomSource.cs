using System.Numerics;

namespace Sorvanta.Engine.Core;

/// <summary>The one source of randomness; ranges say which end is inclusive.</summary>
public interface IRandomSource
{
    /// <summary>Uniform integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>Uniform float in [minInclusive, maxInclusive].</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>Uniform float in [0, 1].</summary>
    float Value { get; }

    Vector3 InsideUnitSphere();
    Vector2 InsideUnitCircle();
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);
    public SeededRandom() => random = new Random();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;

    // 2^24 + 1 evenly spaced steps so that both 0 and 1 can come out, as the range promises.
    public float Value => (float)(random.NextInt64(0, (1L << 24) + 1) / (double)(1 << 24));

    public Vector3 InsideUnitSphere() => RandomShapes.InsideUnitSphere(this);
    public Vector2 InsideUnitCircle() => RandomShapes.InsideUnitCircle(this);
}

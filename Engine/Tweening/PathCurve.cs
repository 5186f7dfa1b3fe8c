using System.Numerics;

namespace Sorvanta.Engine.Tweening;

/// <summary>
/// A path through points, walked by distance: each span between two points is sampled
/// <see cref="Resolution"/> times, and a fraction of the sampled length maps to the point that far
/// along, so a tween along it moves at an even speed whatever the spacing of the points.
/// </summary>
public sealed class PathCurve
{
    private readonly Vector3[] points;
    private readonly float[] lengths;

    public PathCurve(IReadOnlyList<Vector3> points, PathType type = PathType.CatmullRom, int resolution = 10)
    {
        this.points = [.. points];
        Type = type;
        Resolution = Math.Max(1, resolution);
        int spans = Math.Max(0, this.points.Length - 1);
        lengths = new float[spans * Resolution + 1];
        var previous = this.points.Length > 0 ? this.points[0] : Vector3.Zero;
        for (int i = 1; i < lengths.Length; i++)
        {
            var p = Sample(i);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    public PathType Type { get; }
    public int Resolution { get; }
    public int Count => points.Length;

    /// <summary>Length of the sampled path.</summary>
    public float Length => lengths[^1];

    /// <summary>The point at this fraction (clamped to 0..1) of the length; exactly the first and last points at 0 and 1.</summary>
    public Vector3 PointAt(float fraction)
    {
        if (points.Length == 0) return Vector3.Zero;
        if (points.Length == 1 || float.IsNaN(fraction) || fraction <= 0f) return points[0];
        if (fraction >= 1f) return points[^1];
        if (Length <= 0f) return points[0];
        float distance = fraction * Length;
        int hi = Array.BinarySearch(lengths, distance);
        if (hi >= 0) return Sample(hi);
        hi = ~hi;
        int lo = hi - 1;
        float span = lengths[hi] - lengths[lo];
        float s = span > 0f ? (distance - lengths[lo]) / span : 0f;
        // Inside one sample step the curve is evaluated, not the chord, so the motion stays smooth.
        return Evaluate((lo + s) / Resolution);
    }

    /// <summary>The point at parameter u: span index plus position inside the span.</summary>
    public Vector3 Evaluate(float u)
    {
        if (points.Length == 0) return Vector3.Zero;
        int spans = points.Length - 1;
        if (spans == 0 || u <= 0f) return points[0];
        if (u >= spans) return points[^1];
        int i = (int)u;
        float s = u - i;
        var p1 = points[i];
        var p2 = points[i + 1];
        if (Type == PathType.Linear) return p1 + (p2 - p1) * s;
        var p0 = i > 0 ? points[i - 1] : 2 * p1 - p2;
        var p3 = i + 2 < points.Length ? points[i + 2] : 2 * p2 - p1;
        float s2 = s * s, s3 = s2 * s;
        return 0.5f * (2 * p1 + (p2 - p0) * s + (2 * p0 - 5 * p1 + 4 * p2 - p3) * s2 + (3 * p1 - p0 - 3 * p2 + p3) * s3);
    }

    private Vector3 Sample(int index) => Evaluate(index / (float)Resolution);
}

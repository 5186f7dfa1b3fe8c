using System.Numerics;

namespace Sorvanta;

/// <summary>The gauge of a track button: the share of a level's need, mapped onto a fill range and a needle range.</summary>
public static class TrackGauge
{
    /// <summary>p of n, clamped to [0, 1]; a need of 0 or less reads as full.</summary>
    public static float Fraction(int points, int need) => need <= 0 ? 1f : Math.Clamp((float)points / need, 0f, 1f);

    /// <summary>x at 0 %, y at 100 %.</summary>
    public static float Map(Vector2 minMax, float fraction) => minMax.X + (minMax.Y - minMax.X) * fraction;

    /// <summary>Both gauge animations of a button from one share of the level to another, at their first frame.</summary>
    public static void Set(ImageFillAnimation? fill, RotationAnimation? needle, Vector2 minMaxFill, Vector2 minMaxRotation, float from, float to)
    {
        if (fill is not null)
        {
            fill.start = Map(minMaxFill, from);
            fill.end = Map(minMaxFill, to);
            fill.SetToFirstFrame();
        }
        if (needle is not null)
        {
            needle.start = new Vector3(0, 0, Map(minMaxRotation, from));
            needle.end = new Vector3(0, 0, Map(minMaxRotation, to));
            needle.SetToFirstFrame();
        }
    }

    /// <summary>
    /// The bend point of a flight from <paramref name="start"/> to <paramref name="end"/>: the midpoint
    /// pushed <paramref name="distance"/> sideways off the line.
    /// </summary>
    public static void SetWaypoints(List<Vector3> waypoints, Vector3 start, Vector3 end, float distance)
    {
        waypoints.Clear();
        var d = end - start;
        float length = d.Length();
        var p = length > 0.00001f ? new Vector3(-d.Y / length, d.X / length, d.Z / length) : Vector3.Zero;
        waypoints.Add(start);
        waypoints.Add((start + end) / 2 - p * distance);
        waypoints.Add(end);
    }
}

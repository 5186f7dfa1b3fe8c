using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;

namespace Sorvanta;

/// <summary>
/// Moves <see cref="target"/> through <see cref="waypoints"/>: with three, on the smooth bend that
/// passes through the middle one; otherwise straight from point to point. Positions are those of
/// <see cref="TransformPositionExt"/>, so it flies interface elements as well as world objects.
/// </summary>
public sealed class WaypointPathAnimation : SteppedAnimation
{
    public Transform target = null!;
    public List<Vector3> waypoints = [];
    public AnimationCurve curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public override void Reset() => target = Transform;

    protected override void WriteAt(float t)
    {
        if (waypoints.Count == 0) return;
        target.SetWorldPos(GetPoint(waypoints, curve.Evaluate(Math.Clamp(t, 0f, 1f))));
    }

    public static Vector3 GetPoint(List<Vector3> points, float t)
    {
        if (points.Count == 1) return points[0];
        if (points.Count == 3)
        {
            // The control point that puts the curve's middle on the bend point.
            var control = 2 * points[1] - (points[0] + points[2]) / 2;
            float u = 1 - t;
            return u * u * points[0] + 2 * u * t * control + t * t * points[2];
        }
        float scaled = t * (points.Count - 1);
        int i = Math.Min((int)scaled, points.Count - 2);
        return Vector3.Lerp(points[i], points[i + 1], scaled - i);
    }
}

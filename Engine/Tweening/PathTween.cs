using System.Numerics;

namespace Sorvanta.Engine.Tweening;

/// <summary>
/// Moves a point from where the getter puts it when the tween begins through the waypoints, by
/// distance along the path (<see cref="PathCurve"/>) eased by <see cref="Tween.Ease"/>; the last
/// step writes the last waypoint exactly. <see cref="PathMode"/> picks the axes it drives.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3[] waypoints;
    private Vector3 start;
    private PathCurve? curve;

    public PathTween(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration,
        PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.Full3D, int resolution = 10) : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.waypoints = [.. waypoints];
        PathType = pathType;
        PathMode = pathMode;
        Resolution = resolution;
    }

    public PathType PathType { get; }
    public PathMode PathMode { get; }
    public int Resolution { get; }
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    /// <summary>The path walked, from the start point through the waypoints; made when the tween begins.</summary>
    public PathCurve? Path => curve;

    protected override void Begin()
    {
        start = getter();
        curve = new PathCurve([start, .. waypoints], PathType, Resolution);
    }

    protected override void Apply(float time, float progress)
    {
        var p = progress >= 1f
            ? waypoints.Length > 0 ? waypoints[^1] : start
            : curve!.PointAt(Easing.Evaluate(Ease, progress));
        setter(PathMode switch
        {
            PathMode.TopDown2D => p with { Y = start.Y },
            PathMode.Sidescroller2D => p with { Z = start.Z },
            _ => p,
        });
    }
}

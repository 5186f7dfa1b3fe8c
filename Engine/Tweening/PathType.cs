namespace Sorvanta.Engine.Tweening;

/// <summary>How a path runs between its waypoints.</summary>
public enum PathType
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,

    /// <summary>A smooth curve through every point (uniform Catmull-Rom; the ends continue their first and last span).</summary>
    CatmullRom,
}

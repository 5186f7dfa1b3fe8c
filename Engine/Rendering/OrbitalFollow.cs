using System.Numerics;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// Put beside a <see cref="VirtualCamera"/>: while enabled, the camera stands on a circle around its
/// tracking target instead of at the follow offset. <see cref="horizontalAxis"/> is the bearing in
/// degrees: 0 puts the camera on the target's −z side, growing values go round clockwise seen from above.
/// </summary>
public sealed class OrbitalFollow : Component
{
    public float horizontalAxis;
    public float radius = 4f;
    public float height = 2.5f;

    /// <summary>Added to the target's position before the circle is placed (world axes).</summary>
    public Vector3 targetOffset;

    public Vector3 PositionAround(Vector3 target)
    {
        var bearing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, horizontalAxis * MathUtil.Deg2Rad);
        return target + targetOffset + Vector3.Transform(new Vector3(0, height, -radius), bearing);
    }
}

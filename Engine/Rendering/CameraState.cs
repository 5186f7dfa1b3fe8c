using System.Numerics;

namespace Sorvanta.Engine.Rendering;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraState Of(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);

    /// <summary>Positions and fields of view linearly, rotations along the shorter arc.</summary>
    public static CameraState Lerp(CameraState a, CameraState b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, t)),
        a.FieldOfView + (b.FieldOfView - a.FieldOfView) * t);

    public void ApplyTo(Camera camera)
    {
        camera.Transform.SetPositionAndRotation(Position, Rotation);
        camera.FieldOfView = FieldOfView;
    }
}

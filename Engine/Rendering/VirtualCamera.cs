using System.Numerics;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// One placement of the main camera. While it is the live one (enabled, highest
/// <see cref="priority"/>, most recently enabled among equals), the <see cref="CameraBrain"/> puts the
/// camera where it says, once per frame in the late step. With a tracking target it stands at the
/// target plus <see cref="followOffset"/> (or on the orbit of a sibling <see cref="OrbitalFollow"/>);
/// without one it stays where its own object is. It aims at its look-at point (the look-at target,
/// or the tracking target unless <see cref="customLookAtTarget"/> is set) plus
/// <see cref="lookAtOffset"/>; with nothing to aim at it keeps its own object's rotation. Each
/// update also moves its own object to the placement, so a pose that loses its target stays put.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Transform? trackingTarget;
    public Transform? lookAtTarget;

    /// <summary>When false the camera aims at the tracking target and <see cref="lookAtTarget"/> is not used.</summary>
    public bool customLookAtTarget;

    public Vector3 followOffset = new(0, 3, -4);
    public FollowBinding binding = FollowBinding.World;
    public Vector3 lookAtOffset;
    public float fieldOfView = 50f;
    public int priority;

    /// <summary>Increases each time a virtual camera is enabled; the latest wins among equal priorities.</summary>
    internal long enabledOrder;

    public Transform? LookAtPoint => customLookAtTarget ? lookAtTarget : trackingTarget;

    protected override void OnEnable()
    {
        enabledOrder = ++World.Rendering.VirtualCameraEnables;
        World.Rendering.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => World.Rendering.VirtualCameras.Remove(this);

    /// <summary>Computes this frame's placement and moves the own object there.</summary>
    public CameraState UpdateState()
    {
        var position = Transform.Position;
        if (Exists(trackingTarget))
        {
            var target = trackingTarget!;
            var orbit = GetComponent<OrbitalFollow>();
            position = orbit is { Enabled: true }
                ? orbit.PositionAround(target.Position)
                : target.Position + (binding == FollowBinding.LockToTarget ? Vector3.Transform(followOffset, target.Rotation) : followOffset);
        }
        var rotation = Transform.Rotation;
        var aim = LookAtPoint;
        if (Exists(aim))
        {
            var direction = aim!.Position + lookAtOffset - position;
            if (direction.LengthSquared() > 1e-10f) rotation = MathUtil.LookRotation(direction, Vector3.UnitY);
        }
        Transform.SetPositionAndRotation(position, rotation);
        return new CameraState(position, rotation, fieldOfView);
    }

    private static bool Exists(Transform? t) => t is not null && t.GameObject.IsAlive;
}

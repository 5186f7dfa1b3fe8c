using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Looks where the player's last creature fell: its virtual camera's tracking-target object is put
/// at that creature's position and rotation (a copy, so the camera does not follow the body away).
/// </summary>
public class CameraPoseLose : CameraPose
{
    public VirtualCamera virtualCamera = null!;

    public override void Activate()
    {
        var fallen = cameraManager.GetLastDead(TeamType.Player);
        if (fallen is not null)
        {
            if (virtualCamera.trackingTarget is { } marker) marker.SetPositionAndRotation(fallen.Transform.Position, fallen.Transform.Rotation);
            else Log.Warning($"The lose pose '{Name}' has no tracking-target object to put where the creature fell.");
        }
        cameraManager.propHider.SetTarget(fallen?.Transform);
        base.Activate();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        cameraManager.propHider.Deactivate();
    }
}

using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Frames the strongest living player creature when the player's team has won.</summary>
public class CameraPoseWin : CameraPose
{
    public VirtualCamera virtualCamera = null!;

    public override void Activate()
    {
        var winner = ChooseWinner(cameraManager.GetAliveCreatures(TeamType.Player));
        Track(virtualCamera, winner);
        cameraManager.propHider.SetTarget(TransformOf(winner));
        base.Activate();
    }

    public override void DeActivate()
    {
        base.DeActivate();
        cameraManager.propHider.Deactivate();
    }

    /// <summary>The highest maximum health; ties to the lower category value (melee first), then to list order.</summary>
    public static ICameraTarget? ChooseWinner(IReadOnlyList<ICameraTarget> creatures)
    {
        ICameraTarget? best = null;
        foreach (var c in creatures)
        {
            if (best is null || c.CameraMaxHealth > best.CameraMaxHealth
                || (c.CameraMaxHealth == best.CameraMaxHealth && c.CameraCatagory < best.CameraCatagory)) best = c;
        }
        return best;
    }
}

namespace Sorvanta;

/// <summary>The player's saved choice of fight camera.</summary>
public class CameraManagerPlayerData
{
    public CameraMotion motion = CameraMotion.Cinematic;
}

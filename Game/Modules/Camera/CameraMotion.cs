namespace Sorvanta;

/// <summary>How a fight is filmed: following the strongest creatures, or from one fixed pose.</summary>
public enum CameraMotion
{
    Cinematic = 0,
    Normal = 1,
}

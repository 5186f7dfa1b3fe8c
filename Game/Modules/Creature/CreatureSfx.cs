using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The audio manager for the creature's sounds, when one runs (a bare board has none).</summary>
public static class CreatureSfx
{
    public static AudioManager? Audio => AudioManager.InstanceOrNone is { IsAlive: true } live ? live : null;
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The audio manager for the creature's sounds, when one runs in this world (headless boards have none).</summary>
public static class CreatureSfx
{
    public static AudioManager? Audio =>
        EngineObject.Alive(AudioManager.Instance) && AudioManager.Instance.World == World.CurrentOrNull ? AudioManager.Instance : null;
}

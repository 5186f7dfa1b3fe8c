using Sorvanta.Engine;
using Sorvanta.Engine.Audio;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Audio;

/// <summary>The first scene's audio manager with the real sound table, started, in a fresh test world.</summary>
public sealed class AudioFixture : IDisposable
{
    public AudioFixture(Action<AudioManager>? before = null)
    {
        Tw = new TestWorld();
        Manager = FrameworkSystems.BuildAudio();
        before?.Invoke(Manager);
        Manager.Init();
        // Past the first tenth of a second, which the fireball limit counts as just played.
        Tw.Step(8);
    }

    public TestWorld Tw { get; }
    public AudioManager Manager { get; }

    /// <summary>Plays the host would start after the next frame.</summary>
    public IReadOnlyList<AudioPlayback> StepAndTakeStarted()
    {
        Tw.Step();
        return [.. Tw.World.Audio.StartedThisFrame];
    }

    public int PlayersOut => Manager.GetComponentsInChildren<AudioSFX>().Count;

    public void Dispose() => Tw.Dispose();
}

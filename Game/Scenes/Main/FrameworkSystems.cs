using Sorvanta.Engine;
using Sorvanta.Engine.Audio;
using Sorvanta.Platform.Reachability;

namespace Sorvanta;

/// <summary>The first scene's localization, audio and reachability objects, wired as the scene data would have them.</summary>
public static class FrameworkSystems
{
    /// <summary>Effect players made up front; a burst beyond them clones more.</summary>
    public const int SfxPoolSize = 8;

    public static LocalizationManager BuildLocalization() =>
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>(m =>
            m.data = World.Current.Assets.Load<LocalizationData>(LocalizationData.AssetName));

    public static AudioManager BuildAudio()
    {
        var go = new GameObject("AudioManager");
        new GameObject("AudioMusic", go.Transform).AddComponent<AudioMusic>();
        var effects = SoundEffects.CreateTable();
        // Heard, the samples are mixed off the main thread from here on, well before the first play.
        foreach (var effect in effects)
            if (effect.clip is { } clip) World.Current.Audio.Preload(clip);
        return go.AddComponent<AudioManager>(m =>
        {
            m.data = new AudioData { listSfxData = effects };
            m.poolSfx = new ObjectPool<AudioSFX>
            {
                template = SfxPlayerTemplate(),
                parent = go.Transform,
                initSize = SfxPoolSize,
            };
        });
    }

    public static Internet BuildInternet(IReachabilityProbe probe) =>
        new GameObject("Internet").AddComponent<Internet>(i => i.probe = probe);

    public static Template SfxPlayerTemplate() => new("AudioSFX", parent =>
    {
        var go = new GameObject("AudioSFX", parent);
        go.AddComponent<AudioSource>();
        go.AddComponent<AudioSFX>();
        return go;
    });
}

using Raylib_cs;
using Sorvanta.Engine.Audio;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>
/// Plays the engine's sounds on the sound device. Each clip becomes a Raylib sound once, on its
/// first play, with a few aliases so the same effect can overlap itself; a clip whose samples a
/// worker is still mixing is waited for then. Without a device (a server, Xvfb in CI) everything is
/// silently skipped.
/// </summary>
internal sealed unsafe class RaylibAudio : IDisposable
{
    /// <summary>How often one clip can sound at the same time; a further play takes over the oldest.</summary>
    private const int VoicesPerClip = 6;

    private readonly Logger log;
    private readonly Dictionary<AudioClip, Voices?> loaded = new(ReferenceEqualityComparer.Instance);

    private RaylibAudio(Logger log, bool ready)
    {
        this.log = log;
        Ready = ready;
    }

    /// <summary>Whether the sound device opened: without it nothing is ever heard.</summary>
    public bool Ready { get; }

    public static RaylibAudio Open(Logger log)
    {
        AlsaMessages.Redirect(log);
        // A machine without a sound device is normal; the line below says it once, in our words.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Info("No sound device could be opened; the game runs without sound.");
        return new RaylibAudio(log, ready);
    }

    /// <summary>Starts the plays the engine handed over in the last frame.</summary>
    public void Play(IReadOnlyList<AudioPlayback> started)
    {
        if (!Ready) return;
        foreach (var playback in started)
        {
            // A silent play (effects switched off) needs no voice.
            if (playback.Volume <= 0f) continue;
            if (VoicesOf(playback.Clip) is not { } voices) continue;
            var sound = voices.Next();
            Raylib.SetSoundVolume(sound, playback.Volume);
            Raylib.PlaySound(sound);
        }
    }

    private Voices? VoicesOf(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var voices)) return voices;
        voices = Load(clip);
        loaded[clip] = voices;
        return voices;
    }

    private Voices? Load(AudioClip clip)
    {
        if (clip.SampleCount == 0) return null;
        var pcm = clip.ToPcm16();
        Sound sound;
        fixed (short* data = pcm)
        {
            // Raylib copies the samples into its own buffer, so the pinned array only has to outlive the call.
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(sound))
        {
            log.Warning($"Sound '{clip.Name}' could not be loaded on the sound device; it stays silent.");
            return null;
        }
        var all = new Sound[VoicesPerClip];
        all[0] = sound;
        for (int i = 1; i < all.Length; i++) all[i] = Raylib.LoadSoundAlias(sound);
        return new Voices(all);
    }

    public void Dispose()
    {
        foreach (var voices in loaded.Values) voices?.Unload();
        loaded.Clear();
        if (Ready) Raylib.CloseAudioDevice();
    }

    /// <summary>One clip's base sound and its aliases.</summary>
    private sealed class Voices(Sound[] sounds)
    {
        private int next;

        public Sound Next()
        {
            for (int i = 0; i < sounds.Length; i++)
            {
                int k = (next + i) % sounds.Length;
                if (Raylib.IsSoundPlaying(sounds[k])) continue;
                next = (k + 1) % sounds.Length;
                return sounds[k];
            }
            var oldest = sounds[next];
            next = (next + 1) % sounds.Length;
            return oldest;
        }

        public void Unload()
        {
            // Aliases share the base sound's buffer: they go first, the base last.
            for (int i = sounds.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(sounds[i]);
            Raylib.UnloadSound(sounds[0]);
        }
    }
}

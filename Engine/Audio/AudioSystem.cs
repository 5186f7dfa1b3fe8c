namespace Sorvanta.Engine.Audio;

/// <summary>
/// Sounds asked for by the world's audio sources. At the end of every frame the plays whose start
/// has come are handed over in <see cref="StartedThisFrame"/>, which the host reads after the tick
/// and turns into sound; a world without a host just lets them pass. Main thread only.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioPlayback> scheduled = [];
    private readonly List<AudioPlayback> started = [];
    private readonly List<AudioClip> toLoad = [];
    private bool heard;

    internal AudioSystem() { }

    /// <summary>
    /// Whether a host turns the plays into sound (set by the host once its sound device opened). Heard,
    /// the clips handed to <see cref="Preload"/>, before or after, have their samples made on worker
    /// threads; a headless world (tests, harness, benchmarks) never makes them, the plays and their
    /// lengths being the same.
    /// </summary>
    public bool IsHeard
    {
        get => heard;
        set
        {
            heard = value;
            if (!heard) return;
            foreach (var clip in toLoad) clip.LoadInBackground();
            toLoad.Clear();
        }
    }

    /// <summary>A clip the game will play: in a heard world its samples are made from now on, off the main thread.</summary>
    public void Preload(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (heard) clip.LoadInBackground();
        else toLoad.Add(clip);
    }

    /// <summary>Plays that began in the last frame, in the order they were asked for.</summary>
    public IReadOnlyList<AudioPlayback> StartedThisFrame => started;

    /// <summary>Plays asked for whose start has not come yet.</summary>
    public int ScheduledCount => scheduled.Count;

    internal void Schedule(AudioPlayback playback) => scheduled.Add(playback);

    /// <summary>Last frame step: moves the plays that are due by <paramref name="now"/> to <see cref="StartedThisFrame"/>.</summary>
    internal void HandOver(double now)
    {
        started.Clear();
        if (scheduled.Count == 0) return;
        for (int i = 0; i < scheduled.Count; i++)
        {
            var p = scheduled[i];
            if (!p.IsStopped && p.StartAt <= now) started.Add(p);
        }
        scheduled.RemoveAll(p => p.IsStopped || p.StartAt <= now);
    }
}

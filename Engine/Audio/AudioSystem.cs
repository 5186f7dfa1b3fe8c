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

    internal AudioSystem() { }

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

namespace Sorvanta.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Time is real time (sound does not slow with the time scale): a source
/// is playing from the call of <see cref="Play"/> or <see cref="PlayDelayed"/> until its delay and
/// the clip's length have passed. Playing again or stopping ends the previous play for the source;
/// a play the host has already begun is left to finish on the device.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private AudioPlayback? current;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; a play keeps the volume it started with.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool IsPlaying => current is { IsStopped: false } p && World.Time.RealtimeSinceStartup < p.EndAt;

    public void Play() => PlayDelayed(0f);

    /// <summary>Starts the clip <paramref name="delay"/> real seconds from now; the source counts as playing from this call on.</summary>
    public void PlayDelayed(float delay)
    {
        if (Clip is null)
        {
            World.Log.Warning($"The audio source on '{Name}' has no clip; nothing plays.");
            return;
        }
        Stop();
        float wait = float.IsNaN(delay) ? 0f : Math.Max(0f, delay);
        current = new AudioPlayback(Clip, volume, World.Time.RealtimeSinceStartup + wait);
        World.Audio.Schedule(current);
    }

    public void Stop()
    {
        if (current is not null) current.IsStopped = true;
        current = null;
    }

    protected override void OnDisable() => Stop();
}

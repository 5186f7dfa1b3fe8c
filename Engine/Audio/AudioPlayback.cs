namespace Sorvanta.Engine.Audio;

/// <summary>One play of a clip: what the host is asked to start, at what volume, from which real time on.</summary>
public sealed class AudioPlayback
{
    internal AudioPlayback(AudioClip clip, float volume, double startAt)
    {
        Clip = clip;
        Volume = volume;
        StartAt = startAt;
    }

    public AudioClip Clip { get; }

    /// <summary>0 to 1, fixed when the play was asked for.</summary>
    public float Volume { get; }

    /// <summary>Real seconds since start-up at which the sound begins.</summary>
    public double StartAt { get; }

    public double EndAt => StartAt + Clip.Length;

    /// <summary>Stopped before its end; a stopped play that has not begun is never handed to the host.</summary>
    public bool IsStopped { get; internal set; }
}

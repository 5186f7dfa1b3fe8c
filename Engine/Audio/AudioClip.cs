namespace Sorvanta.Engine.Audio;

/// <summary>
/// A mono sound as PCM samples in -1..1; its length follows from the sample count and rate. A clip
/// may be made with its samples, or with the way to make them: then its name and length are known
/// at once and the samples are made when first used, or ahead of that on a worker thread
/// (<see cref="LoadInBackground"/>). A clip whose samples nobody uses never makes them.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]>? make;
    private readonly object making = new();
    private float[]? samples;
    private int loading;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        this.samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="make"/> makes, once, on whichever thread first needs them.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> make)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(make);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        this.make = make;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels => 1;
    public int SampleCount { get; }

    /// <summary>Seconds the clip plays.</summary>
    public float Length => SampleCount / (float)SampleRate;

    public ClipLoadState LoadState =>
        Volatile.Read(ref samples) is not null ? ClipLoadState.Loaded
        : Volatile.Read(ref loading) != 0 ? ClipLoadState.Loading
        : ClipLoadState.Unloaded;

    /// <summary>The samples; made here when nothing made them yet, waited for while a worker makes them.</summary>
    public ReadOnlySpan<float> Samples => Volatile.Read(ref samples) ?? Make();

    /// <summary>Starts making the samples on a worker thread, unless they are made or being made; any thread.</summary>
    public void LoadInBackground()
    {
        if (Volatile.Read(ref samples) is not null || Interlocked.Exchange(ref loading, 1) != 0) return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                Make();
            }
            catch (Exception)
            {
                // Left unmade: the first use makes them again and meets the fault on its own thread.
            }
            finally
            {
                Volatile.Write(ref loading, 0);
            }
        });
    }

    private float[] Make()
    {
        lock (making)
        {
            if (samples is not null) return samples;
            var made = make!();
            if (made.Length != SampleCount)
                throw new InvalidOperationException($"The clip '{Name}' was made with {made.Length} samples where its length promised {SampleCount}.");
            Volatile.Write(ref samples, made);
            return made;
        }
    }

    /// <summary>The samples as signed 16-bit PCM, clipped to the range (what sound devices take).</summary>
    public short[] ToPcm16()
    {
        var source = Samples;
        var pcm = new short[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            float s = float.IsNaN(source[i]) ? 0f : Math.Clamp(source[i], -1f, 1f);
            pcm[i] = (short)MathF.Round(s * short.MaxValue);
        }
        return pcm;
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}

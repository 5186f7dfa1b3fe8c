namespace Sorvanta.Engine.Audio;

/// <summary>
/// Builds a clip from notes and noise mixed into one buffer. The notes are written down first and
/// mixed when the clip is made, so a clip's length is known before any sample is. Everything is
/// deterministic (noise from a fixed seed), so the same recipe gives the same samples on every start.
/// </summary>
public sealed class ClipSynth
{
    public const int DefaultSampleRate = 44100;

    private readonly List<Action<float[]>> parts = [];
    private readonly int rate;

    public ClipSynth(float seconds, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        rate = sampleRate;
        SampleCount = (int)MathF.Ceiling(seconds * sampleRate);
    }

    /// <summary>How many samples the clip has.</summary>
    public int SampleCount { get; }

    /// <summary>
    /// A note from <paramref name="startAt"/> for <paramref name="duration"/> seconds, its pitch gliding
    /// from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in musical steps), with optional
    /// vibrato. Parts past the clip's end are cut.
    /// </summary>
    public ClipSynth Tone(float startAt, float duration, float fromHz, float toHz, Waveform wave, float gain, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        parts.Add(buffer => MixTone(buffer, rate, startAt, duration, fromHz, toHz, wave, gain, envelope, vibratoHz, vibratoDepth));
        return this;
    }

    private static void MixTone(float[] buffer, int rate, float startAt, float duration, float fromHz, float toHz, Waveform wave, float gain,
        Envelope envelope, float vibratoHz, float vibratoDepth)
    {
        int first = (int)(startAt * rate);
        int count = (int)(duration * rate);
        double phase = 0;
        double ratio = toHz / (double)fromHz;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            if (first + i < 0) continue;
            float t = i / (float)rate;
            double hz = fromHz * Math.Pow(ratio, t / duration);
            if (vibratoDepth > 0) hz *= 1 + vibratoDepth * Math.Sin(2 * Math.PI * vibratoHz * t);
            phase += hz / rate;
            phase -= Math.Floor(phase);
            buffer[first + i] += gain * envelope.At(t, duration) * Shape(wave, phase);
        }
    }

    /// <summary>
    /// Noise from <paramref name="startAt"/> for <paramref name="duration"/> seconds. <paramref name="smoothing"/>
    /// in 0..1 darkens it (0 = hiss, towards 1 = rumble).
    /// </summary>
    public ClipSynth Noise(float startAt, float duration, float gain, Envelope envelope, float smoothing = 0f, uint seed = 1)
    {
        parts.Add(buffer => MixNoise(buffer, rate, startAt, duration, gain, envelope, smoothing, seed));
        return this;
    }

    private static void MixNoise(float[] buffer, int rate, float startAt, float duration, float gain, Envelope envelope, float smoothing, uint seed)
    {
        int first = (int)(startAt * rate);
        int count = (int)(duration * rate);
        uint state = seed == 0 ? 1u : seed;
        float a = Math.Clamp(smoothing, 0f, 0.999f);
        float low = 0;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            // xorshift32: cheap, fixed sequence for a given seed.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            low = a * low + (1 - a) * white;
            if (first + i < 0) continue;
            float t = i / (float)rate;
            buffer[first + i] += gain * envelope.At(t, duration) * low;
        }
    }

    /// <summary>The clip, mixed now and scaled so its loudest sample is <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public AudioClip Build(string name, float peak = 0.8f) => new(name, Mix([.. parts], SampleCount, peak), rate);

    /// <summary>
    /// The clip as <see cref="Build"/> makes it, mixed only when its samples are first needed (see
    /// <see cref="AudioClip.LoadInBackground"/>). Notes added afterwards are not in it.
    /// </summary>
    public AudioClip BuildLater(string name, float peak = 0.8f)
    {
        Action<float[]>[] score = [.. parts];
        int count = SampleCount;
        return new AudioClip(name, count, rate, () => Mix(score, count, peak));
    }

    /// <summary>Each mix has a buffer of its own: clips are mixed side by side on worker threads.</summary>
    private static float[] Mix(Action<float[]>[] score, int count, float peak)
    {
        var samples = new float[count];
        foreach (var part in score) part(samples);
        float max = 0;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0)
        {
            float k = peak / max;
            for (int i = 0; i < samples.Length; i++) samples[i] *= k;
        }
        return samples;
    }

    private static float Shape(Waveform wave, double phase) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        // A driven sine rather than a hard edge: square-like, without the harsh aliasing.
        Waveform.Square => MathF.Tanh(4f * (float)Math.Sin(2 * Math.PI * phase)),
        Waveform.Saw => (float)(2 * phase - 1),
        _ => 0f,
    };
}

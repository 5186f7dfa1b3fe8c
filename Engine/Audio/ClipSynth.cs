namespace Sorvanta.Engine.Audio;

/// <summary>
/// Builds a clip from notes and noise mixed into one buffer. Everything is deterministic (noise from
/// a fixed seed), so the same recipe gives the same samples on every start.
/// </summary>
public sealed class ClipSynth
{
    public const int DefaultSampleRate = 44100;

    private readonly float[] buffer;
    private readonly int rate;

    public ClipSynth(float seconds, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        rate = sampleRate;
        buffer = new float[(int)MathF.Ceiling(seconds * sampleRate)];
    }

    /// <summary>
    /// A note from <paramref name="startAt"/> for <paramref name="duration"/> seconds, its pitch gliding
    /// from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in musical steps), with optional
    /// vibrato. Parts past the clip's end are cut.
    /// </summary>
    public ClipSynth Tone(float startAt, float duration, float fromHz, float toHz, Waveform wave, float gain, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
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
        return this;
    }

    /// <summary>
    /// Noise from <paramref name="startAt"/> for <paramref name="duration"/> seconds. <paramref name="smoothing"/>
    /// in 0..1 darkens it (0 = hiss, towards 1 = rumble).
    /// </summary>
    public ClipSynth Noise(float startAt, float duration, float gain, Envelope envelope, float smoothing = 0f, uint seed = 1)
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
        return this;
    }

    /// <summary>The clip, scaled so its loudest sample is <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public AudioClip Build(string name, float peak = 0.8f)
    {
        float max = 0;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        var samples = (float[])buffer.Clone();
        if (max > 0)
        {
            float k = peak / max;
            for (int i = 0; i < samples.Length; i++) samples[i] *= k;
        }
        return new AudioClip(name, samples, rate);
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

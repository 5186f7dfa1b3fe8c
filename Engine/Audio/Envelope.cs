namespace Sorvanta.Engine.Audio;

/// <summary>
/// Loudness over one note: a linear rise over <see cref="Attack"/>, an exponential fall with time
/// constant <see cref="Decay"/> (0 = none), and a linear fade over the last <see cref="Release"/>
/// seconds, so every note starts and ends at silence without a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Release)
{
    /// <summary>A struck sound: almost instant rise, then a fall.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0.01f);

    /// <summary>A held sound with soft edges.</summary>
    public static Envelope Soft(float edge) => new(edge, 0f, edge);

    public float At(float t, float duration)
    {
        if (t < 0 || t > duration) return 0f;
        float g = Attack > 0 ? Math.Min(1f, t / Attack) : 1f;
        if (Decay > 0) g *= MathF.Exp(-t / Decay);
        float left = duration - t;
        if (Release > 0 && left < Release) g *= left / Release;
        return g;
    }
}

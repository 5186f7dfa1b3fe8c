namespace Sorvanta.Engine.Curves;

public struct GradientColorKey
{
    public Color color;
    public float time;

    public GradientColorKey(Color color, float time)
    {
        this.color = color;
        this.time = time;
    }
}

public struct GradientAlphaKey
{
    public float alpha;
    public float time;

    public GradientAlphaKey(float alpha, float time)
    {
        this.alpha = alpha;
        this.time = time;
    }
}

/// <summary>
/// A colour gradient over 0..1: colour and alpha keys blended linearly, each held at its first and
/// last key outside their range. No colour keys give white, no alpha keys give opaque.
/// Keys are kept in ascending time; a data file must list them so.
/// </summary>
public sealed class Gradient
{
    public GradientColorKey[] colorKeys = [];
    public GradientAlphaKey[] alphaKeys = [];

    public Gradient() { }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        this.colorKeys = [.. colorKeys];
        this.alphaKeys = [.. alphaKeys];
        Array.Sort(this.colorKeys, (a, b) => a.time.CompareTo(b.time));
        Array.Sort(this.alphaKeys, (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>From one opaque colour at 0 to another at 1.</summary>
    public static Gradient Between(Color from, Color to) =>
        new([new(from.WithAlpha(1f), 0f), new(to.WithAlpha(1f), 1f)], [new(from.A, 0f), new(to.A, 1f)]);

    public Color Evaluate(float time)
    {
        float t = float.IsNaN(time) ? 0f : Math.Clamp(time, 0f, 1f);
        var rgb = Blend(colorKeys, t, k => k.time, k => k.color, Color.White, Color.Lerp);
        float a = Blend(alphaKeys, t, k => k.time, k => k.alpha, 1f, MathUtil.Lerp);
        return rgb.WithAlpha(a);
    }

    private static TValue Blend<TKey, TValue>(TKey[] keys, float t, Func<TKey, float> timeOf, Func<TKey, TValue> valueOf,
        TValue none, Func<TValue, TValue, float, TValue> lerp)
    {
        if (keys.Length == 0) return none;
        if (t <= timeOf(keys[0])) return valueOf(keys[0]);
        if (t >= timeOf(keys[^1])) return valueOf(keys[^1]);
        int i = 1;
        while (timeOf(keys[i]) < t) i++;
        float t0 = timeOf(keys[i - 1]);
        float span = timeOf(keys[i]) - t0;
        return span <= 0f ? valueOf(keys[i]) : lerp(valueOf(keys[i - 1]), valueOf(keys[i]), (t - t0) / span);
    }
}

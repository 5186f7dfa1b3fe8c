namespace Sorvanta.Engine.Curves;

/// <summary>
/// A keyframed curve: cubic Hermite between neighbouring keys (each key's slopes as tangents),
/// held at the first and last key's value outside the key range. No keys evaluate to 0.
/// Keys are kept in ascending time; a data file must list them so.
/// </summary>
public sealed class AnimationCurve
{
    public Keyframe[] keys = [];

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, (a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>From value0 at time0 to value1 at time1 with zero slope at both ends (3s² − 2s³).</summary>
    public static AnimationCurve EaseInOut(float time0, float value0, float time1, float value1) =>
        new(new Keyframe(time0, value0), new Keyframe(time1, value1));

    /// <summary>A straight line from value0 at time0 to value1 at time1.</summary>
    public static AnimationCurve Linear(float time0, float value0, float time1, float value1)
    {
        float slope = time1 == time0 ? 0f : (value1 - value0) / (time1 - time0);
        return new(new Keyframe(time0, value0, slope, slope), new Keyframe(time1, value1, slope, slope));
    }

    public float Evaluate(float time)
    {
        var k = keys;
        if (k.Length == 0) return 0f;
        if (float.IsNaN(time)) return k[0].value;
        if (time <= k[0].time) return k[0].value;
        if (time >= k[^1].time) return k[^1].value;

        int i = 1;
        while (k[i].time < time) i++;
        var a = k[i - 1];
        var b = k[i];
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float s = (time - a.time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1;
        float h10 = s3 - 2 * s2 + s;
        float h01 = -2 * s3 + 3 * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }
}

using System.Numerics;

namespace Sorvanta.Engine.Tweening;

/// <summary>Makes tweens in the current world's tween engine.</summary>
public static class Tweens
{
    private static TweenEngine Engine => TweenEngine.Of(World.Current);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Engine.Add(new ValueTween<float>(getter, setter, end, duration, MathUtil.LerpUnclamped));

    /// <summary>Double precision, for large counts such as coins.</summary>
    public static ValueTween<double> To(Func<double> getter, Action<double> setter, double end, float duration) =>
        Engine.Add(new ValueTween<double>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Engine.Add(new ValueTween<Vector2>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Engine.Add(new ValueTween<Vector3>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Engine.Add(new ValueTween<Color>(getter, setter, end, duration, static (a, b, t) =>
            new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t)));

    /// <summary>Through <paramref name="waypoints"/>, starting where the getter is when the tween begins.</summary>
    public static PathTween Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration,
        PathType pathType = PathType.CatmullRom, PathMode pathMode = PathMode.Full3D, int resolution = 10) =>
        Engine.Add(new PathTween(getter, setter, waypoints, duration, pathType, pathMode, resolution));

    public static Sequence Sequence() => Engine.Add(new Sequence());

    /// <summary>Calls back after <paramref name="delay"/> seconds, of real time unless <paramref name="ignoreTimeScale"/> is false.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true) =>
        Engine.Add(new IntervalTween(delay)).SetIgnoreTimeScale(ignoreTimeScale).OnComplete(callback);

    /// <summary>Kills every running tween; with <paramref name="complete"/> each first jumps to its end.</summary>
    public static int KillAll(bool complete = false) => Engine.KillAll(complete);

    public static int Kill(object target, bool complete = false) => Engine.Kill(target, complete);
}

namespace Sorvanta.Engine.Tweening;

/// <summary>Blends a value from what the getter gives when the tween begins to an end value; the end is written exactly.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> blend;
    private T start = default!;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> blend) : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.blend = blend;
        End = end;
    }

    public T End { get; }

    protected override void Begin() => start = getter();

    protected override void Apply(float time, float progress) =>
        setter(progress >= 1f ? End : blend(start, End, Easing.Evaluate(Ease, progress)));
}

/// <summary>Does nothing but wait; used for delayed calls.</summary>
internal sealed class IntervalTween(float duration) : Tween(duration)
{
    protected override void Apply(float time, float progress) { }
}

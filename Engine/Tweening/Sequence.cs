namespace Sorvanta.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. Tweens placed in it stop running by themselves and are
/// driven by the sequence; each begins (reads its start value) when the timeline reaches it, and
/// items are visited in order of their start time, so a tween that starts where another ends sees
/// the other's end value. Items can be added until the sequence takes its first step.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private float lastStart;

    private sealed class Item(float at, int order, Tween? tween, Action? callback)
    {
        public readonly float At = at;
        public readonly int Order = order;
        public readonly Tween? Tween = tween;
        public readonly Action? Callback = callback;
        public bool Fired;
    }

    internal Sequence() : base(0f) { }

    /// <summary>Places the tween at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Add(Duration, tween, null);

    /// <summary>Places the tween at the start time of the item added last.</summary>
    public Sequence Join(Tween tween) => Add(lastStart, tween, null);

    /// <summary>Places the tween at <paramref name="time"/> seconds from the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween) => Add(time, tween, null);

    public Sequence AppendInterval(float seconds)
    {
        if (Refuse()) return this;
        if (seconds > 0f) Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Add(Duration, null, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(time, null, callback);

    private Sequence Add(float at, Tween? tween, Action? callback)
    {
        if (Refuse()) return this;
        if (tween is not null)
        {
            if (tween == this || tween.Parent is not null || tween.HasStarted || !tween.IsActive)
            {
                Log.Warning("A tween that already runs or belongs to a sequence can not be added to another sequence.");
                return this;
            }
            tween.Parent = this;
        }
        at = float.IsNaN(at) || at < 0f ? 0f : at;
        items.Add(new Item(at, items.Count, tween, callback));
        lastStart = at;
        Duration = Math.Max(Duration, at + (tween?.FullDuration ?? 0f));
        return this;
    }

    private bool Refuse()
    {
        if (!HasStarted && IsActive) return false;
        Log.Warning("A sequence can not change once it has started.");
        return true;
    }

    protected override void Begin() =>
        items.Sort((a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));

    protected override void Apply(float time, float progress)
    {
        float t = progress >= 1f ? Duration : Easing.Evaluate(Ease, progress) * Duration;
        foreach (var item in items)
        {
            if (t < item.At) break;
            if (item.Tween is { } tween) tween.GoTo(t - item.At);
            else if (!item.Fired)
            {
                item.Fired = true;
                item.Callback!();
            }
        }
    }
}

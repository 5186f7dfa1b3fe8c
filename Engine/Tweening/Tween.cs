namespace Sorvanta.Engine.Tweening;

/// <summary>
/// A change over time driven by the tween stage of the frame (after routines, before late updates).
/// A tween made before that stage takes its first step in the same frame, by that frame's delta
/// (scaled, or unscaled when it ignores the time scale). It waits <see cref="Delay"/> seconds, then
/// runs for <see cref="Duration"/> seconds along <see cref="Ease"/>, writes its exact end on its last
/// step and completes once. A killed or completed tween is inactive for good. A tween whose
/// <see cref="Target"/> (a game object, component or transform) is destroyed is killed silently.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private Action? onUpdate;
    private float elapsed;
    private bool started;

    protected Tween(float duration) => Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;

    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.Linear;
    public bool IgnoreTimeScale { get; private set; }
    public object? Target { get; private set; }

    /// <summary>Seconds run so far, the delay included.</summary>
    public float Elapsed => elapsed;

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>The sequence that drives this tween, if any; such a tween ends with its sequence.</summary>
    public Sequence? Parent { get; internal set; }

    internal bool HasStarted => started || elapsed > 0f;

    internal float FullDuration => Delay + Duration;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = float.IsNaN(seconds) || seconds < 0f ? 0f : seconds;
        return this;
    }

    /// <summary>Runs on real frame time, also while the time scale is 0.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        IgnoreTimeScale = ignore;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Called after every write.</summary>
    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>
    /// Ends the tween; with <paramref name="complete"/> it first jumps to its end (writes the end
    /// values, runs its completion). A tween inside a sequence ends only with its sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (Parent is not null)
        {
            Log.Warning("A tween inside a sequence can not be killed by itself; kill its sequence.");
            return;
        }
        if (complete) GoTo(FullDuration);
        IsKilled = !IsComplete;
    }

    internal void Advance(float delta) => GoTo(elapsed + delta);

    internal void KillSilently() => IsKilled = true;

    internal bool IsTargetGone => Target switch
    {
        EngineObject o => !o.IsAlive,
        Transform t => !t.GameObject.IsAlive,
        _ => false,
    };

    /// <summary>Moves to <paramref name="time"/> seconds after the tween began (delay included), never back.</summary>
    internal void GoTo(float time)
    {
        if (!IsActive) return;
        if (float.IsNaN(time)) time = 0f;
        elapsed = Math.Min(Math.Max(elapsed, time), FullDuration);
        if (elapsed < Delay) return;
        if (!started)
        {
            started = true;
            Begin();
        }
        float local = elapsed - Delay;
        // (delay + duration) - delay can come out just below the duration in floating point; the end is reached all the same.
        bool end = local >= Duration || elapsed >= FullDuration;
        float progress = end ? 1f : Duration > 0f ? Math.Min(local / Duration, 1f) : 1f;
        Apply(local, end ? 1f : progress);
        onUpdate?.Invoke();
        if (!end) return;
        IsComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>Runs once when the delay is over, before the first write: value tweens read their start here.</summary>
    protected virtual void Begin() { }

    /// <param name="time">Seconds since the delay ended.</param>
    /// <param name="progress">0..1 of <see cref="Duration"/>; exactly 1 on the last step.</param>
    protected abstract void Apply(float time, float progress);
}

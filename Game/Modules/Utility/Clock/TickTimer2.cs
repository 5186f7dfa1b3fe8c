namespace Sorvanta;

/// <summary>A feature's period in clock ticks, embedded in the feature's persisted record.</summary>
public sealed class TickTimer2
{
    public bool isRunning;
    public long startAt;
    public long duration;

    /// <summary>The last tick the owner handled; a later tick below it means the device clock went back.</summary>
    public long lastTick;

    public void StartTimer(long tick, long duration)
    {
        startAt = tick;
        this.duration = duration;
        isRunning = true;
        lastTick = tick;
    }

    public void StopTimer() => isRunning = false;

    public void ExtendTimer(long duration) => this.duration += duration;

    public void StartOrExtendTimer(long tick, long duration)
    {
        if (isRunning) ExtendTimer(duration);
        else StartTimer(tick, duration);
    }

    public bool IsRunning() => isRunning;

    public long GetStartAt() => startAt;

    public long GetEndAt() => startAt + duration;

    /// <summary>Strict: at the end tick itself the period is not over yet.</summary>
    public bool IsOver(long tick) => startAt + duration < tick;

    /// <summary>Seconds left: 0 at the end tick, negative after it.</summary>
    public long OverIn(long tick) => startAt + duration - tick;

    /// <summary>0 when not running; a period of no length counts as complete.</summary>
    public float GetNormalizedProgress(long tick)
    {
        if (!isRunning) return 0f;
        if (duration <= 0) return 1f;
        return Math.Clamp((float)(tick - startAt) / duration, 0f, 1f);
    }

    public bool IsFaulted(long tick) => tick < lastTick;

    public void UpdateLastTick(long tick) => lastTick = tick;
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Lets something happen at most once per <see cref="interval"/> frames.</summary>
public sealed class IntervalConstraintFrame
{
    public int interval;
    public int lastSuccessAt;

    public IntervalConstraintFrame() : this(1) { }

    public IntervalConstraintFrame(int interval) => this.interval = interval;

    public bool IsValid() => Time.FrameCount - lastSuccessAt >= interval;

    public void OnSuccess() => lastSuccessAt = Time.FrameCount;
}

namespace Sorvanta.Engine.Core;

/// <summary>The calendar time source (UTC); injected so tests can fix a date.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A wall clock that moves only when told.</summary>
public sealed class ManualWallClock(DateTime utcNow) : IWallClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;
}

/// <summary>
/// A wall clock that starts at a given instant and moves with the game's real time, so a run of the
/// same frames reads the same times on every machine.
/// </summary>
public sealed class FrameWallClock(DateTime startUtc, GameTime time) : IWallClock
{
    private readonly DateTime start = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);

    public DateTime UtcNow => start.AddSeconds(time.RealtimeSinceStartup);
}

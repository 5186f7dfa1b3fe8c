/*
 * Pins down the arithmetic of a timer kept as a start tick and a duration, with the current tick
 * passed in by the caller. The cases cover the exact end tick, progress, extending, stopping, and
 * spotting a tick that runs backwards.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

public class TickTimer2Tests
{
    /// <summary>
    /// The end tick is 1000 + 60 = 1060 and still belongs to the period; 1061 is the first tick
    /// that is over. The remaining time is end minus tick and goes negative afterwards instead of
    /// stopping at zero.
    /// </summary>
    [Theory]
    [InlineData(-1L, false, 1L)]
    [InlineData(0L, false, 0L)]
    [InlineData(1L, true, -1L)]
    public void The_period_is_over_only_after_its_end_tick(long afterEnd, bool over, long overIn)
    {
        var timer = new TickTimer2();
        timer.StartTimer(1000, 60);

        Assert.Equal(over, timer.IsOver(1060 + afterEnd));
        Assert.Equal(overIn, timer.OverIn(1060 + afterEnd));
    }

    /// <summary>
    /// Progress is elapsed time over duration, so tick 1050 gives 50 / 100 = 0.5. A duration of
    /// zero or less counts as complete even before the start tick, and a stopped timer reports 0
    /// whatever its tick.
    /// </summary>
    [Theory]
    [InlineData(true, 100L, 1050L, 0.5f)]
    [InlineData(true, 100L, 900L, 0f)]
    [InlineData(true, 100L, 1200L, 1f)]
    [InlineData(true, 0L, 1000L, 1f)]
    [InlineData(true, -5L, 900L, 1f)]
    [InlineData(false, 100L, 1050L, 0f)]
    public void Normalized_progress_is_clamped_and_a_period_of_no_length_is_complete(bool running, long duration, long tick, float expected)
    {
        var timer = new TickTimer2();
        timer.StartTimer(1000, duration);
        if (!running) timer.StopTimer();

        Assert.Equal(expected, timer.GetNormalizedProgress(tick));
    }

    [Fact]
    public void Start_or_extend_extends_a_running_period_and_starts_a_stopped_one()
    {
        var timer = new TickTimer2();
        timer.StartOrExtendTimer(100, 50);
        Assert.Equal((true, 100L, 150L, 100L), (timer.IsRunning(), timer.GetStartAt(), timer.GetEndAt(), timer.lastTick));

        // Extending adds to the old end, 150 + 30 = 180, and ignores how far tick 120 has got; the
        // start stays at 100.
        timer.StartOrExtendTimer(120, 30);
        Assert.Equal((100L, 180L), (timer.GetStartAt(), timer.GetEndAt()));

        // Stopping clears only the running state, so the old start and end stay readable until the
        // next start replaces them.
        timer.StopTimer();
        Assert.Equal((false, 100L, 180L), (timer.IsRunning(), timer.GetStartAt(), timer.GetEndAt()));
        timer.StartOrExtendTimer(500, 10);
        Assert.Equal((true, 500L, 510L), (timer.IsRunning(), timer.GetStartAt(), timer.GetEndAt()));
    }

    [Fact]
    public void A_tick_below_the_last_handled_one_is_faulted()
    {
        var timer = new TickTimer2();
        timer.StartTimer(1000, 60);
        timer.UpdateLastTick(1030);

        Assert.True(timer.IsFaulted(1029));
        Assert.False(timer.IsFaulted(1030));
    }
}

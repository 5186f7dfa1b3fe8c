/*
 * Checks how a period given as a unit and a count becomes a timer that stops at a local midnight,
 * both when it is started and when it is checked at start-up. Local wall-clock strings are turned
 * into Unix seconds, handed to the period code, and the resulting timer fields or durations are
 * compared with hand-computed seconds. A fixed UTC+2 zone keeps most cases free of clock changes,
 * while the daylight saving cases pass a real zone directly. The test world supplies the zone for
 * calls that take none and collects the warnings.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

public class PeriodEndTests
{
    private static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Test+02", TimeSpan.FromHours(2), "Test+02", "Test+02");

    /// <summary>
    /// Parsing a string without an offset gives a DateTime of unspecified kind, which
    /// ConvertTimeToUtc accepts for any zone. Its UTC result then gets offset zero, so the Unix
    /// seconds do not depend on the machine's own zone.
    /// </summary>
    private static long TickAtLocal(string local, TimeZoneInfo zone) =>
        new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(local), zone)).ToUnixTimeSeconds();

    private static DateTime LocalAt(long tick, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(tick), zone);

    /// <summary>
    /// The length is added to the local start and the result is cut back to its midnight. From
    /// 21:30 on the 14th, one day leads to 21:30 on the 15th, whose midnight is 2.5 hours away, so
    /// 9,000 seconds. When that midnight is not after the start, as with 10:00 plus 12 hours, the
    /// next one is used and a warning is logged.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 21:30:00", TimeUnit.Day, 1, 9_000L, false)]
    [InlineData("2026-03-16 10:00:00", TimeUnit.Day, 7, 6 * 86400L + 14 * 3600, false)] // a Monday, to the midnight that begins the next Monday
    [InlineData("2026-03-14 23:59:30", TimeUnit.Day, 1, 30L, false)]
    [InlineData("2026-03-14 23:59:30", TimeUnit.Day, 2, 86400L + 30, false)]
    [InlineData("2026-03-14 00:00:00", TimeUnit.Day, 1, 86400L, false)]
    [InlineData("2026-03-14 18:00:00", TimeUnit.Hour, 6, 6 * 3600L, false)]
    // Shorter than what is left of the day: it would be over at once, so it runs to the next midnight instead.
    [InlineData("2026-03-14 10:00:00", TimeUnit.Day, 0, 14 * 3600L, true)]
    [InlineData("2026-03-14 10:00:00", TimeUnit.Hour, 12, 14 * 3600L, true)]
    [InlineData("2026-03-14 00:00:00", TimeUnit.Second, 0, 86400L, true)]
    public void A_period_ends_at_the_local_midnight_of_the_day_holding_now_plus_its_length(string localStart, TimeUnit unit, int time, long expected, bool warned)
    {
        using var tw = new TestWorld(zone: PlusTwo);
        long tick = TickAtLocal(localStart, PlusTwo);
        var timer = new TickTimer2();

        PeriodEnd.StartPeriod(timer, tick, new TimeDuration { timeUnit = unit, time = time });

        Assert.Equal((true, tick, expected, tick), (timer.isRunning, timer.startAt, timer.duration, timer.lastTick));
        // Converting the end back to local time checks the rule itself, apart from the expected
        // number of seconds.
        Assert.Equal(TimeSpan.Zero, LocalAt(timer.GetEndAt(), PlusTwo).TimeOfDay);
        Assert.Equal(warned, tw.Logs.Entries.Any(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_too_short_period_is_reported_once_per_asset_and_a_daily_renewal_then_waits_for_midnight()
    {
        using var tw = new TestWorld(zone: PlusTwo);
        var period = new TimeDuration { timeUnit = TimeUnit.Day, time = 0 };
        var timer = new TickTimer2();
        long now = TickAtLocal("2026-03-14 10:00:00", PlusTwo);

        PeriodEnd.StartPeriod(timer, now, period);
        Assert.False(timer.IsOver(now + 1));
        // The first period ends at midnight, so this start falls at 00:00:01 of the next day. Zero
        // days is again too short, but the same period object has already been reported, so no
        // second warning comes. The one-hour period below is a different one and adds its own.
        PeriodEnd.StartPeriod(timer, timer.GetEndAt() + 1, period);
        PeriodEnd.StartPeriod(timer, now, new TimeDuration { timeUnit = TimeUnit.Hour, time = 1 });

        var warnings = tw.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("0 D", warnings[0]);
        Assert.Contains("1 H", warnings[1]);
    }

    /// <summary>
    /// The duration is the difference between two wall-clock readings, 26.5 hours or 95,400 seconds
    /// in both rows. Added to a tick it counts real seconds, so the end misses midnight by the hour
    /// the clock was moved.
    /// </summary>
    [Theory]
    // Spring forward (02:00 → 03:00 on 29 March): 26.5 h of wall clock are 25.5 h of real time, so the period ends at 01:00.
    [InlineData("2026-03-28 21:30:00", 95_400L, "2026-03-30 01:00:00")]
    // Fall back (03:00 → 02:00 on 25 October): 26.5 h of wall clock are 27.5 h of real time, so it ends at 23:00.
    [InlineData("2026-10-24 21:30:00", 95_400L, "2026-10-25 23:00:00")]
    public void A_daylight_saving_change_inside_a_period_moves_its_real_end_by_the_change(string localStart, long expected, string localEnd)
    {
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        long tick = TickAtLocal(localStart, berlin);

        long duration = PeriodEnd.GetDuration(tick, new TimeDuration { timeUnit = TimeUnit.Day, time = 2 }, berlin);

        Assert.Equal(expected, duration);
        Assert.Equal(DateTime.Parse(localEnd), LocalAt(tick + duration, berlin));
    }

    /// <summary>
    /// A last tick later than now is the sign that the clock went back. Only a running timer with
    /// that sign is started afresh; in each case the last tick becomes now.
    /// </summary>
    [Fact]
    public void At_start_up_a_running_period_restarts_only_when_the_clock_went_back()
    {
        using var tw = new TestWorld(zone: PlusTwo);
        var period = new TimeDuration { timeUnit = TimeUnit.Day, time = 1 };
        long now = TickAtLocal("2026-03-14 21:30:00", PlusTwo);

        // The last handled tick lies 60 seconds ahead of now, so the old 1000-second period is
        // replaced by one to the next midnight, 9,000 seconds on.
        var wentBack = Started(now - 500, 1000, lastTick: now + 60);
        PeriodEnd.CheckAtStartUp(wentBack, now, period);
        Assert.Equal((true, now, 9_000L, now), (wentBack.isRunning, wentBack.startAt, wentBack.duration, wentBack.lastTick));

        // Over already, but start-up never ends a period: only the last tick moves.
        var over = Started(now - 5000, 1000, lastTick: now - 10);
        PeriodEnd.CheckAtStartUp(over, now, period);
        Assert.Equal((true, now - 5000, 1000L, now), (over.isRunning, over.startAt, over.duration, over.lastTick));

        // It has the same backward clock as the first case, so only being stopped keeps its start
        // and duration unchanged.
        var stopped = Started(now - 500, 1000, lastTick: now + 60);
        stopped.StopTimer();
        PeriodEnd.CheckAtStartUp(stopped, now, period);
        Assert.Equal((false, now - 500, 1000L, now), (stopped.isRunning, stopped.startAt, stopped.duration, stopped.lastTick));
    }

    /// <summary>
    /// The last tick is set after the start, so the value passed in is the one the check sees.
    /// </summary>
    private static TickTimer2 Started(long startAt, long duration, long lastTick)
    {
        var timer = new TickTimer2();
        timer.StartTimer(startAt, duration);
        timer.UpdateLastTick(lastTick);
        return timer;
    }
}

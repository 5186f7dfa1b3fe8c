/*
 * Checks the game clock, which turns real time into whole-second ticks for its listeners.
 * MakeClock adds and starts a clock, ClockRecorder notes each tick with its operation and frame,
 * and the tests move time on by stepping the world at 64 frames a second. The first listener
 * starts a tick routine that later ones share, and the last removal ends it. Time added by hand is
 * saved as an offset, so a clock made later in the same world carries on with it.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

using Clock = Sorvanta.Clock;

public class ClockTests
{
    /// <summary>The test world's wall clock: 2026-03-14 09:00 UTC.</summary>
    private static readonly long T0 = new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// A second call in the same test acts as a restart: the new clock loads what the first one
    /// saved in the world's prefs.
    /// </summary>
    private static Clock MakeClock()
    {
        var clock = new GameObject("Clock").AddComponent<Clock>();
        clock.Init();
        return clock;
    }

    /// <summary>
    /// A time scale of 0 pauses game time, and the ticks must still come, as they follow real time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_first_listener_hears_the_tick_at_once_then_once_per_real_second_and_the_last_removal_stops_the_ticks(float timeScale)
    {
        using var tw = new TestWorld();
        tw.World.Time.TimeScale = timeScale;
        var clock = MakeClock();
        var listener = new ClockRecorder();

        clock.clockEvent.AddListner(listener);
        Assert.Equal([(false, T0, 0)], listener.heard);

        // 63 frames are just short of a second, so there is nothing new yet; the next frame
        // completes it.
        tw.Step(63);
        Assert.Single(listener.heard);
        tw.Step(1 + 64 * 9);
        // 63 + 1 + 576 = 640 frames are 10 seconds: ten ticks and the one on joining make 11, one
        // on each 64th frame.
        Assert.Equal(Enumerable.Range(0, 11).Select(s => (false, T0 + s, 64 * s)), listener.heard);

        clock.clockEvent.RemoveListner(listener);
        tw.Step(64 * 3);
        Assert.Equal(11, listener.heard.Count);
        Assert.Null(clock.clockRoutine);
        Assert.Equal(0, tw.World.ActiveRoutineCount);
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_later_listener_hears_at_once_and_then_with_the_running_ticks()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var first = new ClockRecorder();
        var second = new ClockRecorder();
        clock.clockEvent.AddListner(first);
        tw.Step(32);

        clock.clockEvent.AddListner(second);
        // Half a second in, the newcomer hears the current tick, still T0, but on frame 32.
        Assert.Equal([(false, T0, 32)], second.heard);
        // Both listeners share one routine; a second one would tick out of step with the first.
        Assert.Equal(1, tw.World.ActiveRoutineCount);

        tw.Step(32);
        Assert.Equal((false, T0 + 1, 64), first.heard[^1]);
        Assert.Equal((false, T0 + 1, 64), second.heard[^1]);

        clock.clockEvent.RemoveListner(first);
        tw.Step(64);
        Assert.Equal(2, first.heard.Count);
        // The second listener has its tick on joining, the shared one and one more alone, while
        // the first stopped at two.
        Assert.Equal(3, second.heard.Count);
        tw.AssertNoErrors();
    }

    [Fact]
    public void Listeners_are_told_from_a_snapshot_so_they_may_leave_while_being_told()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var leaver = new ClockRecorder();
        var stayer = new ClockRecorder();
        leaver.onTick = tick =>
        {
            // Leaves in the middle of a round; the stayer, listed after it, must still hear that
            // same tick.
            if (tick == T0 + 1) clock.clockEvent.RemoveListner(leaver);
        };
        stayer.onTick = tick =>
        {
            if (tick == T0 + 2) clock.clockEvent.RemoveListner(stayer);
        };
        clock.clockEvent.AddListner(leaver);
        clock.clockEvent.AddListner(stayer);

        tw.Step(64 * 5);

        Assert.Equal([T0, T0 + 1], leaver.heard.Select(h => h.tick));
        Assert.Equal([T0, T0 + 1, T0 + 2], stayer.heard.Select(h => h.tick));
        // The last listener left from inside the tick routine's own step: the routine ended cleanly.
        Assert.Equal(0, tw.World.ActiveRoutineCount);
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_clock_keeps_ticking_the_others()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var faulty = new ClockRecorder { onTick = _ => throw new InvalidOperationException("broken badge") };
        var healthy = new ClockRecorder();
        clock.clockEvent.AddListner(faulty);
        clock.clockEvent.AddListner(healthy);

        tw.Step(64 * 3);

        // One tick on joining and three from the seconds, none of them lost to the faulty listener
        // told before it.
        Assert.Equal(4, healthy.heard.Count);
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken badge"));
    }

    [Fact]
    public void A_frame_longer_than_a_second_gives_one_tick_and_the_seconds_keep_their_rhythm()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var listener = new ClockRecorder();
        clock.clockEvent.AddListner(listener);

        tw.World.Tick(5.5f);
        // The skipped seconds are not made up one by one: a single tick jumps from T0 to T0 + 5.
        Assert.Equal([T0, T0 + 5], listener.heard.Select(h => h.tick));

        // Real time stands at 5.5 s, so the next tick is due after 32 frames, not 64: 31 are too
        // few and one more reaches 6 s.
        tw.Step(31);
        Assert.Equal(2, listener.heard.Count);
        tw.Step(1);
        Assert.Equal(T0 + 6, listener.heard[^1].tick);
    }

    [Fact]
    public void While_the_harness_runs_ticks_and_added_time_go_to_the_simulation_operation_but_a_new_listener_first_hears_the_normal_one()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var listener = new ClockRecorder();
        clock.SetSimulationEnabled(true);

        clock.clockEvent.AddListner(listener);
        tw.Step(64);
        clock.AddTime(5);
        clock.SetSimulationEnabled(false);
        tw.Step(64);

        // Joining gives a normal tick even with the simulation on. The second after it and the 5
        // added seconds go to the simulation operation, 1 + 5 = 6, and once it is off the next
        // second is normal again.
        Assert.Equal([(false, T0, 0), (true, T0 + 1, 64), (true, T0 + 6, 64), (false, T0 + 7, 128)], listener.heard);
    }

    [Fact]
    public void Added_time_is_normalised_saved_heard_at_once_and_kept_over_a_restart()
    {
        using var tw = new TestWorld();
        var clock = MakeClock();
        var listener = new ClockRecorder();
        clock.clockEvent.AddListner(listener);

        clock.AddTime(86400 + 3600 + 60 + 1);

        var offset = clock.playerClockData.value;
        // 90,061 s are split into 1 day, 1 hour, 1 minute and 1 second, so no field holds more
        // than its unit allows.
        Assert.Equal((1L, 1L, 1L, 1L), (offset.days, offset.hours, offset.minutes, offset.seconds));
        Assert.Equal((false, T0 + 90061, 0), listener.heard[^1]);
        Assert.Contains("\"days\":1", tw.World.Prefs.GetString(clock.playerClockData.key));

        var restarted = MakeClock();
        Assert.Equal(T0 + 90061, restarted.GetTick());
    }

    [Fact]
    public void The_tick_counts_real_time_from_start_up_and_ignores_the_wall_clock_moving_afterwards()
    {
        using var tw = new TestWorld();
        tw.Step(688); // 10.75 s of real time before the clock starts
        var clock = MakeClock();
        // The start time is the wall clock less the whole seconds already run, 10 of 10.75, so
        // that adding real time gives T0 now.
        Assert.Equal(T0 - 10, clock.startTime);
        Assert.Equal(T0, clock.GetTick());

        tw.Clock.Advance(TimeSpan.FromHours(3));
        // 16 frames add 0.25 s, which takes real time from 10.75 to 11 s and the tick up by one;
        // the three hours do not show.
        tw.Step(16);
        Assert.Equal(T0 + 1, clock.GetTick());
    }

    [Fact]
    public void Reading_the_clock_before_its_start_up_is_reported_and_starts_it()
    {
        using var tw = new TestWorld();
        var clock = new GameObject("Clock").AddComponent<Clock>();

        // Init was not called here; the read starts the clock itself and still gives the right
        // tick, besides logging the error.
        Assert.Equal(T0, clock.GetTick());
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("before its start-up"));
    }

    [Fact]
    public void The_clock_step_moves_the_clock_by_its_duration_and_ends_at_once()
    {
        using var tw = new TestWorld();
        // The step runs through AutomationSystem.Instance, so the system has to exist before
        // Automate.
        new GameObject("Automation").AddComponent<AutomationSystem>();
        var clock = MakeClock();
        var clockListener = new ClockRecorder();
        clock.clockEvent.AddListner(clockListener);
        var step = new GameObject("step").AddComponent<ClockAddTimeAutomation>(s => s.timeDuration = new TimeDuration { timeUnit = TimeUnit.Hour, time = 2 });
        var ended = new List<Sorvanta.Automation>();

        step.Automate(new AutomationListener(ended));

        Assert.Equal([step], ended);
        Assert.False(AutomationSystem.Instance.IsRunning());
        // Two hours are 7,200 s, and the clock's listener hears the new time without a frame
        // passing.
        Assert.Equal(T0 + 7200, clockListener.heard[^1].tick);
        Assert.Equal(2, clock.playerClockData.value.hours);
    }

    /// <summary>
    /// Keeps the senders in a list, so the test sees which step ended and that it was reported
    /// once.
    /// </summary>
    private sealed class AutomationListener(List<Sorvanta.Automation> ended) : IAutomationListner
    {
        public void OnAutomationAutomated(Sorvanta.Automation sender) => ended.Add(sender);
    }
}

/*
 * Covers single automation steps: how they start, end, stop and report to their listener, and how
 * one-shot flags outlive a restart. A start puts the step on the system's running list, and
 * OnAutomated takes one entry off and tells the listener, while Stop ends the step without telling
 * anyone. Frames last 1/64 s, which gives the frame counts expected of timed steps.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Automation;

using Automation = Sorvanta.Automation;

public class AutomationTests
{
    [Fact]
    public void A_step_is_listed_while_it_runs_once_per_start_and_each_end_tells_the_listener()
    {
        using var f = new AutomationFixture();
        // The plain base step does not end by itself, so the test decides when each end comes by
        // calling OnAutomated.
        var step = new GameObject("step").AddComponent<Automation>();
        var listener = f.Listen();

        step.Automate(listener);
        step.Automate(listener);
        Assert.Equal([step, step], f.System.listRunningAutomation);

        step.OnAutomated();
        // Each end removes just one of the two entries, so the step counts as running until its
        // ends match its starts.
        Assert.True(f.System.IsRunning(step));
        step.OnAutomated();
        Assert.False(f.System.IsRunning());
        Assert.Equal(2, listener.heard);
    }

    [Fact]
    public void A_direct_start_does_not_test_the_steps_own_condition()
    {
        using var f = new AutomationFixture();
        var step = f.Event("a", f.Failing("gate"));

        Assert.False(step.CanAutomate());
        step.Automate(f.Listen());

        // "gate?" appears once, from CanAutomate alone. Automate did not ask the condition again
        // and ran despite its refusal, so testing it is left to whoever starts the step.
        Assert.Equal(["gate?", "a", "done a"], f.journal);
    }

    [Fact]
    public void Stop_ends_a_waiting_step_silently()
    {
        using var f = new AutomationFixture();
        var step = f.Frames(3);
        var listener = f.Listen();
        step.Automate(listener);
        f.tw.Step();

        step.Stop();
        // Goes beyond the three frames of the wait, so a wait that survived Stop would have
        // reported by now.
        f.tw.Step(5);

        Assert.False(f.System.IsRunning());
        Assert.Equal(0, listener.heard);
        // The wait's routine must be gone as well, not merely have lost its listener.
        Assert.Equal(0, f.tw.World.ActiveRoutineCount);
    }

    [Fact]
    public void A_waiting_step_ended_from_outside_abandons_its_wait_and_reports_once()
    {
        using var f = new AutomationFixture();
        var step = f.Frames(3);
        var listener = f.Listen();
        step.Automate(listener);
        f.tw.Step();

        // Ends the step after one of its three frames. If the wait kept running, it would finish
        // during the next five frames and report a second time.
        step.OnAutomated();
        f.tw.Step(5);

        Assert.Equal(1, listener.heard);
    }

    /// <summary>
    /// The wait goes on while the frames passed are fewer than the count: for 2.5 it continues
    /// after 0, 1 and 2 and ends after 3. Zero and negative counts end within Automate, before any
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(2.5f, 3)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void A_frame_step_waits_one_frame_at_a_time_while_fewer_than_its_count_passed(float frameCount, int frames)
    {
        using var f = new AutomationFixture();
        var listener = f.Listen();
        f.Frames(frameCount).Automate(listener);

        int waited = f.tw.StepUntil(() => listener.heard > 0, maxFrames: 10);

        Assert.Equal(frames, waited);
    }

    /// <summary>
    /// Half a second is 32 frames of 1/64 s. At half time scale each frame adds only half as much,
    /// so it takes 64.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(0.5f, 1f, 32)]
    [InlineData(0.5f, 0.5f, 64)]
    public void A_wait_step_waits_its_seconds_of_scaled_time(float time, float timeScale, int frames)
    {
        using var f = new AutomationFixture();
        f.tw.World.Time.TimeScale = timeScale;
        var listener = f.Listen();
        new GameObject("wait").AddComponent<WaitAutomation>(w => w.time = time).Automate(listener);

        int waited = f.tw.StepUntil(() => listener.heard > 0, maxFrames: 100);

        Assert.Equal(frames, waited);
    }

    [Fact]
    public void An_event_step_runs_its_bound_calls_in_order_and_ends_within_its_start()
    {
        using var f = new AutomationFixture();
        var step = f.Event("a");
        step.playEvent.AddListener(() => f.journal.Add("second call"));

        step.Automate(f.Listen());

        Assert.Equal(["a", "second call", "done a"], f.journal);
        Assert.False(f.System.IsRunning());
    }

    [Fact]
    public void A_one_shot_flag_passes_until_cleared_and_stays_cleared_after_a_restart_on_the_same_store()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("prefs.db");
        // The first world is closed before a second store is opened on the same path, so the
        // answer further down has to come from the file and not from memory. The folder is
        // declared outside both blocks to outlive them.
        using (var f = new AutomationFixture(new SqlitePrefsStore(path)))
        {
            var flag = new GameObject("flag").AddComponent<PrefsCondition>(c => c.key = "t_intro");
            var other = new GameObject("other").AddComponent<PrefsCondition>();
            Assert.Equal("t_", other.key);
            Assert.True(flag.IsConditionPassed());

            var clear = new GameObject("clear").AddComponent<PrefsConditionAutomation>(c => c.prefsCondition = flag);
            var listener = f.Listen();
            clear.Automate(listener);

            Assert.Equal(1, listener.heard);
            Assert.False(flag.IsConditionPassed());
            // Clearing one flag must leave other keys untouched.
            Assert.True(other.IsConditionPassed());
        }
        using (var f = new AutomationFixture(new SqlitePrefsStore(path)))
        {
            var flag = new GameObject("flag").AddComponent<PrefsCondition>(c => c.key = "t_intro");
            Assert.False(flag.IsConditionPassed());
            f.tw.AssertNoErrors();
        }
    }

    [Fact]
    public void Clearing_a_missing_flag_is_reported_and_the_step_still_ends()
    {
        using var f = new AutomationFixture();
        var listener = f.Listen();

        new GameObject("clear").AddComponent<PrefsConditionAutomation>().Automate(listener);

        // The end must be reported even without a flag to clear, since a sequence waiting for this
        // step would otherwise never go on.
        Assert.Equal(1, listener.heard);
        Assert.Contains(f.tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no one-shot flag"));
    }
}

using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Automation;

using Automation = Sorvanta.Automation;

public class LoopAutomationTests
{
    private static LoopAutomation Loop(AutomationFixture f, LoopAutomation.ConditionCheckType check, AutomationCondition? condition, params Automation[] children)
    {
        var loop = f.Composite<LoopAutomation>("loop", condition, children);
        loop.conditionCheckType = check;
        return loop;
    }

    [Fact]
    public void With_a_check_at_each_step_the_own_condition_is_tested_after_every_child()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtEachAutomation, f.Passing("loop-gate", passes: 2), f.Event("a"), f.Event("b"), f.Event("c"));

        loop.Automate(f.Listen());

        Assert.Equal(["a", "loop-gate?", "b", "loop-gate?", "c", "loop-gate?", "done loop"], f.journal);
    }

    [Fact]
    public void With_a_check_at_loop_end_all_children_run_before_the_own_condition_is_tested()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtLoopEnd, f.Passing("loop-gate", passes: 1), f.Event("a"), f.Event("b"), f.Event("c"));
        var listener = f.Listen();

        loop.Automate(listener);
        f.tw.Step(3);

        Assert.Equal(["a", "b", "c", "loop-gate?", "a", "b", "c", "loop-gate?", "done loop"], f.journal);
        Assert.Equal(1, listener.heard);
    }

    [Fact]
    public void A_cycle_that_ran_through_within_one_call_goes_on_in_the_next_frame_until_stopped()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtLoopEnd, null, f.Event("a"), f.Event("b", f.Failing("b-gate")));
        var listener = f.Listen();

        loop.Automate(listener);
        Assert.Equal(["a", "b-gate?"], f.journal);
        f.tw.Step(2);
        Assert.Equal(3, f.journal.Count(e => e == "a"));

        loop.Stop();
        f.tw.Step(3);
        Assert.Equal(3, f.journal.Count(e => e == "a"));
        Assert.False(f.System.IsRunning());
        Assert.Equal(0, listener.heard);
        f.tw.AssertNoErrors();
    }

    [Fact]
    public void A_loop_whose_waiting_child_ends_in_a_later_frame_goes_straight_on()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtEachAutomation, null, f.Frames(1), f.Event("a"));

        loop.Automate(f.Listen());
        f.tw.Step(4);

        Assert.Equal(4, f.journal.Count(e => e == "a"));
    }

    [Fact]
    public void A_loop_none_of_whose_children_can_run_ends_with_an_error()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtLoopEnd, null, f.Event("a", f.Failing("a-gate")), f.Event("b", f.Failing("b-gate")));
        var listener = f.Listen();

        loop.Automate(listener);
        f.tw.Step(3);

        Assert.Equal(["a-gate?", "b-gate?", "done loop"], f.journal);
        Assert.False(f.System.IsRunning());
        Assert.Contains(f.tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("none of its 2 steps can run"));
    }

    [Fact]
    public void An_empty_loop_ends_within_its_start()
    {
        using var f = new AutomationFixture();
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtLoopEnd, null);

        loop.Automate(f.Listen());

        Assert.Equal(["done loop"], f.journal);
        f.tw.AssertNoErrors();
    }

    [Fact]
    public void Stop_stops_the_current_waiting_child()
    {
        using var f = new AutomationFixture();
        var wait = f.Frames(3);
        var loop = Loop(f, LoopAutomation.ConditionCheckType.AtLoopEnd, null, wait, f.Event("a"));
        loop.Automate(f.Listen());
        f.tw.Step();

        loop.Stop();
        f.tw.Step(5);

        Assert.Empty(f.journal);
        Assert.False(f.System.IsRunning(wait));
        Assert.Equal(0, f.tw.World.ActiveRoutineCount);
    }
}

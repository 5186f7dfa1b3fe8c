using Sorvanta.Engine;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Automation;

using Automation = Sorvanta.Automation;

public class SequenceAutomationTests
{
    private static SequenceAutomation Sequence(AutomationFixture f, SequenceAutomation.ConditionCheckType check, AutomationCondition? condition, params Automation[] children)
    {
        var sequence = f.Composite<SequenceAutomation>("seq", condition, children);
        sequence.conditionCheckType = check;
        return sequence;
    }

    [Fact]
    public void A_child_whose_condition_fails_is_skipped_and_the_listener_hears_once_after_the_last()
    {
        using var f = new AutomationFixture();
        var sequence = Sequence(f, SequenceAutomation.ConditionCheckType.Dont, null, f.Event("a"), f.Event("b", f.Failing("b-gate")), f.Event("c"));

        sequence.Automate(f.Listen());

        Assert.Equal(["a", "b-gate?", "c", "done seq"], f.journal);
        Assert.False(f.System.IsRunning());
    }

    [Theory]
    [InlineData(SequenceAutomation.ConditionCheckType.AtEachAutomation, new[] { "a", "seq-gate?", "b", "seq-gate?", "done seq" })]
    [InlineData(SequenceAutomation.ConditionCheckType.Dont, new[] { "a", "b", "done seq" })]
    public void With_a_check_at_each_step_the_own_condition_is_tested_after_every_child_also_the_last(SequenceAutomation.ConditionCheckType check, string[] expected)
    {
        using var f = new AutomationFixture();
        var sequence = Sequence(f, check, f.Passing("seq-gate"), f.Event("a"), f.Event("b"));

        sequence.Automate(f.Listen());

        Assert.Equal(expected, f.journal);
    }

    [Theory]
    [InlineData(SequenceAutomation.ConditionCheckType.AtEachAutomation, new[] { "a", "seq-gate?", "done seq" })]
    [InlineData(SequenceAutomation.ConditionCheckType.Dont, new[] { "a", "b", "done seq" })]
    public void An_own_condition_that_turns_false_during_a_child_ends_the_sequence_after_it_when_checked(SequenceAutomation.ConditionCheckType check, string[] expected)
    {
        using var f = new AutomationFixture();
        var gate = f.Passing("seq-gate");
        var a = f.Event("a");
        a.playEvent.AddListener(() => gate.passesLeft = 0);
        var sequence = Sequence(f, check, gate, a, f.Event("b"));

        sequence.Automate(f.Listen());

        Assert.Equal(expected, f.journal);
    }

    [Fact]
    public void Waiting_children_run_in_turn_over_frames()
    {
        using var f = new AutomationFixture();
        var frames = new List<string>();
        var a = f.Event("a");
        a.playEvent.AddListener(() => frames.Add($"a@{Time.FrameCount}"));
        var b = f.Event("b");
        b.playEvent.AddListener(() => frames.Add($"b@{Time.FrameCount}"));
        var sequence = Sequence(f, SequenceAutomation.ConditionCheckType.Dont, null, f.Frames(1), a, f.Frames(2), b);
        var listener = f.Listen();

        sequence.Automate(listener);
        f.tw.Step(5);

        Assert.Equal(["a@1", "b@3"], frames);
        Assert.Equal(1, listener.heard);
    }

    [Fact]
    public void An_empty_sequence_ends_within_its_start()
    {
        using var f = new AutomationFixture();
        var sequence = Sequence(f, SequenceAutomation.ConditionCheckType.AtEachAutomation, null);

        sequence.Automate(f.Listen());

        Assert.Equal(["done seq"], f.journal);
        Assert.False(f.System.IsRunning());
    }

    [Fact]
    public void Stop_stops_the_current_child_and_nothing_after_it_runs_or_reports()
    {
        using var f = new AutomationFixture();
        var sequence = Sequence(f, SequenceAutomation.ConditionCheckType.Dont, null, f.Frames(2), f.Event("a"));
        sequence.Automate(f.Listen());
        f.tw.Step();

        sequence.Stop();
        f.tw.Step(5);

        Assert.Empty(f.journal);
        Assert.False(f.System.IsRunning());
        Assert.Equal(0, f.tw.World.ActiveRoutineCount);
    }

    [Fact]
    public void A_child_that_stops_its_sequence_during_its_own_start_ends_the_run_there()
    {
        using var f = new AutomationFixture();
        var a = f.Event("a");
        var sequence = Sequence(f, SequenceAutomation.ConditionCheckType.Dont, null, a, f.Event("b"));
        a.playEvent.AddListener(sequence.Stop);

        sequence.Automate(f.Listen());

        Assert.Equal(["a"], f.journal);
        Assert.False(f.System.IsRunning());
    }

    [Fact]
    public void The_list_helper_takes_every_step_below_in_hierarchy_order_inactive_ones_too_and_not_itself()
    {
        using var f = new AutomationFixture();
        var root = new GameObject("root");
        var sequence = root.AddComponent<SequenceAutomation>();
        var first = new GameObject("first", root.Transform).AddComponent<EventAutomation>();
        var hidden = new GameObject("hidden", root.Transform);
        var second = hidden.AddComponent<WaitAutomation>();
        var third = new GameObject("third", hidden.Transform).AddComponent<LoopAutomation>();
        hidden.SetActive(false);

        sequence.SetListAutomation();

        Assert.Equal<Automation>([first, second, third], sequence.listAutomation);
    }
}

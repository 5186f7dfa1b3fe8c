using Sorvanta.Engine;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Automation;

using Automation = Sorvanta.Automation;

public class DeepTreeTests
{
    /// <summary>
    /// Runs on a thread with a small stack, so that advancing by recursion (a few frames per step)
    /// would overflow long before ten thousand steps.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1)]
    [InlineData(100, 100)]
    public void A_tree_of_ten_thousand_steps_that_end_at_once_completes_within_its_start(int sequences, int stepsEach)
    {
        using var f = new AutomationFixture();
        int ran = 0;
        var listener = f.Listen();
        Exception? failure = null;

        var thread = new Thread(() =>
        {
            try
            {
                // The world goes with the work, and comes back after it.
                f.tw.World.MakeCurrent();
                var children = Enumerable.Range(0, sequences).Select(i => stepsEach == 1 ? Counted() : Inner(i)).ToArray();
                f.Composite<SequenceAutomation>("root", null, children).Automate(listener);
            }
            catch (Exception e)
            {
                failure = e;
            }
        }, maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();
        f.tw.World.MakeCurrent();

        Assert.Null(failure);
        Assert.Equal(10_000, ran);
        Assert.Equal(1, listener.heard);
        Assert.False(f.System.IsRunning());

        Automation Counted()
        {
            var step = new GameObject("step").AddComponent<EventAutomation>();
            step.playEvent.AddListener(() => ran++);
            return step;
        }

        Automation Inner(int i) =>
            f.Composite<SequenceAutomation>($"inner {i}", null, Enumerable.Range(0, stepsEach).Select(_ => Counted()).ToArray());
    }

    [Fact]
    public void A_loop_of_long_synchronous_cycles_runs_one_cycle_per_frame_to_its_end()
    {
        using var f = new AutomationFixture();
        int ran = 0;
        var body = Enumerable.Range(0, 1000).Select(_ =>
        {
            var step = new GameObject("step").AddComponent<EventAutomation>();
            step.playEvent.AddListener(() => ran++);
            return (Automation)step;
        }).ToArray();
        var loop = f.Composite<LoopAutomation>("loop", f.Passing("cycles", passes: 9), f.Composite<SequenceAutomation>("body", null, body));
        loop.conditionCheckType = LoopAutomation.ConditionCheckType.AtLoopEnd;
        var listener = f.Listen();

        loop.Automate(listener);
        int frames = f.tw.StepUntil(() => listener.heard > 0, maxFrames: 50);

        Assert.Equal(9, frames);
        Assert.Equal(10_000, ran);
        f.tw.AssertNoErrors();
    }
}

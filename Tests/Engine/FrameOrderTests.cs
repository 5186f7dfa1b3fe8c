/*
 * Checks what a World tick does and in what order, with a TestWorld whose steps last 1/64 s.
 * StageSystem and Recorder append to one shared journal, so the order of its entries is the order
 * in which the stages ran. The other tests cover the scaled, unscaled and real clocks, work posted
 * to the main thread, and a component that throws.
 */
using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine;

public class FrameOrderTests
{
    private sealed class StageSystem(List<string> journal, string name) : IFrameSystem
    {
        public void Tick(World world) => journal.Add(name);
    }

    private sealed class Recorder : Component
    {
        public List<string> Journal = [];

        protected override void Awake() => StartRoutine(Loop());

        private IEnumerator Loop()
        {
            while (true)
            {
                // The yield comes before the write, so starting the routine in Awake adds nothing;
                // the entry appears when a frame resumes it.
                yield return null;
                Journal.Add("routine");
            }
        }

        /// <summary>
        /// The touch count goes into the entry to show that input has been taken in before Update
        /// runs.
        /// </summary>
        protected override void Update() => Journal.Add($"update touches={World.Input.TouchCount}");
        protected override void LateUpdate() => Journal.Add("late");
    }

    [Fact]
    public void One_tick_runs_the_stages_in_the_fixed_order()
    {
        using var tw = new TestWorld();
        var world = tw.World;
        world.Scenes.Register("Extra", _ => new GameObject("extra"));
        var rec = new GameObject("r").AddComponent<Recorder>();
        // The systems and callbacks below write to this same list; a separate one would lose the
        // order between them and the component.
        var journal = rec.Journal;
        world.AddSystem(FrameStage.Tweens, new StageSystem(journal, "tweens"));
        world.AddSystem(FrameStage.Layout, new StageSystem(journal, "layout"));

        // Input, posted work and the scene load are all queued before the step, so the order in
        // the journal comes from the tick and not from these calls.
        world.Input.SetPointer(0, new Vector2(10, 10), down: true);
        world.MainThread.Post(() => journal.Add($"main-thread frame={world.Time.FrameCount}"));
        var op = world.Scenes.LoadSceneAsync("Extra", LoadSceneMode.Additive);
        op.Completed += _ => journal.Add("scene");

        tw.Step();

        Assert.Equal(
            ["main-thread frame=1", "scene", "update touches=1", "routine", "tweens", "late", "layout"],
            journal);
    }

    [Fact]
    public void Time_advances_scaled_and_unscaled_and_a_zero_scale_pauses_scaled_time()
    {
        using var tw = new TestWorld();
        var time = tw.World.Time;
        // 64 steps of 1/64 s make exactly 1, and 1/64 has an exact binary form, so the clocks can
        // be compared without a tolerance.
        tw.Step(64);
        Assert.Equal(1.0, time.TimeAsDouble);
        Assert.Equal(64, time.FrameCount);

        time.TimeScale = 0;
        // Half a second passes: the unscaled and real clocks reach 1.5 while scaled time stays at
        // 1.
        tw.Step(32);
        Assert.Equal(1.0, time.TimeAsDouble);
        Assert.Equal(0f, time.DeltaTime);
        Assert.Equal(1.5, time.UnscaledTime);
        Assert.Equal(1.5, time.RealtimeSinceStartup);

        time.TimeScale = 2;
        // 16 steps are 0.25 s, doubled by the scale to 0.5, which takes scaled time from 1 to 1.5.
        tw.Step(16);
        Assert.Equal(1.5, time.TimeAsDouble);
    }

    [Fact]
    public void A_hitch_is_clamped_for_frame_time_but_not_for_real_time()
    {
        using var tw = new TestWorld();
        // A frame of 5 s counts as 1/3 s of frame time, while the real-time clock takes all 5.
        tw.World.Tick(5f);
        Assert.Equal(1f / 3f, tw.World.Time.DeltaTime);
        Assert.Equal(5.0, tw.World.Time.RealtimeSinceStartup);
    }

    [Fact]
    public void Work_posted_while_the_queue_runs_waits_for_the_next_frame()
    {
        using var tw = new TestWorld();
        var frames = new List<int>();
        tw.World.MainThread.Post(() =>
        {
            frames.Add(tw.FrameCount);
            // Posted from inside the queue's run in frame 1, so it must run in frame 2; if it ran
            // in the same pass, work that keeps reposting itself would never let the frame end.
            tw.World.MainThread.Post(() => frames.Add(tw.FrameCount));
        });
        tw.Step(2);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_throwing_component_is_logged_and_the_others_still_run()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        // Created ahead of the good object, so an exception that broke off the update loop would
        // probably keep that one from running.
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Probe>(p => { p.Journal = journal; p.Tag = "good"; });
        // Drops whatever was journalled during setup, so the entry looked for below can only come
        // from the step.
        journal.Clear();
        tw.Step();
        Assert.Contains("good.Update", journal);
        Assert.Contains(tw.Logs.Errors, e => e.Message.Contains("Thrower.Update on 'bad'"));
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}

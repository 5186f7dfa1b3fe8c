/*
 * Pins down the frame timing of the start-up sequence: when participants run, when completion is
 * told, and what happens with late, failing or contract-less entries. `Start` creates the sequence
 * with a fixed list, the test steps the world, and helper participants write their name and frame
 * number to a journal the test shares among them. The expected journals therefore check order and
 * timing at once. Participants are created before `Start`, and listeners are registered before the
 * first step so that completion isn't missed.
 */
using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Initialization;

using Initialization = Sorvanta.Initialization;

public class InitializationTests
{
    /// <summary>Writes "{name}@{frame}" when it runs; a routine participant waits its frames first.</summary>
    private sealed class Step : Component, IInitable
    {
        public List<string> Journal = [];
        public bool Throw;
        public void Init()
        {
            // Throws before writing, so a failing step leaves no journal entry.
            if (Throw) throw new InvalidOperationException($"{Name} broke");
            Journal.Add($"{Name}@{Time.FrameCount}");
        }
    }

    private sealed class RoutineStep : Component, IInitableRoutine
    {
        public List<string> Journal = [];
        public int WaitFrames;
        public bool ThrowInside;
        IEnumerator IInitableRoutine.Init()
        {
            Journal.Add($"{Name} start@{Time.FrameCount}");
            // Each yield lasts one frame: with `WaitFrames` 2, a start at frame 4 gives an end at
            // 6.
            for (int i = 0; i < WaitFrames; i++) yield return null;
            if (ThrowInside) throw new InvalidOperationException($"{Name} broke mid-way");
            Journal.Add($"{Name} end@{Time.FrameCount}");
        }
    }

    private sealed class Listener : IInitCompleteListner
    {
        /// <summary>
        /// Stays -1 until completion is told, which tells "not yet" from any real frame.
        /// </summary>
        public int CompletedAt = -1;
        public void OnInitComplete() => CompletedAt = Time.FrameCount;
    }

    private static Initialization Start(params Component[] participants)
    {
        // The list is set in the configure callback, so it is in place before the sequence begins.
        // No frame is stepped here, which leaves the caller time to register a listener.
        var init = new GameObject("Initialization").AddComponent<Initialization>(i => i.initablesStatic = [.. participants]);
        return init;
    }

    [Fact]
    public void Participants_run_three_frames_after_creation_one_frame_apart_and_completion_follows_one_frame_after_the_last()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var a = new GameObject("a").AddComponent<Step>(s => s.Journal = j);
        var r = new GameObject("r").AddComponent<RoutineStep>(s => { s.Journal = j; s.WaitFrames = 2; });
        var b = new GameObject("b").AddComponent<Step>(s => s.Journal = j);
        var init = Start(a, r, b);
        var listener = new Listener();
        init.RegisterCompleteListner(listener);

        tw.Step(20);

        // a at 3; r starts at 4 and ends at 6; b at 7; its progress is set in 7, completion at 8.
        Assert.Equal(["a@3", "r start@4", "r end@6", "b@7"], j);
        Assert.Equal(8, listener.CompletedAt);
        // The routine took several frames but counts as one unit, like the plain steps.
        Assert.Equal(3, init.progressData.progress);
        Assert.Equal(3, init.progressData.target);
        tw.AssertNoErrors();
    }

    /// <summary>Notes whether loading frames run back to back when it is reached.</summary>
    private sealed class LoadingProbe : Component, IInitable
    {
        public bool? SawLoading;
        public void Init() => SawLoading = World.Application.Loading;
    }

    [Fact]
    public void Loading_frames_run_back_to_back_until_a_step_outlasts_its_working_frames_and_again_after_it()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        // The first wait equals the working limit exactly, and the second, 600 frames, is far past
        // it, so both sides of the limit are covered.
        var work = new GameObject("work").AddComponent<RoutineStep>(s => { s.Journal = j; s.WaitFrames = Initialization.WorkingStepFrames; });
        var wait = new GameObject("wait").AddComponent<RoutineStep>(s => { s.Journal = j; s.WaitFrames = 600; });
        var probe = new GameObject("probe").AddComponent<LoadingProbe>();
        Start(work, wait, probe);

        // Compares with the current frame number, so stepping stops in the very frame the long
        // wait starts.
        tw.StepUntil(() => j.Contains($"wait start@{Time.FrameCount}"), 100);
        // A step as long as the working frames is work: loading went on back to back through it.
        Assert.True(tw.World.Application.Loading);
        // Two frames past the limit, the sequence must have stopped treating the wait as work.
        tw.Step(Initialization.WorkingStepFrames + 2);
        Assert.False(tw.World.Application.Loading);

        tw.StepUntil(() => probe.SawLoading is not null, 700);
        // The probe runs right after the long wait, so back-to-back loading must be on again by
        // its turn.
        Assert.True(probe.SawLoading);
        tw.Step(3);
        Assert.False(tw.World.Application.Loading);
    }

    [Fact]
    public void An_empty_list_completes_after_three_frames_at_full_progress()
    {
        using var tw = new TestWorld();
        var init = Start();
        var listener = new Listener();
        init.RegisterCompleteListner(listener);
        tw.Step(5);
        // Completion comes at 3, the frame where a first participant would have run; there is no
        // last one to follow by a frame.
        Assert.Equal(3, listener.CompletedAt);
        Assert.True(init.progressData.IsComplete());
        Assert.Equal(1f, init.progressData.GetFillAmount());
    }

    [Fact]
    public void Entries_appended_while_it_runs_run_after_every_static_entry_and_raise_the_target()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var late1 = new GameObject("late1").AddComponent<Step>(s => s.Journal = j);
        var late2 = new GameObject("late2").AddComponent<Step>(s => s.Journal = j);
        var appender = new GameObject("appender").AddComponent<Appender>(s => { s.Journal = j; s.ToAdd = [late1, late2]; });
        var last = new GameObject("last").AddComponent<Step>(s => s.Journal = j);
        var init = Start(appender, last);
        tw.Step(12);
        // The late entries are added during frame 3, yet `last` still runs at 4, ahead of them.
        // The target grows from 2 to 4.
        Assert.Equal(["appender@3", "last@4", "late1@5", "late2@6"], j);
        Assert.Equal(4, init.progressData.target);
    }

    private sealed class Appender : Component, IInitable
    {
        public List<string> Journal = [];
        public List<IInitableBase> ToAdd = [];
        public void Init()
        {
            Journal.Add($"{Name}@{Time.FrameCount}");
            // Goes through the static instance, so the sequence under test must be the current
            // one.
            foreach (var x in ToAdd) Sorvanta.Initialization.Instance.Add(x);
        }
    }

    [Fact]
    public void A_component_without_a_contract_is_a_step_that_only_advances_the_progress()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var plain = new GameObject("plain").AddComponent<Probe>();
        var after = new GameObject("after").AddComponent<Step>(s => s.Journal = j);
        var init = Start(plain, after);
        tw.Step(6);
        // The plain component still uses up frame 3, which is why the next step runs at 4. Its
        // entry is null.
        Assert.Equal(["after@4"], j);
        Assert.Null(init.initables[0]);
    }

    [Fact]
    public void A_participant_that_throws_is_logged_by_name_and_start_up_goes_on()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var bad = new GameObject("bad").AddComponent<Step>(s => s.Throw = true);
        var badRoutine = new GameObject("badRoutine").AddComponent<RoutineStep>(s => { s.Journal = j; s.WaitFrames = 1; s.ThrowInside = true; });
        var good = new GameObject("good").AddComponent<Step>(s => s.Journal = j);
        var init = Start(bad, badRoutine, good);
        var listener = new Listener();
        init.RegisterCompleteListner(listener);
        tw.Step(12);
        // Failures cost the frames a success would: `bad` takes 3, the routine starts at 4 and
        // throws at 5, and `good` runs at 6. The routine's "end" line is missing because it throws
        // first.
        Assert.Equal(["badRoutine start@4", "good@6"], j);
        Assert.True(listener.CompletedAt > 0);
        Assert.Contains(tw.Logs.Errors, e => e.Message.Contains("Step on 'bad'"));
        Assert.Contains(tw.Logs.Errors, e => e.Message.Contains("RoutineStep on 'badRoutine'") && e.Message.Contains("broke mid-way"));
    }

    [Fact]
    public void The_scene_loader_ends_on_the_third_frame_after_it_finds_the_load_done()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        tw.World.Scenes.Register("Gameplay", _ => j.Add($"scene built@{Time.FrameCount}"));
        var loader = new GameObject("loader").AddComponent<InitSceneLoader>();
        // Both participants must outlive the scene change, or the sequence would reach destroyed
        // objects.
        GameObject.DontDestroyOnLoad(loader.GameObject);
        var after = new GameObject("after").AddComponent<Step>(s => s.Journal = j);
        GameObject.DontDestroyOnLoad(after.GameObject);
        var init = Start(loader, after);
        tw.Step(12);
        // Requested at 3, built in the scene step of 4 (first test that sees it done), loader ends at 7, next participant at 8.
        Assert.Equal(["scene built@4", "after@8"], j);
        // The test does not mark the sequence itself to survive, yet it has to outlive the load to
        // run `after`.
        Assert.True(init.IsAlive);
    }
}

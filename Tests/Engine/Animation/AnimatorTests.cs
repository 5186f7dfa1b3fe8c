/*
 * Checks the Animator by running small clips in a TestWorld and comparing what a Journal component
 * wrote down with the expected frames. A controller of three states (a looping Idle, an Attack
 * that leads to Idle, a Death that leads nowhere) is built anew for each use, and Make puts the
 * journal and the animator on one object. World steps move the clips, the animator calls back into
 * the journal, and the tests then read its lists. A world has to exist before Make is called,
 * since the objects it creates take no world argument.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Both the event receiver and the pose target of the animator, so one object records what a
    /// clip tells the game and what it would show.
    /// </summary>
    private sealed class Journal : Component, IAnimationEventReceiver, IAnimatorPose
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// Runs inside the animator's own event call, after the entry is recorded, so a test can
        /// change state while the animator is still going through a step's events.
        /// </summary>
        public Action<string>? OnEvent;

        public void OnAnimationEvent(string function)
        {
            // The frame number is part of the entry, so an event that comes a frame early or late
            // fails the comparison, not just one that is missing.
            Calls.Add($"{function}@{World.Time.FrameCount}");
            OnEvent?.Invoke(function);
        }

        public readonly List<(string state, float time)> Poses = [];

        public void ApplyPose(Animator animator, AnimatorStateInfo state) => Poses.Add((state.name, state.normalizedTime));
    }

    // Clip lengths of whole 1/64 s frames keep the normalized times exact.
    private static AnimatorController Controller() => new()
    {
        name = "Test",
        defaultState = "Idle",
        states =
        [
            new AnimatorStateData { name = "Idle", length = 0.5f, loop = true, events = [new() { time = 0.5f, function = "Step" }] },
            new AnimatorStateData { name = "Attack", length = 0.25f, next = "Idle", events = [new() { time = 0.25f, function = "Hit" }, new() { time = 1f, function = "End" }] },
            new AnimatorStateData { name = "Death", length = 0.5f, events = [new() { time = 1f, function = "DeathComplete" }] },
        ],
        triggers = [new AnimatorTrigger { name = "Die", state = "Death" }],
    };

    private static (Animator anim, Journal journal) Make()
    {
        var go = new GameObject("Model");
        var journal = go.AddComponent<Journal>();
        // The pose target is set while the component is being added; the controller follows, and
        // the tests start a state after both are in place.
        var anim = go.AddComponent<Animator>(a => a.Pose = journal);
        anim.Controller = Controller();
        return (anim, journal);
    }

    /// <summary>
    /// Attack lasts 0.25 s, which is 16 frames of 1/64 s: the event at 0.25 falls on frame 4 and
    /// the one at 1 on frame 16. That same frame enters Idle at time 0, and the last pose is
    /// already Idle's.
    /// </summary>
    [Fact]
    public void A_clip_fires_its_events_when_its_normalized_time_passes_them_then_hands_over_to_its_next_state()
    {
        using var tw = new TestWorld(drawn: true);
        var (anim, journal) = Make();
        anim.Play("Attack");
        Assert.Equal(0f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);

        tw.Step(4); // 4/16 of the clip: the hit at 0.25 fires in the fourth frame
        Assert.Equal(["Hit@4"], journal.Calls);
        tw.Step(12);
        Assert.Equal(["Hit@4", "End@16"], journal.Calls);
        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Idle"));
        Assert.Equal(0f, info.normalizedTime);
        Assert.Equal(("Idle", 0f), journal.Poses[^1]);
    }

    [Fact]
    public void With_events_off_a_clip_still_plays_poses_and_hands_over_but_tells_no_receiver()
    {
        using var tw = new TestWorld(drawn: true);
        var (anim, journal) = Make();
        anim.FireEvents = false;
        anim.Play("Attack");
        tw.Step(16);
        Assert.Empty(journal.Calls);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(("Idle", 0f), journal.Poses[^1]);

        // Events passed while the switch was off are not made up for. Idle began at frame 16 and
        // lasts 32 frames, so its event at 0.5 comes 16 frames later, at frame 32, and is the sole
        // entry.
        anim.FireEvents = true;
        tw.Step(16);
        Assert.Equal(["Step@32"], journal.Calls);
    }

    [Fact]
    public void Headless_the_clip_events_fire_as_drawn_but_the_pose_waits_until_asked_for_and_is_then_the_drawn_one()
    {
        using var drawn = new TestWorld(drawn: true);
        var (shownAnim, shown) = Make();
        shownAnim.Play("Attack");
        drawn.Step(6);

        // The drawn world is stepped to its end before this one is made, so the second Make builds
        // its objects for the headless world. Six frames are 6/16 of Attack, past the hit at 0.25
        // and short of the end.
        using var headless = new TestWorld();
        var (anim, journal) = Make();
        anim.Play("Attack");
        headless.Step(6);
        Assert.Empty(journal.Poses);
        Assert.Equal(shown.Calls, journal.Calls);

        anim.EnsurePosed();
        anim.EnsurePosed(); // posed already: nothing more to do
        Assert.Equal([shown.Poses[^1]], journal.Poses);
    }

    /// <summary>
    /// Idle takes 32 frames a pass. From 0.75 the first pass ends after 8 frames and the event at
    /// 0.5 comes 16 later, at frame 24, then every 32 frames. The normalized time keeps its whole
    /// passes (0.75 + 96/32 = 3.75), while ClipTime is the part within the current pass.
    /// </summary>
    [Fact]
    public void A_looping_clip_fires_its_event_once_a_pass_and_counts_its_passes()
    {
        using var tw = new TestWorld();
        var (anim, journal) = Make();
        anim.Play("Idle", 0.75f);
        tw.Step(96); // 1.5 s = three passes from 0.75 to 3.75
        Assert.Equal(3, journal.Calls.Count);
        Assert.Equal(["Step@24", "Step@56", "Step@88"], journal.Calls);
        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(3.75f, info.normalizedTime);
        Assert.Equal(0.75f, info.ClipTime);
    }

    /// <summary>
    /// Death is entered after frame 2 and lasts 32 frames, hence the event at frame 34. The
    /// remaining frames carry the normalized time on to 2, yet the event does not repeat and
    /// ClipTime stays at 1.
    /// </summary>
    [Fact]
    public void A_trigger_enters_its_state_from_any_state_and_a_clip_that_ends_without_a_next_state_holds()
    {
        using var tw = new TestWorld();
        var (anim, journal) = Make();
        anim.Play("Attack");
        tw.Step(2);
        anim.SetTrigger("Die");
        tw.Step(64);
        // The attack's hit never came: its state was left before its time.
        Assert.Equal(["DeathComplete@34"], journal.Calls);
        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Death"));
        Assert.True(info.normalizedTime > 1f);
        Assert.Equal(1f, info.ClipTime);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_clips_events_in_that_step()
    {
        using var tw = new TestWorld();
        var (anim, journal) = Make();
        journal.OnEvent = f => { if (f == "Hit") anim.Play("Death"); };
        anim.Play("Attack");
        // One long step passes both the hit and the end: the end must not fire after the hit played death.
        anim.Step(0.3f);
        // The animator was stepped directly, not through the world, so the frame count is still 0.
        // The 0.05 s left over after the clip's 0.25 s is not passed on to Death, which stands at
        // time 0.
        Assert.Equal(["Hit@0"], journal.Calls);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Death"));
        Assert.Equal(0f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clip_and_unknown_states_or_triggers_are_warned_and_ignored()
    {
        using var tw = new TestWorld();
        var (anim, _) = Make();
        anim.Play("Idle", 0.5f);
        tw.World.Time.TimeScale = 0f;
        tw.Step(10);
        Assert.Equal(0.5f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime);

        anim.Play("Nope");
        anim.SetTrigger("Nope");
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // One warning for the unknown state and one for the unknown trigger; Idle stays current
        // after both.
        Assert.Equal(2, tw.Logs.Entries.Count(e => e.Level == Sorvanta.Engine.Diagnostics.LogLevel.Warning));
        // Layer 0 holds the state; asking for layer 1 gives a default info and does not throw.
        Assert.Equal(default, anim.GetCurrentAnimatorStateInfo(1));
    }

    /// <summary>
    /// Two equal calls in one run would also agree with a hash seeded per process, so the fixed
    /// number is what ties the value down from run to run.
    /// </summary>
    [Fact]
    public void State_name_hashes_are_stable_across_runs()
    {
        Assert.Equal(Animator.StringToHash("Idle"), Animator.StringToHash("Idle"));
        Assert.NotEqual(Animator.StringToHash("Attack Paw L"), Animator.StringToHash("Attack Paw R"));
        // FNV-1a of "a" as two bytes (0x61, 0x00): a fixed number, not the runtime's randomized string hash.
        Assert.Equal(unchecked((int)0x2B24D044u), Animator.StringToHash("a"));
    }

    [Theory]
    [InlineData("states[1].length", "length")]
    [InlineData("states[1].next", "next")]
    [InlineData("states[0].next", "loopNext")]
    [InlineData("states[1].events[1].time", "order")]
    [InlineData("triggers[0].state", "trigger")]
    [InlineData("defaultState", "default")]
    public void A_broken_controller_names_the_field(string field, string fault)
    {
        // A fresh controller gets a single fault, and the problem must carry that field's path.
        // Reversing Attack's events puts time 1 before 0.25, so the second one, events[1], is
        // reported as out of order. A looping state may not have a next state, which is why giving
        // Idle one is a fault.
        var c = Controller();
        switch (fault)
        {
            case "length": c.states[1].length = 0; break;
            case "next": c.states[1].next = "Walk"; break;
            case "loopNext": c.states[0].next = "Attack"; break;
            case "order": c.states[1].events.Reverse(); break;
            case "trigger": c.triggers[0].state = "Gone"; break;
            case "default": c.defaultState = ""; break;
        }
        var v = new AssetValidator();
        c.Validate(v);
        Assert.Contains(v.Problems, p => p.Field == field);
        // The unbroken controller has to pass, or the problem found above might not come from the
        // fault put in.
        var ok = new AssetValidator();
        Controller().Validate(ok);
        Assert.False(ok.HasProblems);
    }
}

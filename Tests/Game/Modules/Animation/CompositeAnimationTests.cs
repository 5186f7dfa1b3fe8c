/*
 * Checks when composite animations complete, when they start their children and how they pass on
 * snaps and stops. The timing test takes a name from a table, builds the matching animation and
 * counts frames until its listener is told. The other tests use ProbeAnimation children that share
 * a journal, so the order and frame of each start can be read from it. Many tests step once before
 * playing, so their journals count from frame 1.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class CompositeAnimationTests
{
    private static WaitAnimation Wait(float seconds) => new GameObject($"wait {seconds}").AddComponent<WaitAnimation>(w => w.time = seconds);

    private static WaitForFrameAnimation Frames(float n) => new GameObject($"frames {n}").AddComponent<WaitForFrameAnimation>(w => w.frameCount = n);

    private static T Composite<T>(Action<T> configure) where T : AnimationBase, new() => new GameObject(typeof(T).Name).AddComponent(configure);

    /// <summary>
    /// The gap runs from the start of this stage, not from its end.
    /// </summary>
    private static AnimationStage Stage(AnimationBase a, float gap) => new() { animation = a, playNextStageAfter = gap };

    /// <summary>
    /// A wait of 0.5 s is 32 frames, and 2.5 frames round up to 3. A sequence adds its children, 16
    /// + 3 + 0 = 19, and play-all takes the longest, 64. Staging ends when all its stages have
    /// ended: with gaps 1 0 5 the last two start at 64 and end at 96, the last gap not being waited
    /// for. With 2 + 0.25 the first stage, ending at 128, outlasts the second, which ends at 80.
    /// </summary>
    public static TheoryData<string, int> Timings => new()
    {
        // composite, frame of completion after Play (1/64 s frames); -1 = never within 600 frames
        { "wait 0", 0 },
        { "wait 0.5", 32 },
        { "frames 2.5", 3 },
        { "frames 0", 0 },
        { "sequence 0.25 + 0.5", 48 },
        { "sequence 0.25 + frames 2.5 + 0", 19 },
        { "play-all 0.2 + 1", 64 },
        { "staging 0.5 0.5 0.5 with gaps 1 0 5", 96 },
        { "staging 2 + 0.25 with gap 1", 128 },
        { "kick-off of 1 s", 0 },
        { "loop 0.25 + 0.25", -1 },
        { "empty sequence", 0 },
        { "empty loop", 0 },
        { "empty play-all", 0 },
        { "empty staging", 0 },
    };

    /// <summary>
    /// Names must match the table exactly, or the test throws. The table holds names rather than
    /// animations because building one creates game objects, which belong to the test's own world.
    /// </summary>
    private static AnimationBase Build(string name) => name switch
    {
        "wait 0" => Wait(0),
        "wait 0.5" => Wait(0.5f),
        "frames 2.5" => Frames(2.5f),
        "frames 0" => Frames(0),
        "sequence 0.25 + 0.5" => Composite<SequenceAnimation>(s => s.listAnimation = [Wait(0.25f), Wait(0.5f)]),
        "sequence 0.25 + frames 2.5 + 0" => Composite<SequenceAnimation>(s => s.listAnimation = [Wait(0.25f), Frames(2.5f), Wait(0)]),
        "play-all 0.2 + 1" => Composite<PlayAllAnimation>(s => s.listAnimation = [Wait(0.2f), Wait(1f)]),
        "staging 0.5 0.5 0.5 with gaps 1 0 5" => Composite<StagingAnimation>(s => s.listStage = [Stage(Wait(0.5f), 1), Stage(Wait(0.5f), 0), Stage(Wait(0.5f), 5)]),
        "staging 2 + 0.25 with gap 1" => Composite<StagingAnimation>(s => s.listStage = [Stage(Wait(2f), 1), Stage(Wait(0.25f), 1)]),
        "kick-off of 1 s" => Composite<KickOffAnimation>(s => s.anim = Wait(1f)),
        "loop 0.25 + 0.25" => Composite<LoopAnimation>(s => s.listAnimation = [Wait(0.25f), Wait(0.25f)]),
        "empty sequence" => Composite<SequenceAnimation>(_ => { }),
        "empty loop" => Composite<LoopAnimation>(_ => { }),
        "empty play-all" => Composite<PlayAllAnimation>(_ => { }),
        "empty staging" => Composite<StagingAnimation>(_ => { }),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void Each_composite_completes_once_in_its_frame(string name, int frame)
    {
        using var tw = new TestWorld();
        tw.Step();
        var anim = Build(name);
        var journal = new List<string>();
        var l = new RecordingListener("L", journal);
        int start = tw.FrameCount;
        anim.Play(l);
        // Zero means the listener was told inside Play, before any frame was stepped; null means
        // not yet.
        int? doneAt = l.Calls > 0 ? 0 : null;
        for (int i = 1; i <= 600 && doneAt is null; i++)
        {
            tw.Step();
            if (l.Calls > 0) doneAt = tw.FrameCount - start;
        }
        // Steps on after the completion, so that a second report would show up in the count below.
        // For the loop it only adds more frames without a report.
        tw.Step(200);
        Assert.Equal(frame, doneAt ?? -1);
        Assert.Equal(frame < 0 ? 0 : 1, l.Calls);
        tw.AssertNoErrors();
    }

    /// <summary>
    /// Each probe lasts 200 frames, longer than the 70 stepped, so no stage can be started by the
    /// end of another. The second starts 64 frames after frame 1, at 65, and the third in the same
    /// frame, as the gap before it is 0.
    /// </summary>
    [Fact]
    public void Staging_starts_later_stages_after_the_gap_from_the_start_of_the_one_before()
    {
        using var tw = new TestWorld();
        tw.Step();
        var journal = new List<string>();
        ProbeAnimation Probe(string n) => new GameObject(n).AddComponent<ProbeAnimation>(p => { p.Journal = journal; p.frameCount = 200; });
        var staging = Composite<StagingAnimation>(s => s.listStage = [Stage(Probe("s0"), 1), Stage(Probe("s1"), 0), Stage(Probe("s2"), 5)]);
        staging.Play();
        tw.Step(70);
        Assert.Equal(["play s0@1", "play s1@65", "play s2@65"], journal);
    }

    /// <summary>
    /// Both snaps run forwards through the list, the one to the first frame as well. Stopping a
    /// kick-off does not reach its child, unlike a loop, which stops the child it is playing.
    /// </summary>
    [Fact]
    public void A_sequence_snaps_every_child_in_list_order_and_a_kick_off_leaves_its_child_running()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        ProbeAnimation Probe(string n) => new GameObject(n).AddComponent<ProbeAnimation>(p => p.Journal = journal);
        var seq = Composite<SequenceAnimation>(s => s.listAnimation = [Probe("a"), Probe("b"), Probe("c")]);
        seq.SetToLastFrame();
        seq.SetToFirstFrame();
        Assert.Equal(["last a", "last b", "last c", "first a", "first b", "first c"], journal);

        var child = Wait(1f);
        var kick = Composite<KickOffAnimation>(k => k.anim = child);
        kick.Play();
        kick.Stop();
        Assert.False(kick.IsPlaying());
        Assert.True(child.IsPlaying());
    }

    /// <summary>
    /// Each child lasts 2 frames and the next starts in the frame the last one ends: 1, 3, 5, 7.
    /// The loop is stopped in frame 8, while b is still running. Without the stop, a would start
    /// again in frame 9 and the journal would grow past four.
    /// </summary>
    [Fact]
    public void A_loop_plays_its_children_in_turn_and_stopping_it_stops_the_current_child()
    {
        using var tw = new TestWorld();
        tw.Step();
        var journal = new List<string>();
        ProbeAnimation Probe(string n) => new GameObject(n).AddComponent<ProbeAnimation>(p => { p.Journal = journal; p.frameCount = 2; });
        var a = Probe("a");
        var b = Probe("b");
        var loop = Composite<LoopAnimation>(l => l.listAnimation = [a, b]);
        loop.Play(new RecordingListener("L", journal));
        tw.Step(7);
        Assert.Equal(["play a@1", "play b@3", "play a@5", "play b@7"], journal);
        loop.Stop();
        Assert.False(b.IsPlaying());
        tw.Step(10);
        Assert.Equal(4, journal.Count);
    }

    /// <summary>
    /// With children that take no time, a loop that went straight into its next round would not
    /// return from Play. The first round runs inside Play, and each later one waits for the next
    /// frame.
    /// </summary>
    [Fact]
    public void A_loop_whose_children_all_complete_at_once_goes_on_one_round_per_frame()
    {
        using var tw = new TestWorld();
        tw.Step();
        var journal = new List<string>();
        ProbeAnimation Probe(string n) => new GameObject(n).AddComponent<ProbeAnimation>(p => { p.Journal = journal; p.frameCount = 0; });
        var loop = Composite<LoopAnimation>(l => l.listAnimation = [Probe("a"), Probe("b")]);
        loop.Play();
        Assert.Equal(["play a@1", "play b@1"], journal);
        tw.Step(2);
        Assert.Equal(["play a@1", "play b@1", "play a@2", "play b@2", "play a@3", "play b@3"], journal);
        Assert.True(loop.IsPlaying());
    }

    /// <summary>
    /// The order is depth first: the root's own components as they were added, then child, deep and
    /// the inactive second. Each composite leaves itself out but takes in the other composites on
    /// its object. A kick-off holds one animation only and takes the first one found below it.
    /// </summary>
    [Fact]
    public void Reset_collects_the_animations_below_in_hierarchy_order_inactive_ones_too()
    {
        using var tw = new TestWorld();
        var root = new GameObject("root");
        var own = root.AddComponent<NoAnimation>();
        var child = new GameObject("child", root.Transform);
        var deep = new GameObject("deep", child.Transform).AddComponent<WaitAnimation>();
        var second = new GameObject("second", root.Transform);
        second.SetActive(false);
        var hidden = second.AddComponent<NoAnimation>();
        var seq = root.AddComponent<SequenceAnimation>();
        var staging = root.AddComponent<StagingAnimation>();
        var kick = child.AddComponent<KickOffAnimation>();

        seq.Reset();
        staging.Reset();
        kick.Reset();
        Assert.Equal<AnimationBase>([own, staging, kick, deep, hidden], seq.listAnimation);
        Assert.Equal<AnimationBase>([own, seq, kick, deep, hidden], staging.listStage.Select(s => s.animation));
        Assert.All(staging.listStage, s => Assert.Equal(1f, s.playNextStageAfter));
        Assert.Same(deep, kick.anim);
    }

    /// <summary>
    /// The last two steps have no target and no event. They must count as done rather than throw or
    /// hold up the sequence, which finishes inside Play in frame 0.
    /// </summary>
    [Fact]
    public void Event_and_set_to_first_frame_steps_do_their_work_and_complete_at_once()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        var ev = new Sorvanta.Engine.UI.SceneEvent();
        ev.AddListener(() => journal.Add("event"));
        var target = new GameObject("t").AddComponent<ProbeAnimation>(p => p.Journal = journal);
        var seq = Composite<SequenceAnimation>(s => s.listAnimation =
        [
            new GameObject("e").AddComponent<EventAnimation>(e => e.playEvent = ev),
            new GameObject("f").AddComponent<SetToFirstFrameAnimation>(f => f.target = target),
            new GameObject("f0").AddComponent<SetToFirstFrameAnimation>(),
            new GameObject("e0").AddComponent<EventAnimation>(),
        ]);
        seq.Play(new RecordingListener("L", journal));
        Assert.Equal(["event", "first t", "L told by SequenceAnimation@0 playing=False"], journal);
    }
}

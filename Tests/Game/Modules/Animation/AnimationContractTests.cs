/*
 * Pins down the rules that animations keep towards their listeners: who is told, how often, in
 * which frame, and what a stop or a new play does. Each test creates a TestWorld first, because
 * the animations live on game objects in the current world, then plays, steps frames and reads a
 * journal. Frames last 1/64 s, so a wait of 0.25 s takes 16 of them.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class AnimationContractTests
{
    private static T Make<T>(string name, Action<T>? configure = null) where T : AnimationBase, new() =>
        new GameObject(name).AddComponent(configure);

    /// <summary>
    /// The listener is told inside Play, before "returned" is written, and the animation already
    /// reads as idle, so a callback may start it again. The three extra steps would reveal a second
    /// report.
    /// </summary>
    [Fact]
    public void An_instant_animation_reports_once_before_Play_returns_and_is_idle_in_the_callback()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        var a = Make<NoAnimation>("none");
        a.Play(new RecordingListener("L", journal));
        journal.Add("returned");
        tw.Step(3);
        Assert.Equal(["L told by none@0 playing=False", "returned"], journal);
    }

    /// <summary>
    /// The first play starts in frame 1 and would end in frame 17. Played again in frame 9, the
    /// wait starts over and ends in frame 25, telling only the new listener.
    /// </summary>
    [Fact]
    public void A_new_play_replaces_the_listener_and_the_old_one_is_never_told()
    {
        using var tw = new TestWorld();
        tw.Step();
        var journal = new List<string>();
        var a = Make<WaitAnimation>("wait", w => w.time = 0.25f);
        var la = new RecordingListener("a", journal);
        a.Play(la);
        tw.Step(8);
        a.Play(new RecordingListener("b", journal));
        tw.Step(40);
        Assert.Equal(["b told by wait@25 playing=False"], journal);
        Assert.Equal(0, la.Calls);
    }

    /// <summary>
    /// Late or foreign completions must not move anything. A sequence accepts a completion only
    /// from its current child and only while playing: the second child's report is dropped while
    /// the first is current, and the first child's is dropped after Stop.
    /// </summary>
    [Fact]
    public void A_completion_of_a_play_that_is_no_longer_current_is_ignored()
    {
        using var tw = new TestWorld();
        tw.Step();
        var journal = new List<string>();
        var a = Make<NoAnimation>("none");
        var l = new RecordingListener("L", journal);
        a.Play(l);
        a.OnPlayed();
        Assert.Equal(1, l.Calls);

        var seq = Make<SequenceAnimation>("seq");
        var first = Make<WaitAnimation>("first");
        var second = Make<WaitAnimation>("second");
        seq.listAnimation = [first, second];
        var ls = new RecordingListener("S", journal);
        seq.Play(ls);
        seq.OnAnimationPlayed(second);
        Assert.Equal(0, seq.currentIndex);
        seq.Stop();
        seq.OnAnimationPlayed(first);
        Assert.Equal(0, seq.currentIndex);
        Assert.Equal(0, ls.Calls);
    }

    /// <summary>
    /// Play writes its first value at once, already one frame in: 1/64 on a line from 0 to 1 over 1
    /// s. Nine steps add nine writes, so the last is 10/64 and stays there after the stop.
    /// </summary>
    [Fact]
    public void Stop_in_mid_play_keeps_the_last_value_reports_nothing_and_a_new_play_starts_over()
    {
        using var tw = new TestWorld();
        tw.Step();
        var a = Make<RecordingFloatAnimation>("f", f => f.curve = AnimationCurve.Linear(0, 0, 1, 1));
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        tw.Step(9);
        a.Stop();
        Assert.False(a.IsPlaying());
        tw.Step(100);
        Assert.Equal(10f / 64f, a.Writes[^1].value);
        Assert.Equal(10, a.Writes.Count);
        Assert.Empty(journal);
        a.Play();
        Assert.Equal(1f / 64f, a.Writes[^1].value);
    }

    [Fact]
    public void Play_on_enable_plays_with_no_listener_each_time_the_object_is_shown()
    {
        using var tw = new TestWorld();
        var journal = new List<string>();
        var go = new GameObject("shown");
        // The component is configured before it is enabled, so adding it to an active object
        // already plays once. Hiding and showing the object gives the second play.
        go.AddComponent<ProbeAnimation>(p => { p.playOnEnable = true; p.Journal = journal; });
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(["play shown@0", "play shown@0"], journal);
        Assert.Null(go.GetComponent<ProbeAnimation>()!.listner);
    }

    [Fact]
    public void A_composite_that_plays_on_enable_can_start_children_on_objects_below_it()
    {
        using var tw = new TestWorld();
        tw.Step();
        var root = new GameObject("root");
        // Hidden while it is being built, so that the sequence is not enabled until its child is
        // in the list. The later SetActive shows parent and child together, and the child must be
        // playable by then.
        root.SetActive(false);
        var child = new GameObject("child", root.Transform).AddComponent<WaitAnimation>(w => w.time = 0.25f);
        var seq = root.AddComponent<SequenceAnimation>(s => { s.playOnEnable = true; s.listAnimation = [child]; });
        root.SetActive(true);
        Assert.True(child.IsPlaying());
        tw.Step(16);
        Assert.False(seq.IsPlaying());
        tw.AssertNoErrors();
    }
}

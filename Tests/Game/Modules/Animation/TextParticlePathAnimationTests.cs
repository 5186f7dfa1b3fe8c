/*
 * Covers animations that write text, run particle systems, follow waypoint paths and scroll a
 * texture, and also the shared default path transform. Each test steps a TestWorld by frames of
 * 1/64 s and looks at the target after chosen counts. A RecordingListener adds an entry to the
 * journal when its play completes, so the journal's length shows which plays have ended. The
 * waypoint tests also count active tweens and path listeners, to show that a stopped, replayed or
 * finished play leaves nothing behind.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class TextParticlePathAnimationTests
{
    [Fact]
    public void The_typewriter_shows_one_more_letter_per_wait_keeping_the_width_and_completes_a_wait_after_the_last()
    {
        using var tw = new TestWorld();
        var go = Ui.Box(Ui.Canvas().Transform, "label", default, new(400, 100)).GameObject;
        var label = go.AddComponent<TextLabel>(l => l.Text = "old");
        var a = go.AddComponent<TextWritingAnimation>(t => { t.Reset(); t.val = "abc"; });
        var journal = new List<string>();
        var seen = new List<(string text, int frame)>();
        a.Play(new RecordingListener("L", journal));
        int start = tw.FrameCount;
        seen.Add((label.Text, 0));
        // Runs until completion and notes only changes of text, so each entry holds the frame on
        // which a letter first appeared.
        while (journal.Count == 0)
        {
            tw.Step();
            if (label.Text != seen[^1].text) seen.Add((label.Text, tw.FrameCount - start));
        }
        // 0.05 s is 3.2 frames: the letters come on frames 4 and 7, completion on frame 10 (0.15 s).
        Assert.Equal([("a  ", 0), ("ab ", 4), ("abc", 7)], seen);
        Assert.Equal(10, tw.FrameCount - start);

        a.val = "";
        label.Text = "kept";
        a.Play(new RecordingListener("M", journal));
        // An empty text completes inside Play and leaves the label as it was.
        Assert.Equal(2, journal.Count);
        Assert.Equal("kept", label.Text);

        // Braces are text, not a format.
        a.val = "{0} {";
        a.waitForChar = 0f;
        a.Play();
        // With a wait of 0 the five characters need at most one frame each, so six steps are
        // enough.
        tw.Step(6);
        Assert.Equal("{0} {", label.Text);
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_particle_animation_starts_its_system_when_asked_and_completes_after_its_time_or_at_once()
    {
        using var tw = new TestWorld();
        var go = new GameObject("fx");
        var ps = go.AddComponent<ParticleSystem>(p => p.Bursts.Add(new ParticleBurst(0f, 2)));
        var a = go.AddComponent<ParticleAnimation>(p => { p.Reset(); p.callPlay = true; });
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        // With the default time the play completes inside Play. The system has by then been
        // started and its burst at time 0 has put out both particles.
        Assert.Single(journal);
        Assert.True(ps.IsPlaying);
        Assert.Equal(2, ps.ParticleCount);

        a.time = 0.5f;
        a.callPlay = false;
        // Clears the particles of the first part, so HasLife below would turn true only if Play
        // started the system again despite callPlay being off.
        ps.Stop(clear: true);
        a.Play(new RecordingListener("M", journal));
        Assert.False(ps.HasLife);
        // 0.5 s is 32 frames: after 31 nothing has been added, and the 32nd completes.
        tw.Step(31);
        Assert.Single(journal);
        tw.Step();
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void A_particle_play_ended_early_and_replayed_is_not_ended_by_the_old_wait()
    {
        using var tw = new TestWorld();
        var a = new GameObject("fx").AddComponent<ParticleAnimation>(p => p.time = 1f);
        var journal = new List<string>();
        a.Play(new RecordingListener("first", journal));
        tw.StepSeconds(0.5f);
        // Ends the first play by hand at 0.5 s, which puts the first entry in the journal while
        // that play's 1 s wait still has half its time to run.
        a.MyOnPlayed();
        a.Play(new RecordingListener("second", journal));
        tw.StepSeconds(0.75f);
        // The first play's wait ran out at 1 s; the second play has 0.25 s to go.
        Assert.Single(journal);
        Assert.True(a.IsPlaying());
        // The second play began at 0.5 s and is due at 1.5 s; this step goes past that, to about
        // 1.55 s.
        tw.StepSeconds(0.3f);
        Assert.Equal(2, journal.Count);
        Assert.StartsWith("second", journal[1]);
    }

    /// <summary>
    /// Adds a curve animation that moves the object it sits on. Its 0.5 s are 32 frames, the number
    /// on which the step counts in the tests below rest.
    /// </summary>
    private static CurveAnimation Curve(GameObject go) => go.AddComponent<CurveAnimation>(c =>
    {
        c.target = go.Transform;
        c.waypoints = [new Vector3(1, 0, 0), new Vector3(2, 1, 0), new Vector3(4, 0, 2)];
        c.time = 0.5f;
    });

    [Fact]
    public void A_curve_animation_moves_its_target_through_the_waypoints_and_ends_exactly_on_the_last()
    {
        using var tw = new TestWorld();
        var go = new GameObject("mover");
        var a = Curve(go);
        a.SetToFirstFrame();
        Assert.Equal(new Vector3(1, 0, 0), go.Transform.Position);
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        // Half of the 32 frames: the target has left the first waypoint and nothing has completed.
        // The 17 steps that follow go one past the end.
        tw.Step(16);
        Assert.NotEqual(new Vector3(1, 0, 0), go.Transform.Position);
        Assert.Empty(journal);
        tw.Step(17);
        Assert.Equal(new Vector3(4, 0, 2), go.Transform.Position);
        Assert.Single(journal);
        // A finished tween must leave the engine, or it would go on being counted and updated.
        Assert.Equal(0, TweenEngine.Of(tw.World).ActiveCount);
    }

    [Fact]
    public void Stopping_or_replaying_a_curve_animation_kills_its_tween_so_no_old_play_moves_or_completes()
    {
        using var tw = new TestWorld();
        var go = new GameObject("mover");
        var a = Curve(go);
        var journal = new List<string>();
        a.Play(new RecordingListener("first", journal));
        tw.Step(10);
        a.Play(new RecordingListener("second", journal));
        // The second Play has to kill the first tween before it starts its own; with both alive,
        // two tweens would write the same position and "first" would still complete.
        Assert.Equal(1, TweenEngine.Of(tw.World).ActiveCount);
        tw.Step(10);
        a.Stop();
        var stoppedAt = go.Transform.Position;
        // Longer than the whole 32 frame play, so a tween that had survived Stop would have moved
        // the target and reported by now.
        tw.Step(60);
        Assert.Empty(journal);
        Assert.Equal(stoppedAt, go.Transform.Position);
        Assert.Equal(0, TweenEngine.Of(tw.World).ActiveCount);

        a.waypoints.Clear();
        a.Play(new RecordingListener("empty", journal));
        // Without waypoints the play completes at once. Its entry is the first in the journal,
        // which also shows that neither earlier play reported.
        Assert.Single(journal);
    }

    [Fact]
    public void A_static_curve_animation_plays_its_path_and_takes_its_handler_off_on_completion_and_on_stop()
    {
        using var tw = new TestWorld();
        var go = new GameObject("path");
        var path = go.AddComponent<TweenPath>(p => { p.waypoints = [new Vector3(0, 0, 3)]; p.duration = 0.25f; });
        int others = 0;
        path.onComplete.AddListener(() => others++);
        var a = go.AddComponent<StaticCurveAnimation>(s => s.path = path);
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        // One listener is the test's own counter and the other is the handler the animation adds
        // for the length of its play.
        Assert.Equal(2, path.onComplete.ListenerCount);
        tw.Step(20);
        Assert.Single(journal);
        // The 0.25 s path takes 16 frames. On completion the animation takes off its own handler
        // and leaves the test's; a handler left on would pile up with each play and report more
        // than once.
        Assert.Equal((1, 1), (others, path.onComplete.ListenerCount));

        go.Transform.Position = Vector3.Zero;
        a.Play(new RecordingListener("stopped", journal));
        tw.Step(4);
        a.Play(new RecordingListener("again", journal));
        // Replaying after 4 of the 16 frames replaces the running tween and adds no second one.
        Assert.Equal(1, TweenEngine.Of(tw.World).ActiveCount);
        a.Stop();
        Assert.Equal(1, path.onComplete.ListenerCount);
        Assert.False(path.IsPlaying);
        tw.Step(30);
        Assert.Single(journal);
        // Neither the replaced play nor the stopped one raises the path's completion, so the
        // counter keeps the 1 from the first run.
        Assert.Equal(1, others);
    }

    [Fact]
    public void The_raw_image_scroller_sizes_one_repeat_by_its_tiling_and_wraps_its_offset_within_one()
    {
        using var tw = new TestWorld();
        var go = Ui.Box(Ui.Canvas().Transform, "bg", default, new(400, 200)).GameObject;
        var raw = go.AddComponent<RawImage>();
        var a = go.AddComponent<RawImageOffsetAnimation>(r => { r.rawImage = raw; r.tiling = 2f; r.direction = new Vector2(1, 0); r.speed = 0.5f; });
        tw.Step();
        // Two repeats across 400 units make each 200 wide, and at that size the height of 200
        // holds exactly one.
        Assert.Equal((2f, 1f), (raw.UvRect.Width, raw.UvRect.Height));
        // The offset runs against the direction: a direction of +1 at speed 0.5 gives −0.5/64
        // after one frame. Moving the UV window left makes the picture appear to move right.
        Assert.Equal(-0.5f / 64f, raw.UvRect.X, 6);
        tw.Step(63);
        Assert.Equal(-0.5f, a.offset.X, 4);
        tw.Step(96);
        // 2.5 s at −0.5 a second is −1.25, kept within (−1, 1) as −0.25.
        Assert.Equal(-0.25f, a.offset.X, 4);
        Assert.Equal(-0.25f, raw.UvRect.X, 4);
    }

    [Fact]
    public void A_raw_image_scroller_with_tiling_0_says_so_and_leaves_the_texture_still()
    {
        using var tw = new TestWorld();
        var go = Ui.Box(Ui.Canvas().Transform, "bg", default, new(400, 200)).GameObject;
        var raw = go.AddComponent<RawImage>();
        go.AddComponent<RawImageOffsetAnimation>(r => { r.rawImage = raw; r.tiling = 0f; r.speed = 1f; });
        tw.Step(10);
        Assert.Equal(new Rect(0, 0, 1, 1), raw.UvRect);
        // The message comes once for ten frames, not once a frame, which would flood the log.
        Assert.Single(tw.Logs.Entries, e => e.Message.Contains("tiling 0"));
    }

    [Fact]
    public void The_default_path_transform_is_made_once_at_the_origin_and_survives_scene_loads()
    {
        using var tw = new TestWorld();
        var first = VertexPathDefaultTransform.Instance;
        Assert.Same(first, VertexPathDefaultTransform.Instance);
        Assert.Equal(("VertexPathDefaultTransform", Vector3.Zero), (first.Name, first.Transform.Position));
        // Belonging to the persistent scene is what keeps the object when other scenes are loaded.
        Assert.Contains(first.GameObject, tw.World.Scenes.Persistent.GetRootObjects());
        EngineObject.Destroy(first.GameObject);
        // The stored instance must be checked for having been destroyed; otherwise callers would
        // be handed a dead object after this.
        Assert.NotSame(first, VertexPathDefaultTransform.Instance);
    }
}

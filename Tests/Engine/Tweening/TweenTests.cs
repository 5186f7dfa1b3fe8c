/*
 * Checks the tween engine by stepping a TestWorld frame by frame and comparing tweened values with
 * known fractions. One Step advances 1/64 second, so a one-second tween takes 64 steps, and the
 * step counts below are durations converted that way. Every test creates its world before any
 * tween or object, since calls such as Tweens.To take no world argument. Values are written during
 * Step, so the assertions on them follow one.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Tweening;

public class TweenTests
{
    /// <summary>
    /// Index i holds the value after step i + 1, so seen[31] is 32/64 and seen[63] is the end. The
    /// two steps beyond 64 would expose a second completion. Sixty-fourths are exact in a float, so
    /// no tolerance is needed.
    /// </summary>
    [Fact]
    public void A_value_tween_steps_by_the_frame_delta_from_its_first_frame_and_ends_exactly_once()
    {
        using var tw = new TestWorld();
        float v = 0f;
        int completions = 0;
        Tweens.To(() => v, x => v = x, 1f, 1f).OnComplete(() => completions++);
        var seen = new List<float>();
        for (int i = 0; i < 66; i++)
        {
            tw.Step();
            seen.Add(v);
        }
        Assert.Equal(1f / 64f, seen[0]);
        Assert.Equal(32f / 64f, seen[31]);
        Assert.Equal(1f, seen[63]);
        Assert.Equal(1, completions);
        Assert.Equal(0, TweenEngine.Of(tw.World).ActiveCount);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_and_the_ease_shapes_the_way()
    {
        using var tw = new TestWorld();
        float v = 0f;
        Tweens.To(() => v, x => v = x, 10f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutCubic);
        tw.Step(16);
        Assert.Equal(0f, v);
        // Changed during the delay on purpose: a start captured at creation would be 0 and give
        // 8.75 half way instead of 9.
        v = 2f;
        // The delay lasts 32 frames and 16 have passed. The first 16 here finish it, the other 16
        // are half of the 32-frame run.
        tw.Step(16 + 16);
        // Half way through the run: OutCubic(0.5) = 0.875 of the way from 2 to 10.
        Assert.Equal(2f + 8f * 0.875f, v, 4);
        tw.Step(16);
        Assert.Equal(10f, v);
    }

    [Fact]
    public void At_time_scale_0_only_tweens_and_calls_that_ignore_it_go_on()
    {
        using var tw = new TestWorld();
        tw.World.Time.TimeScale = 0f;
        float scaled = 0f, real = 0f;
        var calls = new List<string>();
        Tweens.To(() => scaled, x => scaled = x, 1f, 1f);
        Tweens.To(() => real, x => real = x, 1f, 1f).SetIgnoreTimeScale();
        Tweens.DelayedCall(2f, () => calls.Add("real"));
        Tweens.DelayedCall(2f, () => calls.Add("scaled"), ignoreTimeScale: false);
        // Two seconds are 128 frames, so the call is due on the very next step. DelayedCall
        // ignores the time scale by default, while a tween from To follows it unless told
        // otherwise.
        tw.Step(127);
        Assert.Empty(calls);
        tw.Step();
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, real);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void Kill_stops_writes_and_completion_unless_asked_to_complete()
    {
        using var tw = new TestWorld();
        float a = 0f, b = 0f;
        var done = new List<string>();
        var ta = Tweens.To(() => a, x => a = x, 1f, 1f).OnComplete(() => done.Add("a"));
        var tb = Tweens.To(() => b, x => b = x, 1f, 1f).OnComplete(() => done.Add("b"));
        tw.Step(8);
        ta.Kill();
        tb.Kill(complete: true);
        // Only 56 frames of each tween were left, so a tween still alive would reach 1 and report
        // completion here.
        tw.Step(80);
        Assert.Equal(8f / 64f, a);
        Assert.Equal(1f, b);
        Assert.Equal(["b"], done);
        Assert.True(ta.IsKilled && !ta.IsActive);
        Assert.True(tb.IsComplete);
    }

    [Fact]
    public void Kill_all_and_kill_by_target_count_what_they_end()
    {
        using var tw = new TestWorld();
        var go = new GameObject("t");
        go.Transform.MoveTo(Vector3.One, 1f);
        go.Transform.ScaleTo(2f, 1f);
        Tweens.DelayedCall(1f, () => { });
        // The move and the scale count under the Transform. The delayed call does not, which
        // leaves one for KillAll.
        Assert.Equal(2, Tweens.Kill(go.Transform));
        Assert.Equal(1, Tweens.KillAll());
        Assert.Equal(0, Tweens.KillAll());
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        using var tw = new TestWorld();
        var go = GameObject.CreateUI("g");
        var group = go.AddComponent<CanvasGroup>();
        bool completed = false;
        group.FadeTo(0f, 1f).OnComplete(() => completed = true);
        tw.Step(4);
        EngineObject.Destroy(go);
        tw.Step(80);
        Assert.False(completed);
        Assert.Equal(0, TweenEngine.Of(tw.World).ActiveCount);
        tw.AssertNoErrors();
    }

    [Fact]
    public void Move_scale_and_fade_reach_their_ends()
    {
        using var tw = new TestWorld();
        var go = GameObject.CreateUI("g");
        var image = go.AddComponent<Image>(i => i.Color = new Color(1f, 0.5f, 0.25f, 1f));
        go.Transform.LocalMoveTo(new Vector3(4, 5, 6), 0.25f);
        // OutBack overshoots on its way, so the exact comparison below shows that the last write
        // lands on the end value.
        go.Transform.ScaleTo(new Vector3(2, 2, 2), 0.25f).SetEase(Ease.OutBack);
        image.FadeTo(0.5f, 0.25f);
        go.RectTransform!.AnchorPosTo(new Vector2(10, 20), 0.25f);
        tw.Step(16);
        Assert.Equal(new Vector3(4, 5, 6), go.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), go.Transform.LocalScale);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.5f), image.Color);
        Assert.Equal(new Vector2(10, 20), go.RectTransform!.AnchoredPosition);
    }

    [Fact]
    public void A_tween_made_by_a_completion_callback_takes_its_first_step_next_frame()
    {
        using var tw = new TestWorld();
        float v = 0f;
        // The delay is one frame long, so the callback runs inside the first step. The new tween
        // must not advance in that same step, or v would already be 1/64.
        Tweens.DelayedCall(1f / 64f, () => Tweens.To(() => v, x => v = x, 1f, 1f), ignoreTimeScale: false);
        tw.Step();
        Assert.Equal(0f, v);
        tw.Step();
        Assert.Equal(1f / 64f, v);
    }
}

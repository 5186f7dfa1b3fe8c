/*
 * Tests how a Sequence places tweens, intervals and callbacks on one timeline and runs them as a
 * single unit. Each test builds its sequence inside a TestWorld, then advances the world and looks
 * at values, callback order or log messages. Apart from one long tick, time moves in frames of
 * 1/64 s, so 0.25 s falls exactly on frame 16. Building has to come before the first step, because
 * a started sequence refuses further items.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Tweening;

public class SequenceTests
{
    [Fact]
    public void A_pulse_goes_up_then_back_and_the_second_part_starts_from_the_first_ones_end()
    {
        using var tw = new TestWorld();
        var t = new GameObject("t").Transform;
        // Both tweens are made while the scale is 1. The second must take its start value when its
        // turn comes, at 1.5; taken here, it would run from 1 to 1.
        var seq = Tweens.Sequence()
            .Append(t.ScaleTo(1.5f, 0.25f).SetEase(Ease.OutCubic))
            .Append(t.ScaleTo(1f, 0.5f).SetEase(Ease.OutCubic));
        Assert.Equal(0.75f, seq.Duration);
        tw.Step(16);
        Assert.Equal(new Vector3(1.5f), t.LocalScale);
        tw.Step(16);
        float k = Easing.Evaluate(Ease.OutCubic, 0.5f);
        // Halfway through the second part k is 0.875, so the scale is 1.5 - 0.4375 = 1.0625.
        Assert.Equal(1.5f - 0.5f * k, t.LocalScale.X, 5);
        tw.Step(16);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.False(seq.IsActive);
    }

    public static TheoryData<string, int> Timeline => new()
    {
        // what happens, frame (1/64 s each) in which it is first seen
        { "a starts", 1 },
        { "b starts", 1 },
        { "callback 0.25", 16 },
        { "a ends", 32 },
        { "c starts", 32 },
        { "b ends", 48 },
        { "c ends", 64 },
        { "sequence ends", 64 },
    };

    [Theory]
    [MemberData(nameof(Timeline))]
    public void Append_join_insert_and_callbacks_are_placed_on_one_timeline(string what, int frame)
    {
        using var tw = new TestWorld();
        var seen = new Dictionary<string, int>();
        // Setters run frame after frame; TryAdd keeps the first frame in which each event was
        // seen.
        void Mark(string s) => seen.TryAdd(s, tw.FrameCount);
        float a = 0, b = 0, c = 0;
        var seq = Tweens.Sequence();
        seq.Append(Tweens.To(() => a, x => { a = x; Mark("a starts"); }, 1f, 0.5f).OnComplete(() => Mark("a ends")));
        // Join starts b together with a at 0, so it ends at 0.75 s, frame 48. Insert puts c at 0.5
        // s whatever came before, and its end at 1 s is the end of the sequence.
        seq.Join(Tweens.To(() => b, x => { b = x; Mark("b starts"); }, 1f, 0.75f).OnComplete(() => Mark("b ends")));
        seq.InsertCallback(0.25f, () => Mark("callback 0.25"));
        seq.Insert(0.5f, Tweens.To(() => c, x => { c = x; Mark("c starts"); }, 1f, 0.5f).OnComplete(() => Mark("c ends")));
        seq.OnComplete(() => Mark("sequence ends"));
        tw.Step(70);
        Assert.Equal(frame, seen[what]);
    }

    [Fact]
    public void Nested_tweens_run_only_through_their_sequence_and_end_with_it()
    {
        using var tw = new TestWorld();
        float v = 0;
        var inner = Tweens.To(() => v, x => v = x, 1f, 1f);
        var seq = Tweens.Sequence().AppendInterval(0.5f).Append(inner);
        // This only uses up the interval. Had inner been running by itself too, v would be at 0.5
        // by now.
        tw.Step(32);
        Assert.Equal(0f, v);
        // Refused with a log message, since the sequence owns the tween; killing the sequence is
        // what stops it.
        inner.Kill();
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("inside a sequence"));
        seq.Kill();
        tw.Step(80);
        Assert.Equal(0f, v);
        Assert.False(inner.IsComplete);
    }

    [Fact]
    public void A_sequence_that_has_started_takes_no_more_items()
    {
        using var tw = new TestWorld();
        var seq = Tweens.Sequence().AppendInterval(1f);
        // One step is enough to start the sequence; the later append is logged and does not throw.
        tw.Step();
        seq.AppendCallback(() => { });
        Assert.Equal(1f, seq.Duration);
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("can not change"));
    }

    [Fact]
    public void Callbacks_passed_in_one_long_frame_all_run_in_time_order()
    {
        using var tw = new TestWorld();
        var order = new List<int>();
        var seq = Tweens.Sequence();
        // Added out of order on purpose: 0.2 comes before 0.1, and the appended callback must
        // still run last. One tick of a third of a second passes them all.
        seq.InsertCallback(0.2f, () => order.Add(2));
        seq.InsertCallback(0.1f, () => order.Add(1));
        seq.AppendCallback(() => order.Add(3));
        tw.World.Tick(1f / 3f);
        Assert.Equal([1, 2, 3], order);
    }

    [Fact]
    public void A_delayed_sequence_completes_even_where_delay_plus_length_rounds_down()
    {
        using var tw = new TestWorld();
        int completions = 0;
        // Ten staggered sequences of 0.15 + 0.25 + 0.7 s: for one of them (delay 0.525 s) the float sum
        // of delay and length minus the delay falls just short of the length.
        for (int i = 0; i < 10; i++)
        {
            // Declared inside the loop so that each sequence's closures have their own value.
            float v = 0f;
            var s = Tweens.Sequence();
            s.Append(Tweens.To(() => v, x => v = x, 1f, 0.15f));
            s.AppendInterval(0.25f);
            s.Append(Tweens.To(() => v, x => v = x, 2f, 0.7f));
            s.SetDelay(0.075f * i);
            s.OnComplete(() => completions++);
        }
        // The last one starts after 0.675 s and lasts 1.1 s, ending at 1.775 s, so two seconds
        // cover all ten.
        tw.StepSeconds(2f);
        Assert.Equal(10, completions);
    }
}

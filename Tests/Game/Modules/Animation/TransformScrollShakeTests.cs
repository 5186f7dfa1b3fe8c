/*
 * Covers animations that move a transform by channels or between reference transforms, glide a
 * scroll view from row to row, and shake an object around a resting place. Tests step a TestWorld
 * by frames of 1/64 s, so a play of 0.5 s takes 32 frames. Values in the middle of a play are
 * compared with a tolerance or a range, while most end values must match exactly, because a play
 * finishes by writing its end and not the last stepped value. Journals filled by RecordingListener
 * show when, and how often, a play completes.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class TransformScrollShakeTests
{
    /// <summary>
    /// Compares by the length of the difference, so one tolerance covers the three axes together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, was {actual}");

    [Fact]
    public void Only_the_channels_that_are_on_are_written_and_scale_grows_from_0_to_1_by_the_step_rule()
    {
        using var tw = new TestWorld();
        tw.Step();
        var go = new GameObject("t");
        go.Transform.LocalPosition = new Vector3(7, 8, 9);
        go.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        var a = go.AddComponent<TransformAnimation>(t => { t.Reset(); t.playScale = true; });
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        var p = 1f / 64f;
        // Play itself makes the first advance, to p = 1/64. The step rule 3p² − 2p³ then gives
        // about 0.000725, which is why the tolerance is far tighter than the default.
        AssertNear(new Vector3(3 * p * p - 2 * p * p * p), go.Transform.LocalScale, 1e-6f);
        tw.Step(63);
        Assert.Empty(journal);
        // The 63 steps bring progress to 1; this one writes the exact end and completes.
        tw.Step();
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Single(journal);
        // Position and rotation were set to unusual values beforehand, so a channel that was off
        // but still written would show here.
        Assert.Equal(new Vector3(7, 8, 9), go.Transform.LocalPosition);
        Assert.True(MathUtil.Angle(MathUtil.Euler(0, 45, 0), go.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void The_default_rotation_turns_once_about_z_and_ends_where_it_began()
    {
        using var tw = new TestWorld();
        var go = new GameObject("t");
        // The linear curve makes the angle follow progress directly, so the expected angles can be
        // worked out by hand.
        var a = go.AddComponent<TransformAnimation>(t => { t.Reset(); t.playRotation = true; t.curveRotation = AnimationCurve.Linear(0, 0, 1, 1); });
        a.SetValue(0.5f);
        Assert.True(MathUtil.Angle(MathUtil.Euler(0, 0, 180), go.Transform.LocalRotation) < 0.01f);
        a.SetValue(0.75f);
        // The angle falls as progress grows: 360 × (1 − 0.75) = 90. A turn the other way would
        // give 270 here, though both pass 180 half way.
        Assert.True(MathUtil.Angle(MathUtil.Euler(0, 0, 90), go.Transform.LocalRotation) < 0.01f);
        a.SetToLastFrame();
        Assert.True(MathUtil.Angle(Quaternion.Identity, go.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void A_reference_transform_animation_writes_the_world_position_of_a_moving_end_at_the_last_frame()
    {
        using var tw = new TestWorld();
        tw.Step();
        var parent = new GameObject("parent");
        // Puts the parent away from the origin, so writing the end as a local position would land
        // 100 units off in x.
        parent.Transform.Position = new Vector3(100, 0, 0);
        var go = new GameObject("t", parent.Transform);
        var from = new GameObject("from").Transform;
        var to = new GameObject("to").Transform;
        to.Position = new Vector3(0, 10, 0);
        var a = go.AddComponent<TransformRefAnimation>(t => { t.Reset(); t.playPos = true; t.startPos = from; t.endPos = to; t.time = 0.5f; });
        a.Play();
        tw.Step(20);
        // Moves the end after 20 of the 32 frames. The play must read the reference again as it
        // goes, since an end stored at Play would leave the object at (0, 10, 0).
        to.Position = new Vector3(0, 20, 5);
        tw.Step(20);
        Assert.False(a.IsPlaying());
        Assert.Equal(new Vector3(0, 20, 5), go.Transform.Position);
    }

    /// <summary>A 400 × 400 view, unrestricted, whose content is anchored at its centre with rows 100 units apart.</summary>
    private static (ScrollRect scroll, RectTransform content, RectTransform[] rows) ScrollView()
    {
        var view = Ui.Box(Ui.Canvas().Transform, "scroll", new Vector2(300, 300), new Vector2(400, 400), new Vector2(0.5f, 0.5f));
        var content = GameObject.CreateUI("content", view).RectTransform!;
        content.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 1200), new Vector2(0.5f, 0.5f));
        var rows = Enumerable.Range(0, 8).Select(i =>
        {
            var row = GameObject.CreateUI($"row {i}", content).RectTransform!;
            // Row i lies 100 × i below the content's centre, so content anchored at y = 100 × i
            // brings that row to the middle of the view.
            row.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -100 * i), new Vector2(400, 100), new Vector2(0.5f, 0.5f));
            return row;
        }).ToArray();
        var scroll = view.GameObject.AddComponent<ScrollRect>(s => { s.Content = content; s.MovementType = ScrollMovementType.Unrestricted; });
        return (scroll, content, rows);
    }

    [Fact]
    public void A_scroll_animation_glides_the_content_from_showing_one_row_at_the_origin_to_another()
    {
        using var tw = new TestWorld();
        var (scroll, content, rows) = ScrollView();
        var a = scroll.GameObject.AddComponent<ScrollRectAnimation>(s => { s.Reset(); s.from = rows[1]; s.to = rows[6]; s.time = 0.5f; });
        var viewCentre = ((RectTransform)scroll.Transform).CanvasPosition;
        a.SetToFirstFrame();
        Assert.Equal(viewCentre, rows[1].CanvasPosition);
        a.Play();
        tw.Step(16);
        // Row 1 needs the content at 100 and row 6 at 600; half way through it must lie strictly
        // between them.
        Assert.InRange(content.AnchoredPosition.Y, 101f, 599f);
        tw.Step(20);
        Assert.False(a.IsPlaying());
        Assert.Equal(viewCentre, rows[6].CanvasPosition);
        Assert.Equal(new Vector2(0, 600), content.AnchoredPosition);

        // From and to the same row: the content stays where that row is at the origin.
        var still = scroll.GameObject.AddComponent<ScrollRectAnimation>(s => { s.Reset(); s.from = rows[6]; s.to = rows[6]; s.time = 0.25f; });
        still.Play();
        tw.Step(20);
        // Equal ends make a glide of zero length, which must still give a real position and not
        // one spoiled by dividing by the distance.
        Assert.Equal(new Vector2(0, 600), content.AnchoredPosition);
    }

    [Fact]
    public void A_shake_jitters_within_its_amount_every_frame_then_rests_exactly_at_the_original_position()
    {
        using var tw = new TestWorld();
        tw.Step();
        var go = new GameObject("t");
        var rest = new Vector3(1, 2, 3);
        var shake = go.AddComponent<ShakeAnimation>(s => { s.Reset(); s.SetData(new ShakeAnimationData { originalPos = rest, duration = 0.5f, amount = 0.25f }); });
        var journal = new List<string>();
        shake.Play(new RecordingListener("L", journal));
        var seen = new List<Vector3> { go.Transform.LocalPosition };
        while (shake.IsPlaying())
        {
            tw.Step();
            seen.Add(go.Transform.LocalPosition);
        }
        Assert.Equal(rest, seen[^1]);
        var jitter = seen.Take(seen.Count - 1).ToList();
        // One position comes from Play and one from each later step up to the last, which writes
        // the rest: 32 jittered frames for 0.5 s.
        Assert.Equal(32, jitter.Count);
        // The small margin allows for float rounding when the offset is added to the resting
        // place.
        Assert.All(jitter, p => Assert.InRange(Vector3.Distance(p, rest), 0f, 0.25f + 1e-5f));
        // Nearly every position must differ, so the offset is drawn anew each frame; the limit
        // leaves room for a chance repeat.
        Assert.True(jitter.Distinct().Count() > 30);
        Assert.Single(journal);
        tw.Step(5);
        Assert.Single(journal);

        shake.SetData(new ShakeAnimationData { originalPos = Vector3.Zero, duration = 0f });
        shake.Play(new RecordingListener("M", journal));
        // A duration of 0 has no jitter: Play puts the object at the original position and
        // completes before any step.
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        Assert.Equal(2, journal.Count);
    }
}

/*
 * Covers the animations that blend from a start to an end value along a curve and write the result
 * to a target such as a label, colour, size or position. GetValue gives the value at a progress
 * from 0 to 1, SetToFirstFrame and SetToLastFrame write the two ends without a play, and Play
 * writes a value frame by frame. The first tests fix the timing with a recorder that notes each
 * write and its frame. The later ones check rounding, formats, curve assets and references, and a
 * table at the end sends an end value to each kind of target. Frames last 1/64 s, so the default
 * time of 1 s takes 64 of them.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class ValueAnimationTests
{
    /// <summary>
    /// Makes an animation that keeps its writes in a list instead of changing an object. Without a
    /// configure action it runs on its default values.
    /// </summary>
    private static RecordingFloatAnimation Recorder(Action<RecordingFloatAnimation>? configure = null) =>
        new GameObject("f").AddComponent(configure);

    [Fact]
    public void A_default_float_animation_steps_along_ease_in_out_then_writes_exactly_1_and_completes_once()
    {
        using var tw = new TestWorld();
        tw.Step();
        var a = Recorder();
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        // The first write happens inside Play, in the same frame.
        Assert.Single(a.Writes);
        // More steps than the play needs, so a write or a completion after the end would be caught
        // as well.
        tw.Step(70);
        // 64 stepped writes, the first inside Play, then the exact end one frame after progress reached 1.
        Assert.Equal(65, a.Writes.Count);
        for (int k = 0; k < 64; k++)
        {
            float p = (k + 1) / 64f;
            // One step ran before Play, so write k falls on frame 1 + k with progress (k + 1)/64.
            // For k = 31 that is frame 32, p = 0.5 and value 0.5.
            Assert.Equal((1 + k, 3 * p * p - 2 * p * p * p), (a.Writes[k].frame, a.Writes[k].value), new Tolerance());
        }
        Assert.Equal((65, 1f), a.Writes[64]);
        // The entry says playing=False: the animation has already marked itself as stopped when it
        // tells its listener, so a listener may look at IsPlaying or start it again.
        Assert.Equal(["L told by f@65 playing=False"], journal);
    }

    /// <summary>
    /// Compares a frame and value pair with the frame exact and the value within 1e-6, since the
    /// curve and the formula in the test may round differently.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<(int, float)>
    {
        public bool Equals((int, float) x, (int, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 1e-6f;
        /// <summary>
        /// Hashes the frame alone: values that count as equal may differ in their last bits, and
        /// equal pairs must have equal hashes.
        /// </summary>
        public int GetHashCode((int, float) obj) => obj.Item1;
    }

    [Fact]
    public void SetToFirstFrame_before_Play_shows_the_start_and_Play_never_writes_it()
    {
        using var tw = new TestWorld();
        tw.Step();
        var a = Recorder(f => { f.start = 5; f.end = 9; });
        a.SetToFirstFrame();
        a.Play();
        // The 5 comes from SetToFirstFrame. Play goes straight to progress 1/64, so a caller who
        // wants the start shown has to set it first.
        Assert.Equal([5f, 5f + 4f * a.curve.Evaluate(1f / 64f)], a.Writes.Select(w => w.value));
    }

    /// <summary>
    /// The text is more than a label: the test stops the world's clock for a case whose name
    /// contains "scale".
    /// </summary>
    public static TheoryData<string, float> InstantCases => new()
    {
        { "time 0", 0f },
        { "negative time", -1f },
        { "time 0 at time scale 0", 0f },
    };

    [Theory]
    [MemberData(nameof(InstantCases))]
    public void A_play_without_positive_time_writes_the_end_and_completes_inside_Play(string name, float time)
    {
        using var tw = new TestWorld();
        tw.Step();
        if (name.Contains("scale")) tw.World.Time.TimeScale = 0f;
        var t = new GameObject("t");
        var a = t.AddComponent<PositionAnimation>(p => { p.Reset(); p.time = time; p.end = new Vector3(1, 2, 3); });
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        // Checked before any step. A time of 0 or less must not be divided by or waited for, and a
        // stopped clock must not hold the play back.
        Assert.Equal(new Vector3(1, 2, 3), t.Transform.LocalPosition);
        Assert.Single(journal);
        // Later frames must not complete the same play a second time.
        tw.Step(5);
        Assert.Single(journal);
    }

    [Fact]
    public void At_time_scale_0_a_timed_play_does_not_advance()
    {
        using var tw = new TestWorld();
        tw.Step();
        tw.World.Time.TimeScale = 0f;
        // Makes the current frame one that ran at scale 0. Play makes its first advance at once,
        // so it has to begin in a frame that lasted no time.
        tw.Step();
        var a = Recorder(f => f.curve = AnimationCurve.Linear(0, 0, 1, 1));
        a.Play();
        tw.Step(100);
        // With the linear curve the value equals the progress, so 0 in every write means the play
        // stood still, even though it kept writing and is still playing.
        Assert.All(a.Writes, w => Assert.Equal(0f, w.value));
        Assert.True(a.IsPlaying());
    }

    /// <summary>
    /// The halves decide: 2.5 gives 2, 3.5 gives 4, −2.5 gives −2 and 4.5 gives 4. Rounding halves
    /// away from zero would give 3, 4, −3 and 5. The fourth column is the progress and the last is
    /// the number shown.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5f, 2)]
    [InlineData(0, 7, 0.5f, 4)]
    [InlineData(0, -5, 0.5f, -2)]
    [InlineData(0, 9, 0.5f, 4)]
    [InlineData(10, 0, 0.25f, 8)]
    [InlineData(0, 5, 1f, 5)]
    public void Counters_round_halves_to_even(int start, int end, float t, int expected)
    {
        using var tw = new TestWorld();
        var go = new GameObject("n");
        go.AddComponent<TextLabel>();
        var a = go.AddComponent<TextCounterAnimation>(c => { c.Reset(); c.start = start; c.end = end; c.curve = AnimationCurve.Linear(0, 0, 1, 1); });
        Assert.Equal(expected, a.GetValue(t));
    }

    [Fact]
    public void A_coin_counter_rolling_to_ten_digits_ends_on_the_true_value_inside_its_format()
    {
        using var tw = new TestWorld();
        tw.Step();
        var go = new GameObject("coins");
        var label = go.AddComponent<TextLabel>();
        // A float cannot hold this end value: near ten billion its steps are 1024 apart, and the
        // nearest one is 10,000,000,000. The blend therefore needs a wider type to end on the true
        // number.
        var a = go.AddComponent<TextCounterAnimation2>(c => { c.Reset(); c.start = 0; c.end = 9_999_999_999; c.format = "x{0}!"; c.time = 0.5f; });
        var seen = new List<long>();
        a.Play();
        for (int i = 0; i < 40; i++)
        {
            // Cuts off the "x" and the "!" that the format puts around the number.
            seen.Add(CoinValue(label.Text[1..^1]));
            tw.Step();
        }
        // The label shows the coin format of the exact end value.
        Assert.Equal("x9999M!", label.Text);
        // The list equals its sorted self, so the count did not drop at any frame, not even where
        // the unit changes. The 40 frames go past the 32 of the play.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(9_999_999_999, a.GetValue(1f));
    }

    /// <summary>
    /// Turns a shown coin text back into a number so that texts with different units can be
    /// compared: "12K" gives 12,000 and "9999M" gives 9,999,000,000. A text without a unit letter
    /// is read as it is. Digits below the unit are lost, which the order check can bear. The text
    /// must not be empty.
    /// </summary>
    private static long CoinValue(string shown)
    {
        long unit = shown[^1] switch { 'K' => 1_000, 'M' => 1_000_000, 'B' => 1_000_000_000, _ => 1 };
        return long.Parse(unit == 1 ? shown : shown[..^1]) * unit;
    }

    [Fact]
    public void A_counter_with_a_broken_format_shows_the_bare_number_and_says_so()
    {
        using var tw = new TestWorld();
        var go = new GameObject("n");
        var label = go.AddComponent<TextLabel>();
        // The counter supplies one argument, index 0, so "{1}" asks for one that is not there and
        // formatting fails.
        var a = go.AddComponent<TextCounterAnimation>(c => { c.Reset(); c.format = "{1}"; c.end = 3; });
        a.SetToLastFrame();
        Assert.Equal("3", label.Text);
        // The error must quote the format, so that whoever set it can find it.
        Assert.Contains(tw.Logs.Entries, e => e.Level == Sorvanta.Engine.Diagnostics.LogLevel.Error && e.Message.Contains("\"{1}\""));
    }

    [Fact]
    public void A_default_colour_animation_goes_from_white_to_green_per_channel_with_alpha_1()
    {
        using var tw = new TestWorld();
        var go = GameObject.CreateUI("c");
        var image = go.AddComponent<Image>();
        var a = go.AddComponent<GraphicColorAnimation>(c => c.Reset());
        float k = a.curve.Evaluate(0.25f);
        // Red and blue fall from 1 by the curve's share k, while green and alpha are 1 at both
        // ends and so stay put. Reading k from the animation's own curve keeps the test
        // independent of that curve's shape.
        Assert.Equal(new Color(1 - k, 1, 1 - k, 1), a.GetValue(0.25f));
        a.SetToLastFrame();
        Assert.Equal(new Color(0, 1, 0, 1), image.Color);
    }

    [Fact]
    public void A_curve_asset_wins_over_the_own_curve_until_it_is_removed()
    {
        using var tw = new TestWorld();
        // The asset's curve climbs to 2, so it gives 1 at half way where the animation's own curve
        // gives 0.5.
        var a = Recorder(f => f.curveSO = new AnimationCurveSO { curve = AnimationCurve.Linear(0, 0, 1, 2) });
        Assert.Equal(1f, a.GetValue(0.5f));
        a.curveSO = null;
        // The curve is chosen at each evaluation, so taking the asset away works at once, without
        // a new play.
        Assert.Equal(0.5f, a.GetValue(0.5f));
    }

    [Fact]
    public void A_perfect_fill_sizes_the_bar_from_its_parents_width_even_when_snapped_before_any_play()
    {
        using var tw = new TestWorld();
        var parent = Ui.Box(Ui.Canvas().Transform, "track", Vector2.Zero, new Vector2(300, 40));
        var bar = Ui.Box(parent, "bar", Vector2.Zero, new Vector2(10, 40));
        var a = bar.GameObject.AddComponent<ImagePerfectFillAnimation>(f => { f.Reset(); f.end = 0.5f; });
        a.SetToLastFrame();
        // Half of the parent's 300 is 150. The parent's width has to be looked up when the value
        // is written, since no Play has run that could have stored it.
        Assert.Equal(150f, bar.Size.X);
        a.SetToFirstFrame();
        Assert.Equal(0f, bar.Size.X);
        // The fill changes the width and leaves the height alone.
        Assert.Equal(40f, bar.Size.Y);
    }

    [Fact]
    public void Offsets_shrink_to_the_origin_and_the_vector3_form_adds_its_blend()
    {
        using var tw = new TestWorld();
        var go = new GameObject("o");
        var off = go.AddComponent<PositionOffsetAnimation>(o => { o.Reset(); o.xOffset = 10; o.yOffset = -4; });
        var v3 = go.AddComponent<PositionVector3OffsetAnimation>(o => { o.Reset(); o.zOffset = 2; o.end = new Vector3(1, 1, 1); });
        // Half way, half the offset is left: 10 gives 5 and −4 gives −2.
        Assert.Equal(new Vector3(5, -2, 0), off.GetValue(0.5f));
        off.SetToFirstFrame();
        Assert.Equal(new Vector3(10, -4, 0), go.Transform.LocalPosition);
        off.SetToLastFrame();
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
        // The blend towards (1, 1, 1) gives 0.5 on each axis, and half of the z offset of 2 adds 1
        // to the last. This value is computed without being written, so the two animations on one
        // object do not disturb each other.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1.5f), v3.GetValue(0.5f));
    }

    [Fact]
    public void A_reference_animation_follows_references_that_move_while_it_plays()
    {
        using var tw = new TestWorld();
        var from = new GameObject("from").Transform;
        var to = new GameObject("to").Transform;
        to.Position = new Vector3(10, 0, 0);
        var mover = new GameObject("mover");
        var a = mover.AddComponent<PositionRefAnimation>(r => { r.Reset(); r.start = from; r.end = to; r.curve = AnimationCurve.Linear(0, 0, 1, 1); });
        Assert.Equal(new Vector3(5, 0, 0), a.GetValue(0.5f));
        // Moves the end after a value has been read, so positions remembered from the first
        // reading would give the wrong last frame.
        to.Position = new Vector3(10, 20, 0);
        a.SetToLastFrame();
        Assert.Equal(new Vector3(10, 20, 0), mover.Transform.Position);
    }

    [Fact]
    public void A_material_colour_animation_recolours_its_own_copy_only()
    {
        using var tw = new TestWorld();
        var shared = new Material(Color.White);
        var a = new GameObject("a").AddComponent<MeshRenderer>(r => r.Material = shared);
        var b = new GameObject("b").AddComponent<MeshRenderer>(r => r.Material = shared);
        var anim = a.GameObject.AddComponent<MaterialColorAnimation>(m => m.Reset());
        anim.SetToLastFrame();
        Assert.Equal(new Color(0, 1, 0, 1), a.Material.Color);
        // Both renderers were given the same material. The animation must recolour a copy that
        // belongs to its renderer, or b would turn green too.
        Assert.Equal(Color.White, b.Material.Color);
    }

    /// <summary>
    /// Each name needs an arm in the switch of the test below; a name without one ends in an
    /// ArgumentException.
    /// </summary>
    public static TheoryData<string> Writers => new()
    {
        "GraphicAlpha", "CanvasGroupAlpha", "ImageFill", "ShadowAlpha", "SliderValue", "SpriteRendererAlpha",
        "ShadowColor", "SpriteRendererColor", "GraphicGradient", "ShadowGradient", "SpriteRendererGradient", "MaterialGradient",
        "AnchoredPosition", "ShadowEffectDistance", "SpriteRendererSize",
        "PositionGloble", "Rotation", "Scale", "ScaleComponent", "PositionComponentGloble", "PositionOffsetGloble", "PositionVector3OffsetGlobal",
    };

    /// <summary>
    /// One object carries every target component, and each case adds a single animation to it and
    /// compares what its own reader returns. Start colours are unusual, so an alpha animation that
    /// also changed red, green or blue would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Writers))]
    public void Each_target_kind_receives_the_end_value(string kind)
    {
        using var tw = new TestWorld();
        var parent = new GameObject("parent");
        // Separates world from local writes: a world position animation that wrote local values
        // would end 100 units off in x.
        parent.Transform.Position = new Vector3(100, 0, 0);
        var go = GameObject.CreateUI("target", parent.Transform);
        var image = go.AddComponent<Image>(i => i.Color = new Color(0.2f, 0.4f, 0.6f, 1f));
        var group = go.AddComponent<CanvasGroup>();
        var shadow = go.AddComponent<Shadow>(s => s.EffectColor = new Color(0.1f, 0.1f, 0.1f, 1f));
        var slider = go.AddComponent<Slider>();
        var sprite = go.AddComponent<SpriteRenderer>(s => s.Color = new Color(0.3f, 0.3f, 0.3f, 1f));
        var mesh = go.AddComponent<MeshRenderer>();
        var red = Gradient.Between(Color.Black, Color.Red);
        // Three different components, so swapped axes would show.
        var v3 = new Vector3(1, 2, 3);
        (AnimationBase anim, Func<object> read, object expected) = kind switch
        {
            "GraphicAlpha" => Case(Add<GraphicAlphaAnimation>(go, a => a.end = 0.25f), () => image.Color, new Color(0.2f, 0.4f, 0.6f, 0.25f)),
            "CanvasGroupAlpha" => Case(Add<CanvasGroupAlphaAnimation>(go, a => a.end = 0.5f), () => group.Alpha, 0.5f),
            "ImageFill" => Case(Add<ImageFillAnimation>(go, a => a.end = 0.75f), () => image.FillAmount, 0.75f),
            "ShadowAlpha" => Case(Add<ShadowAlphaAnimation>(go, a => a.end = 0.5f), () => shadow.EffectColor, new Color(0.1f, 0.1f, 0.1f, 0.5f)),
            "SliderValue" => Case(Add<SliderValueAnimation>(go, a => a.end = 0.6f), () => slider.Value, 0.6f),
            "SpriteRendererAlpha" => Case(Add<SpriteRendererAlphaAnimation>(go, a => a.end = 0f), () => sprite.Color, new Color(0.3f, 0.3f, 0.3f, 0f)),
            "ShadowColor" => Case(Add<ShadowColorAnimation>(go, _ => { }), () => shadow.EffectColor, new Color(0, 1, 0, 1)),
            "SpriteRendererColor" => Case(Add<SpriteRendererColorAnimation>(go, _ => { }), () => sprite.Color, new Color(0, 1, 0, 1)),
            "GraphicGradient" => Case(Add<GraphicGradientAnimation>(go, a => a.gradient = red), () => image.Color, Color.Red),
            "ShadowGradient" => Case(Add<ShadowGradientAnimation>(go, a => a.gradientSO = new GradientSO { gradient = red }), () => shadow.EffectColor, Color.Red),
            "SpriteRendererGradient" => Case(Add<SpriteRendererGradientAnimation>(go, a => a.gradient = red), () => sprite.Color, Color.Red),
            "MaterialGradient" => Case(Add<MaterialGradientAnimation>(go, a => a.gradient = red), () => mesh.Material.Color, Color.Red),
            "AnchoredPosition" => Case(Add<AnchoredPositionAnimation>(go, a => a.end = new Vector2(7, 8)), () => go.RectTransform!.AnchoredPosition, new Vector2(7, 8)),
            "ShadowEffectDistance" => Case(Add<ShadowEffectDistanceAnimation>(go, a => a.end = new Vector2(3, -3)), () => shadow.EffectDistance, new Vector2(3, -3)),
            "SpriteRendererSize" => Case(Add<SpriteRendererSizeAnimation>(go, a => a.end = new Vector2(2, 5)), () => sprite.Size, new Vector2(2, 5)),
            "PositionGloble" => Case(Add<PositionAnimationGloble>(go, a => a.end = v3), () => go.Transform.Position, v3),
            "Rotation" => Case(Add<RotationAnimation>(go, a => a.end = new Vector3(0, 90, 0)), () => Round(go.Transform.LocalEulerAngles), new Vector3(0, 90, 0)),
            "Scale" => Case(Add<ScaleAnimation>(go, a => a.end = v3), () => go.Transform.LocalScale, v3),
            "ScaleComponent" => Case(Add<ScaleComponentAnimation>(go, a => a.end = v3), () => go.Transform.LocalScale, v3),
            "PositionComponentGloble" => Case(Add<PositionComponentAnimationGloble>(go, a => a.end = v3), () => go.Transform.Position, v3),
            "PositionOffsetGloble" => Case(Add<PositionOffsetAnimationGloble>(go, a => a.xOffset = 4), () => go.Transform.Position, Vector3.Zero),
            "PositionVector3OffsetGlobal" => Case(Add<PositionVector3OffsetAnimationGlobal>(go, a => a.end = v3), () => go.Transform.Position, v3),
            _ => throw new ArgumentException(kind),
        };
        // No play and no step are needed. The reader is a function, not a value, because it has to
        // look at the target after this write.
        anim.SetToLastFrame();
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// Gives the arms of the switch one common type. The reader is converted to Func&lt;object&gt;
    /// here, so floats, vectors and colours are boxed and can share one equality check.
    /// </summary>
    private static (AnimationBase, Func<object>, object) Case(AnimationBase anim, Func<object> read, object expected) => (anim, read, expected);

    /// <summary>
    /// Reset runs before configure, so the defaults it sets cannot overwrite the test's own values.
    /// The cases set no target themselves.
    /// </summary>
    private static T Add<T>(GameObject go, Action<T> configure) where T : AnimationBase, new() =>
        go.AddComponent<T>(a => { a.Reset(); configure(a); });

    /// <summary>
    /// Angles read back from a rotation carry float noise, and the table compares exactly, so the
    /// noise is rounded away at three decimals.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}

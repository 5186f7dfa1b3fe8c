/*
 * Covers the animations that swap sprites: sheets stepped by a wait, sheets picked along a curve,
 * and a cross-fading slide show. A test opens a TestWorld before it makes any object, adds the
 * animation, calls Play and then steps the world in frames of 1/64 s. Listeners write completions
 * into a journal list, so an empty journal means the play has not completed. Timing tests use
 * RecordingSheet, which stores each sprite with its time, while the others read the sprite back
 * from the Image or SpriteRenderer.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Animation;

public class FrameAnimationTests
{
    /// <summary>
    /// The index goes into the sprite's name, so a test can tell from the name alone which frame is
    /// showing and whether it came from the sheet or from an asset with another prefix.
    /// </summary>
    private static List<Sprite> Frames(int n, string prefix = "f") =>
        [.. Enumerable.Range(0, n).Select(i => new Sprite($"{prefix}{i}", ImageShape.Ellipse, Color.White))];

    /// <summary>Writes down each frame shown with the scaled time it was shown at.</summary>
    private sealed class RecordingSheet : SpriteSheetAnimation
    {
        public List<(string sprite, double at)> Shown { get; } = [];

        public override void SetValue(Sprite sprite) => Shown.Add((sprite.name, World.Time.TimeAsDouble));
    }

    /// <summary>The first frame of the 1/64 s test world at or after this many seconds from <paramref name="from"/>.</summary>
    private static double FirstFrameAtOrAfter(double from, double seconds) => from + Math.Ceiling(seconds * 64 - 1e-9) / 64;

    [Fact]
    public void A_sheet_of_4_frames_with_a_wait_of_a_tenth_shows_them_on_time_and_completes_at_four_tenths()
    {
        using var tw = new TestWorld();
        // Starts the play at a time other than 0, so a sheet that measured from the world's start
        // instead of from Play would fail.
        tw.Step(3);
        var sheet = new GameObject("sheet").AddComponent<RecordingSheet>(s => { s.sprites = Frames(4); s.loop = false; });
        var journal = new List<string>();
        double start = tw.World.Time.TimeAsDouble;
        sheet.Play(new RecordingListener("L", journal));
        tw.StepUntil(() => journal.Count > 0, 100);
        double doneAt = tw.World.Time.TimeAsDouble;

        Assert.Equal(["f0", "f1", "f2", "f3"], sheet.Shown.Select(s => s.sprite));
        // Frame 0 is shown inside Play, at the start time itself. The waits then land on whole
        // frames: 0.1 s is 6.4 frames, so f1 comes on frame 7, f2 on 13 (12.8) and f3 on 20
        // (19.2). Rounding up from the total, not wait by wait, keeps the error from adding up.
        Assert.Equal(new[] { 0.0, 0.1, 0.2, 0.3 }.Select(t => t == 0 ? start : FirstFrameAtOrAfter(start, t)), sheet.Shown.Select(s => s.at));
        Assert.Equal(FirstFrameAtOrAfter(start, 0.4), doneAt);
        Assert.Single(journal);
    }

    [Fact]
    public void A_looping_sheet_shows_frame_0_again_at_the_end_of_a_pass_and_never_completes()
    {
        using var tw = new TestWorld();
        var sheet = new GameObject("sheet").AddComponent<RecordingSheet>(s => s.sprites = Frames(4));
        var journal = new List<string>();
        double start = tw.World.Time.TimeAsDouble;
        sheet.Play(new RecordingListener("L", journal));
        tw.StepSeconds(1.05f);
        Assert.Equal("f0", sheet.Shown[4].sprite);
        Assert.Equal(FirstFrameAtOrAfter(start, 0.4), sheet.Shown[4].at);
        // Shows fall at 0, 0.1 and so on up to 1.0 s, which makes 11 within 1.05 s.
        Assert.Equal(11, sheet.Shown.Count);
        Assert.Empty(journal);
        Assert.True(sheet.IsPlaying());
    }

    [Fact]
    public void A_sheet_asset_wins_over_the_own_frames_and_wait_and_a_wait_of_0_shows_one_frame_a_frame()
    {
        using var tw = new TestWorld();
        var so = new SpriteSheetSO { waitTime = 0f, sprites = Frames(3, "so") };
        // The sheet's own five frames and 1 s wait differ from the asset's values, so using either
        // of them would change the names or the frame count below.
        var sheet = new GameObject("sheet").AddComponent<RecordingSheet>(s => { s.sprites = Frames(5); s.waitTime = 1f; s.spriteSheetSO = so; s.loop = false; });
        var journal = new List<string>();
        sheet.Play(new RecordingListener("L", journal));
        int startFrame = tw.FrameCount;
        tw.StepUntil(() => journal.Count > 0, 10);
        Assert.Equal(["so0", "so1", "so2"], sheet.Shown.Select(s => s.sprite));
        // Play shows so0, the next two frames show so1 and so2, and the third ends the wait of the
        // last sprite and completes.
        Assert.Equal(3, tw.FrameCount - startFrame);

        sheet.SetToLastFrame();
        Assert.Equal("so2", sheet.Shown[^1].sprite);
        sheet.loop = true;
        sheet.Play();
        tw.Step(6);
        // Skips the three sprites of the first play and the one from SetToLastFrame. Play then
        // shows one and the six steps one each, seven in all.
        Assert.Equal(["so0", "so1", "so2", "so0", "so1", "so2", "so0"], sheet.Shown.Skip(4).Select(s => s.sprite));
    }

    [Fact]
    public void A_sheet_without_frames_says_so_and_completes_at_once()
    {
        using var tw = new TestWorld();
        var sheet = new GameObject("empty").AddComponent<ImageSpriteSheetAnimation>(s => s.target = s.GetComponent<Image>()!);
        var journal = new List<string>();
        // No step follows: with nothing to show, the listener must be told inside Play, or code
        // waiting for completion would hang.
        sheet.Play(new RecordingListener("L", journal));
        Assert.Single(journal);
        Assert.Contains(tw.Logs.Entries, e => e.Message.Contains("has no frames"));
    }

    [Fact]
    public void The_image_and_renderer_sheets_put_the_frame_on_their_target()
    {
        using var tw = new TestWorld();
        var ui = Ui.Box(Ui.Canvas().Transform, "icon", default, new(100, 100)).GameObject;
        ui.AddComponent<Image>();
        var onImage = ui.AddComponent<ImageSpriteSheetAnimation>(s => { s.Reset(); s.sprites = Frames(2); });
        var flat = new GameObject("flat");
        flat.AddComponent<SpriteRenderer>();
        var onRenderer = flat.AddComponent<SpriteRendererSpriteSheetAnimation>(s => { s.Reset(); s.sprites = Frames(2); });
        // Neither call needs a step, because both SetToLastFrame and Play write to the target at
        // once.
        onImage.SetToLastFrame();
        onRenderer.Play();
        Assert.Equal("f1", ui.GetComponent<Image>()!.Sprite!.name);
        Assert.Equal("f0", flat.GetComponent<SpriteRenderer>()!.Sprite!.name);
    }

    [Fact]
    public void The_curve_timed_sheet_picks_the_nearest_frame_each_frame_and_restarts_a_loop_in_the_same_frame()
    {
        using var tw = new TestWorld();
        tw.Step();
        var ui = Ui.Box(Ui.Canvas().Transform, "icon", default, new(100, 100)).GameObject;
        var image = ui.AddComponent<Image>();
        // 5 frames over 4/64 s with a linear curve: p = k/4 shows frame k.
        var a = ui.AddComponent<ImageSpriteSheetAnimation2>(s => { s.target = image; s.sprites = Frames(5); s.time = 4f / 64f; s.loop = false; });
        var seen = new List<string>();
        var journal = new List<string>();
        a.Play(new RecordingListener("L", journal));
        seen.Add(image.Sprite!.name);
        while (a.IsPlaying())
        {
            tw.Step();
            seen.Add(image.Sprite!.name);
        }
        // Play already advances one frame, to progress 1/4, so f1 comes first and f0 is not seen.
        // Progress 1 shows f4, and the step after it writes the end again and completes, hence the
        // second f4.
        Assert.Equal(["f1", "f2", "f3", "f4", "f4"], seen);
        Assert.Single(journal);

        a.loop = true;
        a.Play();
        tw.Step(3);
        // The pass that reached 1 on the 4th step starts again on the 5th frame with progress 1/4.
        tw.Step();
        Assert.Equal("f1", image.Sprite!.name);
        Assert.True(a.IsPlaying());

        // A time of 0 neither hangs nor throws: one whole pass a frame.
        a.time = 0f;
        a.Play();
        tw.Step(3);
        Assert.Equal("f4", image.Sprite!.name);
    }

    [Fact]
    public void A_slide_show_cross_fades_slide_after_slide_for_ever()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas().Transform;
        var back = Ui.Box(canvas, "back", default, new(100, 100)).GameObject.AddComponent<Image>();
        var frontGo = Ui.Box(canvas, "front", default, new(100, 100)).GameObject;
        var front = frontGo.AddComponent<Image>(i => i.Color = new Color(0.2f, 0.4f, 0.6f, 1f));
        // The front image fades from 1 to 0 over the back one, which uncovers the next slide.
        var fade = frontGo.AddComponent<GraphicAlphaAnimation>(f => { f.Reset(); f.start = 1; f.end = 0; f.time = 0.25f; });
        var show = frontGo.AddComponent<ImageSlideShowAnimation>(s =>
        {
            s.slides = Frames(3, "s");
            s.imageBack = back;
            s.imageFront = front;
            s.animHideFront = fade;
            s.showTime = 1f;
        });
        var journal = new List<string>();
        show.Play(new RecordingListener("L", journal));
        // At the start the first slide is on the back image and the front is made transparent by
        // its alpha alone, so its red stays 0.2.
        Assert.Equal(("s0", 0f), (back.Sprite!.name, front.Color.A));
        Assert.Equal(0.2f, front.Color.R);

        tw.StepSeconds(1f);
        Assert.Equal(("s0", "s1"), (front.Sprite!.name, back.Sprite.name));
        Assert.True(fade.IsPlaying());
        tw.StepSeconds(2f);
        // Changes come at 1, 2 and 3 s: the fade's 0.25 s lies within showTime and is not added to
        // it. At 3 s the outgoing s2 is in front and the list has wrapped to s0 behind.
        Assert.Equal(("s2", "s0"), (front.Sprite!.name, back.Sprite.name));
        tw.StepSeconds(5f);
        Assert.Empty(journal);
        Assert.True(show.IsPlaying());
    }
}

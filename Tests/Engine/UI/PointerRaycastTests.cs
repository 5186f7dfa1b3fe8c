/*
 * Checks which button receives a tap, and how rects follow from anchors, pivot, size and screen
 * scale. Fixture places a small button over a large one on a canvas and records clicks by name.
 * Its Tap presses and releases the pointer with a step after each, and the tests then read the
 * click list, which keeps growing within a test. The last test uses a bare world and computes
 * rects by hand instead.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class PointerRaycastTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly TestWorld Tw = new();
        public readonly Button Back;
        public readonly Button Front;
        public readonly List<string> Clicks = [];
        public readonly GameObject CanvasGo;

        public Fixture()
        {
            // 1080 × 1920 screen, so canvas units are pixels.
            CanvasGo = GameObject.CreateUI("Canvas");
            // The canvas must be in place before the buttons, because MakeButton uses it as the
            // default parent.
            CanvasGo.AddComponent<Canvas>();
            // Both are centred on (540, 960). Back covers x 240 to 840 and Front x 440 to 640, so
            // x 300 meets Back alone. Front is created later and therefore lies on top.
            Back = MakeButton("back", new Vector2(540, 960), new Vector2(600, 600));
            Front = MakeButton("front", new Vector2(540, 960), new Vector2(200, 200));
            Tw.Step();
        }

        public Button MakeButton(string name, Vector2 center, Vector2 size, Transform? parent = null)
        {
            var go = GameObject.CreateUI(name, parent ?? CanvasGo.Transform);
            go.RectTransform!.Place(Vector2.Zero, center, size, new Vector2(0.5f, 0.5f));
            // The image gives the button a graphic that the pointer can hit.
            go.AddComponent<Image>();
            var b = go.AddComponent<Button>();
            b.OnClick.AddListener(() => Clicks.Add(name));
            return b;
        }

        /// <summary>
        /// A release point other than the press point turns the tap into a drag away from the
        /// pressed element.
        /// </summary>
        public void Tap(Vector2 at, Vector2? releaseAt = null)
        {
            Tw.World.Input.SetPointer(0, at, true);
            Tw.Step();
            Tw.World.Input.SetPointer(0, releaseAt ?? at, false);
            Tw.Step();
        }

        public void Dispose() => Tw.Dispose();
    }

    [Fact]
    public void A_tap_clicks_the_topmost_element_only()
    {
        using var f = new Fixture();
        f.Tap(new Vector2(540, 960));
        f.Tap(new Vector2(300, 960));
        f.Tap(new Vector2(50, 50));
        Assert.Equal(["front", "back"], f.Clicks);
    }

    /// <summary>
    /// By the time of the first step the pointer is already up again, so a click can come only from
    /// the recorded press, not from the latest state. The further steps would expose a second
    /// click.
    /// </summary>
    [Fact]
    public void A_press_and_release_fed_between_two_frames_is_still_a_click()
    {
        using var f = new Fixture();
        f.Tw.World.Input.SetPointer(0, new Vector2(540, 960), true);
        f.Tw.World.Input.SetPointer(0, new Vector2(540, 960), false);
        f.Tw.Step(2);
        f.Tw.Step(2);
        Assert.Equal(["front"], f.Clicks);
    }

    [Fact]
    public void Releasing_away_from_the_pressed_element_is_no_click()
    {
        using var f = new Fixture();
        // The release lands on Back, which was not pressed, so neither button is clicked. Front
        // must still drop its pressed state.
        f.Tap(new Vector2(540, 960), releaseAt: new Vector2(300, 960));
        Assert.Empty(f.Clicks);
        Assert.False(f.Front.IsPressed);
    }

    [Fact]
    public void A_label_without_raycast_target_lets_the_tap_through_and_an_image_on_top_blocks_it()
    {
        using var f = new Fixture();
        var label = GameObject.CreateUI("label", f.CanvasGo.Transform);
        label.RectTransform!.Place(Vector2.Zero, new Vector2(540, 960), new Vector2(800, 800), new Vector2(0.5f, 0.5f));
        // Raycast targeting is not set here, so this relies on a label being transparent to the
        // pointer by default, although it covers both buttons.
        label.AddComponent<TextLabel>(t => t.Text = "hello");
        f.Tw.Step();
        f.Tap(new Vector2(540, 960));
        Assert.Equal(["front"], f.Clicks);

        var blocker = GameObject.CreateUI("blocker", f.CanvasGo.Transform);
        blocker.RectTransform!.Stretch();
        // A fully transparent image still takes the pointer, so the click list must not grow.
        blocker.AddComponent<Image>(i => i.Color = Color.Clear);
        f.Tw.Step();
        f.Tap(new Vector2(540, 960));
        Assert.Equal(["front"], f.Clicks);
        Assert.True(f.Tw.World.UI.IsPointerOverUI(0) || f.Tw.World.Input.TouchCount == 0);
    }

    [Fact]
    public void A_non_interactable_group_or_button_ignores_clicks_and_a_higher_canvas_wins()
    {
        using var f = new Fixture();
        f.Front.Interactable = false;
        f.Tap(new Vector2(540, 960));
        // The tap does not fall through to Back either: a disabled button still blocks what lies
        // beneath it.
        Assert.Empty(f.Clicks);

        f.Front.Interactable = true;
        f.Front.GameObject.AddComponent<CanvasGroup>(g => g.Interactable = false);
        f.Tap(new Vector2(540, 960));
        Assert.Empty(f.Clicks);

        var top = GameObject.CreateUI("Top canvas");
        // Sorting order decides between canvases, so the overlay wins at the same point. It also
        // lies outside the group that disables Front.
        top.AddComponent<Canvas>(c => c.SortingOrder = 10);
        f.MakeButton("overlay", new Vector2(540, 960), new Vector2(100, 100), top.Transform);
        f.Tw.Step();
        f.Tap(new Vector2(540, 960));
        Assert.Equal(["overlay"], f.Clicks);
    }

    [Fact]
    public void Rects_follow_anchors_pivot_size_and_the_screen_scale()
    {
        using var tw = new TestWorld();
        tw.World.Screen.Width = 540;
        tw.World.Screen.Height = 1080;
        var canvasGo = GameObject.CreateUI("Canvas");
        var canvas = canvasGo.AddComponent<Canvas>();
        // 540 × 1080 against 1080 × 1920: the limiting side is the width, scale 0.5.
        Assert.Equal(0.5f, canvas.ScaleFactor);
        // The canvas is the screen divided by the scale: 540 / 0.5 = 1080 and 1080 / 0.5 = 2160.
        // This test never steps the world, so the values must be right as soon as they are read.
        Assert.Equal(new Vector2(1080, 2160), canvas.CanvasSize);

        var bar = GameObject.CreateUI("bar", canvasGo.Transform).RectTransform!;
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.AnchoredPosition = new Vector2(0, -20);
        bar.SizeDelta = new Vector2(-40, 200);
        // The anchors span the top edge, so the width is 1080 − 40 = 1040, centred to start at 20.
        // The top edge is 2160 − 20 = 2140, and 200 less gives 1940.
        Assert.Equal(new Rect(20, 1940, 1040, 200), bar.CanvasRect);

        var icon = GameObject.CreateUI("icon", bar).RectTransform!;
        icon.Place(new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(100, 100), new Vector2(0, 0.5f));
        icon.LocalScale = new Vector3(2, 2, 1);
        // The anchor is the middle of the bar's left edge, (20, 2040), and the offset moves it to
        // (30, 2040). Scaling by 2 happens around the pivot at the left middle, so x stays 30 and
        // y is 2040 − 100 = 1940.
        Assert.Equal(new Rect(30, 1940, 200, 200), icon.CanvasRect);

        // The setter has to work back through the parent's rect and the anchor to a local position
        // that reads as the same canvas point.
        icon.CanvasPosition = new Vector2(100, 2000);
        Assert.Equal(new Vector2(100, 2000), icon.CanvasPosition);
    }
}

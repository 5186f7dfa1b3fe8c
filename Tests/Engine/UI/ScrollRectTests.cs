/*
 * Drives a ScrollRect with simulated pointer, wheel and time steps, and reads the result as the
 * canvas height of the content's top edge. Each test builds its own Fixture, whose view covers y
 * 100 to 500, so the content rests with its top at 500 and moving the finger up raises that
 * number. The expected values follow from this geometry, so changing a size in the fixture changes
 * them too.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 400 viewport at (100, 100) with a 400 × 1200 list anchored at its top and a button on the first row.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly TestWorld Tw = new();
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        public readonly Button RowButton;
        public readonly List<string> Clicks = [];

        public Fixture(ScrollMovementType movement = ScrollMovementType.Elastic)
        {
            var view = Ui.Box(Ui.Canvas().Transform, "scroll", new Vector2(100, 100), new Vector2(400, 400)).GameObject;
            view.AddComponent<Image>();
            view.AddComponent<RectMask>();
            var content = GameObject.CreateUI("content", view.Transform);
            Content = content.RectTransform!;
            // Both anchors lie on the view's top edge and the pivot on the content's own top, so
            // the width follows the view and the 1200 units hang down from y 500.
            Content.AnchorMin = new Vector2(0, 1);
            Content.AnchorMax = new Vector2(1, 1);
            Content.Pivot = new Vector2(0.5f, 1);
            Content.SizeDelta = new Vector2(0, 1200);
            var row = GameObject.CreateUI("row", content.Transform);
            // At rest the row covers y 400 to 500, so a press at (300, 450) lands on the button
            // and one at (300, 300) does not.
            row.RectTransform!.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(400, 100), new Vector2(0, 1));
            row.AddComponent<Image>();
            RowButton = row.AddComponent<Button>();
            RowButton.OnClick.AddListener(() => Clicks.Add("row"));
            Scroll = view.AddComponent<ScrollRect>(s => { s.Content = Content; s.Horizontal = false; s.MovementType = movement; });
            Tw.Step();
        }

        public float Top => Content.CanvasRect.Max.Y;

        public void Press(Vector2 at) => Pointer(at, true);

        public void Pointer(Vector2 at, bool down) => Ui.Pointer(Tw, at, down);

        public void Dispose() => Tw.Dispose();
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_finger_and_takes_the_press_from_a_button_on_it()
    {
        using var f = new Fixture();
        f.Press(new Vector2(300, 450));
        Assert.True(f.RowButton.IsPressed);
        // Five units of travel do not start a drag, so the content stays put.
        f.Pointer(new Vector2(300, 455), true);
        Assert.Equal(500f, f.Top);
        f.Pointer(new Vector2(300, 650), true);
        Assert.True(f.Scroll.IsDragging);
        Assert.False(f.RowButton.IsPressed);
        // Once dragging, the whole distance from the press counts, the first five units included:
        // 500 + (650 - 450) = 700.
        Assert.Equal(700f, f.Top);
        f.Pointer(new Vector2(300, 650), false);
        Assert.Empty(f.Clicks);
        Assert.False(f.Scroll.IsDragging);
    }

    [Fact]
    public void A_short_tap_on_a_row_still_clicks_it()
    {
        using var f = new Fixture();
        f.Press(new Vector2(300, 450));
        f.Pointer(new Vector2(304, 452), true);
        f.Pointer(new Vector2(304, 452), false);
        Assert.Equal(["row"], f.Clicks);
    }

    [Fact]
    public void After_a_flick_the_content_coasts_and_slows_down()
    {
        using var f = new Fixture();
        f.Press(new Vector2(300, 300));
        // Six moves of 20 units build up the speed that the release at the last position hands
        // over to coasting.
        for (int i = 1; i <= 6; i++) f.Pointer(new Vector2(300, 300 + 20 * i), true);
        f.Pointer(new Vector2(300, 420), false);
        float released = f.Top;
        float speed = f.Scroll.Velocity.Y;
        Assert.True(speed > 300f, $"speed {speed}");
        f.Tw.Step(10);
        Assert.True(f.Top > released);
        Assert.True(f.Scroll.Velocity.Y < speed);
        f.Tw.Step(600);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void Pulled_past_its_edge_the_content_resists_and_springs_back_when_let_go()
    {
        using var f = new Fixture();
        f.Press(new Vector2(300, 400));
        f.Pointer(new Vector2(300, 380), true);
        f.Pointer(new Vector2(300, 200), true);
        // The finger went 200 down from the resting edge, so a pull between 1 and 199 means the
        // content followed, but by less than the finger.
        float pulled = 500f - f.Top;
        Assert.InRange(pulled, 1f, 199f);
        f.Pointer(new Vector2(300, 200), false);
        f.Tw.Step(60);
        Assert.Equal(500f, f.Top, 1);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void A_clamped_view_stops_at_the_edge_and_the_wheel_scrolls_what_is_under_the_pointer()
    {
        using var f = new Fixture(ScrollMovementType.Clamped);
        f.Tw.World.Input.SetPointer(0, new Vector2(300, 300), false);
        // Negative wheel input moves towards the end of the list, 60 units per notch: 500 + 2 × 60
        // = 620. The 5 notches back would reach 320 and stop at 500.
        f.Tw.World.Input.AddScroll(-2f);
        f.Tw.Step();
        Assert.Equal(620f, f.Top);
        f.Tw.World.Input.AddScroll(5f);
        f.Tw.Step();
        Assert.Equal(500f, f.Top);
        f.Tw.World.Input.AddScroll(-100f);
        f.Tw.Step();
        // The content is 800 taller than the view, so its top can rise to 500 + 800 and no
        // further.
        Assert.Equal(1300f, f.Top);
        // This point lies outside the view, whose far corner is (500, 500), so the 3 notches must
        // not move the content.
        f.Tw.World.Input.SetPointer(0, new Vector2(900, 1800), false);
        f.Tw.World.Input.AddScroll(3f);
        f.Tw.Step();
        Assert.Equal(1300f, f.Top);
    }

    [Fact]
    public void StopMovement_ends_the_coasting_at_once()
    {
        using var f = new Fixture();
        f.Scroll.Velocity = new Vector2(0, 500);
        f.Tw.Step(2);
        float at = f.Top;
        f.Scroll.StopMovement();
        f.Tw.Step(5);
        Assert.Equal(at, f.Top);
    }
}

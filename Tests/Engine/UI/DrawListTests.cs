/*
 * Checks the list of graphics the UI system draws, and the pointer hit test that goes with it. The
 * tests build a small tree on a canvas, step the world so that it is laid out, then read DrawList
 * and call HitTest. Coordinates are canvas units with y pointing up, and the list runs from back
 * to front.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class DrawListTests
{
    [Fact]
    public void A_mask_clips_what_lies_below_it_for_drawing_and_for_the_pointer()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var under = Ui.Box(canvas.Transform, "under", Vector2.Zero, new Vector2(1080, 1920)).GameObject;
        under.AddComponent<Image>();
        var viewport = Ui.Box(canvas.Transform, "viewport", new Vector2(100, 100), new Vector2(200, 200)).GameObject;
        var frame = viewport.AddComponent<Image>();
        viewport.AddComponent<RectMask>();
        // The row covers y 250 to 350 on the canvas while the viewport ends at 300, so its upper
        // half is clipped.
        var rowImage = Ui.Box(viewport.Transform, "row", new Vector2(0, 150), new Vector2(200, 100)).GameObject.AddComponent<Image>();
        tw.Step();

        var items = tw.World.UI.DrawList;
        // A mask does not clip the graphic on its own object, only what lies below it.
        Assert.Null(items.Single(i => i.Graphic == frame).Clip);
        Assert.Equal(new Rect(100, 100, 200, 200), items.Single(i => i.Graphic == rowImage).Clip);
        Assert.Same(rowImage, tw.World.UI.HitTest(new Vector2(150, 280)));
        // The row's upper half sticks out of the viewport: there the pointer reaches what is beneath.
        Assert.Same(under.GetComponent<Image>(), tw.World.UI.HitTest(new Vector2(150, 330)));
    }

    [Fact]
    public void Graphics_wholly_outside_their_mask_are_left_out_and_text_keeps_a_line_of_margin()
    {
        using var tw = new TestWorld();
        var viewport = Ui.Box(Ui.Canvas().Transform, "viewport", new Vector2(100, 100), new Vector2(200, 200)).GameObject;
        viewport.AddComponent<RectMask>();
        // Positions are relative to the viewport, which is 200 high. Row(50) lies inside, Row(180)
        // crosses the edge at 200, and Row(-60) and Row(260) miss it entirely.
        Image Row(float y) => Ui.Box(viewport.Transform, $"row {y}", new Vector2(0, y), new Vector2(200, 50)).GameObject.AddComponent<Image>();
        var inside = Row(50);
        var across = Row(180);
        var below = Row(-60);
        var above = Row(260);
        // The caption starts 30 units above the viewport's top and is still kept, where an image
        // wholly outside would be dropped.
        var text = Ui.Box(viewport.Transform, "caption", new Vector2(0, 230), new Vector2(200, 40)).GameObject.AddComponent<TextLabel>(t => t.Text = "12");
        tw.Step();

        Assert.Equal(new Graphic[] { inside, across, text }, tw.World.UI.DrawList.Select(d => d.Graphic));
        Assert.DoesNotContain(tw.World.UI.DrawList, d => d.Graphic == below || d.Graphic == above);
    }

    /// <summary>
    /// The fill's width is 200 × value less an inset of 5 on both sides: 0.5 gives 100 − 10 = 90,
    /// while 0.02 gives 4 − 10 = −6 and nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.02f, null)]
    [InlineData(0.5f, 90f)]
    [InlineData(1f, 190f)]
    public void An_inset_fill_is_drawn_only_while_its_width_is_positive(float value, float? drawnWidth)
    {
        using var tw = new TestWorld();
        var bar = Ui.Box(Ui.Canvas().Transform, "bar", new Vector2(100, 100), new Vector2(200, 40)).GameObject;
        bar.AddComponent<Image>();
        var fill = GameObject.CreateUI("fill", bar.Transform);
        fill.RectTransform!.Stretch(inset: 5);
        var image = fill.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 15; });
        bar.AddComponent<Slider>(s => { s.FillRect = fill.RectTransform; s.Value = value; });
        tw.Step();

        // The cast to a nullable float makes SingleOrDefault return null, not 0, when the fill has
        // no entry.
        Assert.Equal(drawnWidth, tw.World.UI.DrawList.Where(d => d.Graphic == image).Select(d => (float?)d.ScreenRect.Width).SingleOrDefault());
        // x 103 lies inside the bar but left of the fill, which starts at 105. At value 0 the
        // fill's edges are swapped, 105 to 95, so a hit test that accepted negative widths would
        // find it here.
        Assert.NotSame(image, tw.World.UI.HitTest(new Vector2(103, 120)));
    }

    [Fact]
    public void A_shadow_is_drawn_first_offset_in_its_colour_and_the_pointer_ignores_it()
    {
        using var tw = new TestWorld();
        var go = Ui.Box(Ui.Canvas().Transform, "badge", new Vector2(500, 500), new Vector2(100, 100)).GameObject;
        var image = go.AddComponent<Image>(i => i.Color = new Color(1, 0, 0, 0.5f));
        go.AddComponent<Shadow>(s => { s.EffectColor = new Color(0, 0, 0, 0.8f); s.EffectDistance = new Vector2(20, -20); });
        tw.Step();

        var items = tw.World.UI.DrawList;
        Assert.Equal(2, items.Count);
        Assert.True(items[0].IsShadow);
        // The rect is the image's own moved by the effect distance: 500 + 20 and 500 − 20. The
        // alpha checked next is the effect's 0.8 × the image's 0.5 = 0.4.
        Assert.Equal(new Rect(520, 480, 100, 100), items[0].ScreenRect);
        Assert.Equal(0.4f, items[0].Color.A, 5);
        Assert.False(items[1].IsShadow);
        // This point is inside the shadow (520 to 620, 480 to 580) but right of the image, which
        // ends at 600.
        Assert.Null(tw.World.UI.HitTest(new Vector2(610, 490)));
        Assert.Same(image, tw.World.UI.HitTest(new Vector2(550, 550)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drawn_and_headless_worlds_show_each_steps_layout_to_drawing_and_the_pointer(bool drawn)
    {
        // A headless world lays the screen out only when it is read; what it reads must still be this step's.
        using var tw = new TestWorld();
        tw.World.IsDrawn = drawn;
        var canvas = Ui.Canvas();
        var box = Ui.Box(canvas.Transform, "box", new Vector2(100, 100), new Vector2(200, 200));
        var image = box.GameObject.AddComponent<Image>();
        tw.Step();
        Assert.Same(image, tw.World.UI.HitTest(new Vector2(150, 150)));

        box.AnchoredPosition = new Vector2(500, 500);
        tw.Step();
        // The old place is tested as well as the new one, because a layout left over from the
        // previous step would still answer here.
        Assert.Null(tw.World.UI.HitTest(new Vector2(150, 150)));
        Assert.Same(image, tw.World.UI.HitTest(new Vector2(550, 550)));

        box.GameObject.SetActive(false);
        tw.Step();
        Assert.Empty(tw.World.UI.DrawList);
        Assert.Null(tw.World.UI.HitTest(new Vector2(550, 550)));
    }
}

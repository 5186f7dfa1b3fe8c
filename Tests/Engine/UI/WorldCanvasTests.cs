/*
 * Checks where world-space canvases land on a 1080 × 1920 screen and which of them are drawn. Each
 * test places a camera and some canvases, runs one step so that the UI system fills WorldDrawList,
 * then compares the listed screen rectangles, scale and colour with values worked out from the
 * perspective projection. The main camera is left at its default place, and canvases with positive
 * z are in front of it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class WorldCanvasTests
{
    private static Camera MainCamera()
    {
        var go = new GameObject("Cam");
        return go.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 60f; });
    }

    /// <summary>A 100 × 100 canvas of 0.01 world units per unit (one world unit wide), filled by one image.</summary>
    private static (Canvas canvas, Image fill) WorldCanvas(Vector3 at, string name = "Bar")
    {
        var go = GameObject.CreateUI(name);
        // The size of 100 units times the scale of 0.01 set below gives a canvas one world unit
        // wide, so its width in pixels equals the pixels per world unit at its depth.
        var canvas = go.AddComponent<Canvas>(c => { c.RenderMode = CanvasRenderMode.WorldSpace; c.WorldSize = new Vector2(100, 100); });
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(0.01f);
        var child = GameObject.CreateUI("Fill", go.Transform);
        child.RectTransform!.Stretch();
        return (canvas, child.AddComponent<Image>());
    }

    [Fact]
    public void A_world_canvas_is_projected_through_its_transform_and_shrinks_with_depth()
    {
        using var tw = new TestWorld();
        MainCamera();
        var (_, near) = WorldCanvas(new Vector3(0, 0, 10), "Near");
        var (_, far) = WorldCanvas(new Vector3(2, 0, 20), "Far");
        tw.Step();

        var items = tw.World.UI.WorldDrawList;
        // The farther canvas comes first although it was created second, so that nearer ones are
        // painted over it.
        Assert.Equal([far, near], items.Select(i => (Image)i.Graphic));
        // One world unit at depth 10 with a 60° field over 1920 pixels.
        float ppu = 1920f / (2f * 10f * MathF.Tan(MathF.PI / 6f));
        var n = items[1];
        Assert.Equal(540f, n.ScreenRect.Center.X, 2);
        Assert.Equal(960f, n.ScreenRect.Center.Y, 2);
        Assert.Equal(ppu, n.ScreenRect.Width, 1);
        Assert.Equal(ppu, n.ScreenRect.Height, 1);
        // Scale is pixels per canvas unit, not per world unit: about 1.66 here.
        Assert.Equal(ppu / 100f, n.Scale, 3);
        // Twice the depth halves the size, to about 83.1 pixels.
        Assert.Equal(ppu / 2f, items[0].ScreenRect.Width, 1);
        // World canvases are not on the screen list and the pointer does not reach them.
        Assert.Empty(tw.World.UI.DrawList);
        Assert.Null(tw.World.UI.HitTest(new Vector2(540, 960)));
    }

    [Fact]
    public void A_turned_canvas_still_faces_the_camera_and_its_children_keep_their_places()
    {
        using var tw = new TestWorld();
        MainCamera();
        var (canvas, fill) = WorldCanvas(new Vector3(0, 0, 10));
        var dot = GameObject.CreateUI("Dot", canvas.Transform);
        // Anchoring to the middle of the right edge with a centred pivot puts the dot's centre at
        // local (50, 0), the point that is projected below to get the expected place.
        dot.RectTransform!.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(10, 10), new Vector2(0.5f, 0.5f));
        var dotImage = dot.AddComponent<Image>();
        canvas.Transform.Rotation = MathUtil.Euler(0, 60, 0);
        tw.Step();

        var items = tw.World.UI.WorldDrawList;
        var fillItem = items.Single(i => i.Graphic == fill);
        var dotItem = items.Single(i => i.Graphic == dotImage);
        // Drawn full size, not foreshortened.
        Assert.Equal(fillItem.ScreenRect.Width, fillItem.ScreenRect.Height, 2);
        // The right edge turned away: it sits at the point its transform puts it.
        var expected = Camera.Main!.WorldToScreenPoint(canvas.Transform.TransformPoint(new Vector3(50, 0, 0)));
        Assert.Equal(expected.X, dotItem.ScreenRect.Center.X, 2);
        Assert.Equal(expected.Y, dotItem.ScreenRect.Center.Y, 2);
    }

    [Fact]
    public void Groups_fade_world_graphics_and_canvases_behind_the_camera_or_switched_off_are_left_out()
    {
        using var tw = new TestWorld();
        MainCamera();
        var (shown, fill) = WorldCanvas(new Vector3(0, 0, 5));
        // The group sits on the canvas object while the image is on its child, so the alpha has to
        // pass down the hierarchy to reach the drawn colour.
        shown.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        WorldCanvas(new Vector3(0, 0, -5), "Behind");
        var (hidden, _) = WorldCanvas(new Vector3(0, 0, 8), "Hidden");
        // This canvas is in front of the camera at depth 8, so being inactive is what keeps it off
        // the list.
        hidden.GameObject.SetActive(false);
        tw.Step();

        var item = Assert.Single(tw.World.UI.WorldDrawList);
        Assert.Same(fill, item.Graphic);
        Assert.Equal(0.5f, item.Color.A, 5);
    }

    [Fact]
    public void A_canvas_with_its_own_camera_is_seen_by_that_camera()
    {
        using var tw = new TestWorld();
        MainCamera();
        var other = new GameObject("Other").AddComponent<Camera>();
        other.Transform.Position = new Vector3(3, 0, 0);
        var (canvas, _) = WorldCanvas(new Vector3(3, 0, 10));
        canvas.WorldCamera = other;
        tw.Step();

        // The other camera shares the canvas's x of 3 and sees it at the centre, 540. Through the
        // main camera it would be about 499 pixels off centre: 3 units at 166.3 pixels each.
        Assert.Equal(540f, tw.World.UI.WorldDrawList[0].ScreenRect.Center.X, 2);
    }
}

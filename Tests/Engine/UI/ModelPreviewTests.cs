/*
 * Checks ModelPreview, which shows a tree of 3D objects inside a canvas rect, and the layer mask
 * of a Camera. Make builds a preview whose root is its own rect. ThroughMatrices projects a point
 * with the preview's matrices, so that the result can be compared with ViewportPointOf, which must
 * agree with it. The remaining tests cover texture size, the choice of renderers and the preview's
 * entry in the canvas draw list.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class ModelPreviewTests
{
    /// <summary>A preview of <paramref name="size"/> canvas units showing a tree rooted at its own object.</summary>
    private static ModelPreview Make(Vector2 size, Action<ModelPreview>? configure = null)
    {
        var rect = Ui.Box(Ui.Canvas().Transform, "preview", new Vector2(100, 100), size);
        return rect.GameObject.AddComponent<ModelPreview>(p =>
        {
            // Set before configure runs, so a test may rely on the root or replace it.
            p.Root = rect;
            configure?.Invoke(p);
        });
    }

    /// <summary>Where a root-space point lands over the rect when carried through the matrices the host draws with.</summary>
    private static Vector2 ThroughMatrices(ModelPreview p, Vector3 rootPoint)
    {
        // The view matrix starts from world space, so the point goes through the root's transform
        // first.
        var world = p.Root!.TransformPoint(rootPoint);
        var clip = Vector4.Transform(new Vector4(world, 1), p.WorldViewMatrix * p.ProjectionMatrix(p.RectAspect));
        // Dividing by W gives −1 to 1 across the view, which becomes 0 to 1 with (0, 0) at the
        // bottom left: a point in the middle has 0 / W, hence 0.5.
        return new Vector2((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2);
    }

    /// <summary>
    /// Compares to three decimals, as the two ways of projecting round differently.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    [Theory]
    // angles (x, y), field of view, view height, rect width, rect height
    [InlineData(0f, 0f, 30f, 1f, 200f, 200f)]
    [InlineData(14f, 0f, 30f, 1.3f, 250f, 210f)]
    [InlineData(25f, 140f, 50f, 2f, 300f, 100f)]
    [InlineData(-10f, 300f, 10f, 0.5f, 100f, 300f)]
    public void The_target_shows_at_the_rect_centre_and_the_view_height_spans_the_rect_height(float ax, float ay, float fov, float height, float w, float h)
    {
        using var tw = new TestWorld();
        var p = Make(new Vector2(w, h), p =>
        {
            p.Target = new Vector3(0.3f, 0.5f, -0.2f);
            p.ViewAngles = new Vector3(ax, ay, 0);
            p.FieldOfView = fov;
            p.ViewHeight = height;
        });
        // The view's own up and right axes, so that the steps taken from the target below run
        // parallel to the rect's edges at any view angle.
        var up = Vector3.Transform(Vector3.UnitY, p.ViewRotation);
        var right = Vector3.Transform(Vector3.UnitX, p.ViewRotation);

        Near(new Vector2(0.5f, 0.5f), p.ViewportPointOf(p.Target));
        Near(new Vector2(0.5f, 1f), p.ViewportPointOf(p.Target + up * height / 2));
        // Half the visible width is half the view height times the rect's aspect. For a height of
        // 2 in a 300 × 100 rect that is 1 × 3 = 3 units to the left edge.
        Near(new Vector2(0f, 0.5f), p.ViewportPointOf(p.Target - right * height / 2 * (w / h)));
        // The host's matrices frame the same way.
        foreach (var point in new[] { p.Target, p.Target + up * height / 2, new Vector3(0.1f, 0.2f, 0.3f) })
            Near(p.ViewportPointOf(point), ThroughMatrices(p, point));
    }

    [Fact]
    public void The_tree_is_framed_in_its_roots_space_wherever_the_root_stands()
    {
        using var tw = new TestWorld();
        var p = Make(new Vector2(200, 160), p => p.Target = new Vector3(0, 0.5f, 0));
        var part = new GameObject("part", p.Root).Transform;
        part.LocalPosition = new Vector3(0.2f, 0.7f, 0.1f);
        // Taken while the root still has its first transform, to be compared after it has been
        // moved, turned and scaled.
        var before = ThroughMatrices(p, part.LocalPosition);

        p.Root!.LocalPosition = new Vector3(40, -3, 9);
        p.Root.LocalEulerAngles = new Vector3(0, 70, 10);
        p.Root.LocalScale = new Vector3(3, 3, 3);

        // The point is given in root space, so the view matrix has to cancel the root's position,
        // rotation and scale for it to stay in place.
        Near(before, ThroughMatrices(p, part.LocalPosition));
        Near(p.ViewportPointOf(part.LocalPosition), before);
    }

    /// <summary>
    /// Sizes are rounded up (100.4 becomes 101) and never fall below 1. When a side exceeds the
    /// maximum both shrink by the same factor: 1000 × 500 at scale 2 is 2000 × 1000, and 1024 /
    /// 2000 brings it to 1024 × 512.
    /// </summary>
    [Theory]
    // screen width, height, texture scale, max side, expected width, height
    [InlineData(120f, 95f, 2f, 1024, 240, 190)]
    [InlineData(100.4f, 50.2f, 1f, 1024, 101, 51)]
    [InlineData(1000f, 500f, 2f, 1024, 1024, 512)]
    [InlineData(300f, 900f, 1f, 600, 200, 600)]
    [InlineData(0f, 0f, 2f, 1024, 1, 1)]
    [InlineData(5000f, 1f, 1f, 512, 512, 1)]
    public void The_texture_follows_the_screen_rect_times_its_scale_within_the_largest_side(float w, float h, float scale, int max, int ew, int eh)
    {
        using var tw = new TestWorld();
        var p = Make(new Vector2(100, 100), p =>
        {
            p.TextureScale = scale;
            p.MaxTextureSize = max;
        });

        Assert.Equal((ew, eh), p.TextureSize(new Rect(10, 10, w, h)));
    }

    [Fact]
    public void Only_enabled_renderers_on_active_objects_below_the_root_are_drawn_in_hierarchy_order()
    {
        using var tw = new TestWorld();
        var p = Make(new Vector2(100, 100));
        var body = new GameObject("body", p.Root).AddComponent<MeshRenderer>();
        var hidden = new GameObject("hidden", p.Root);
        // This object is active itself, but its parent is not, so it must be left out.
        new GameObject("under hidden", hidden.Transform).AddComponent<MeshRenderer>();
        hidden.SetActive(false);
        var off = new GameObject("off", p.Root).AddComponent<MeshRenderer>(r => r.Enabled = false);
        var head = new GameObject("head", body.Transform).AddComponent<MeshRenderer>();
        var outside = new GameObject("outside").AddComponent<MeshRenderer>();
        // The list starts with a foreign renderer to show that CollectRenderers clears it before
        // filling it.
        var drawn = new List<MeshRenderer> { outside };

        p.CollectRenderers(drawn);
        Assert.Equal([body, head], drawn);

        // Without a root the list is still cleared, so no renderers from the previous call remain.
        p.Root = null;
        p.CollectRenderers(drawn);
        Assert.Empty(drawn);
    }

    [Fact]
    public void A_preview_is_drawn_in_its_place_faded_and_clipped_like_an_image_and_the_pointer_passes_through()
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var under = Ui.Box(canvas.Transform, "under", Vector2.Zero, new Vector2(1080, 1920)).GameObject.AddComponent<Image>();
        var viewport = Ui.Box(canvas.Transform, "viewport", new Vector2(100, 100), new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask>();
        viewport.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        var rect = Ui.Box(viewport, "preview", new Vector2(50, 150), new Vector2(100, 100));
        var preview = rect.GameObject.AddComponent<ModelPreview>(p => p.Root = rect);
        var over = Ui.Box(canvas.Transform, "over", new Vector2(0, 0), new Vector2(10, 10)).GameObject.AddComponent<Image>();
        tw.Step();

        var items = tw.World.UI.DrawList;
        var item = items.Single(i => i.Graphic == preview);
        Assert.Equal([under, preview, over], items.Select(i => i.Graphic));
        // The preview spans y 250 to 350 and sticks out above the mask, which ends at 300. Its
        // rect is reported whole and the clip separately.
        Assert.Equal(new Rect(150, 250, 100, 100), item.ScreenRect);
        Assert.Equal(new Rect(100, 100, 200, 200), item.Clip);
        Assert.Equal(0.5f, item.Color.A, 5);
        // The point lies within both the preview and the mask, so it is not clipping that lets the
        // pointer through.
        Assert.Same(under, tw.World.UI.HitTest(new Vector2(200, 280)));

        viewport.GameObject.GetComponent<CanvasGroup>()!.Alpha = 0f;
        tw.Step();
        // At zero alpha the entry is gone altogether instead of being kept fully transparent.
        Assert.DoesNotContain(tw.World.UI.DrawList, i => i.Graphic == preview);
    }

    [Fact]
    public void A_camera_draws_exactly_the_layers_of_its_culling_mask()
    {
        using var tw = new TestWorld();
        var camera = new GameObject("camera").AddComponent<Camera>();
        var board = new GameObject("board") { Layer = 8 };
        var model = new GameObject("model") { Layer = 5 };
        Assert.True(camera.Draws(board) && camera.Draws(model));

        // Without returns the changed mask, so it has to be assigned back. Only bit 5 may be
        // cleared, as the comparison of the whole value shows.
        camera.CullingMask = camera.CullingMask.Without(5);

        Assert.True(camera.Draws(board));
        Assert.False(camera.Draws(model));
        Assert.Equal(LayerMask.Everything.Value & ~(1 << 5), camera.CullingMask.Value);
    }
}

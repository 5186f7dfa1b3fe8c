/*
 * Checks three scene helpers in a small built world: mapping a world point to canvas units,
 * limiting a content-fitted box to a maximum width, and copying a target's position. The last two
 * do their work during a frame, so their results are read only after a step.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility;

public class SceneHelperTests
{
    [Fact]
    public void World_to_canvas_gives_the_offset_from_the_canvas_centre()
    {
        using var tw = new TestWorld();
        var camGo = new GameObject("cam");
        var cam = camGo.AddComponent<Camera>(c => c.IsMain = true);
        // The camera is registered in MainContext before the converter is used.
        new GameObject("main").AddComponent<MainContext>(m => m.cam = cam);
        var canvas = Ui.Canvas();
        var converter = canvas.AddComponent<WorldSpaceToCanvasSpace>(c => c.rtCanvas = canvas.RectTransform);

        // A point straight ahead of the camera lies at the centre, so the offset is measured from
        // there and not from a corner.
        Assert.Equal(Vector3.Zero, converter.WorldToCanvasPos(new Vector3(0, 0, 10)));

        // The upper right corner of the view at distance 10.
        float tan = MathF.Tan(30f * MathUtil.Deg2Rad);
        // Half the view height at distance 10 is 10 × tan 30° ≈ 5.77, and half the width is that
        // times 1080/1920, about 3.25. This corner must land at half the canvas size, 540 by 960.
        var corner = new Vector3(10 * tan * (1080f / 1920f), 10 * tan, 10);
        var p = converter.WorldToCanvasPos(corner);
        Assert.Equal(540f, p.X, 2);
        Assert.Equal(960f, p.Y, 2);
    }

    /// <summary>
    /// Content 150 wide is held at the maximum of 100, while 80 fits and is kept. The maximum is a
    /// ceiling, not a fixed width.
    /// </summary>
    [Theory]
    [InlineData(150f, 100f)]
    [InlineData(80f, 80f)]
    public void The_clamped_fitter_never_grows_past_its_maximum(float content, float expected)
    {
        using var tw = new TestWorld();
        var canvas = Ui.Canvas();
        var box = Ui.Box(canvas.Transform, "box", Vector2.Zero, new Vector2(10, 10));
        Ui.Box(box, "child", Vector2.Zero, new Vector2(content, 20));
        // The layout group derives the box's preferred width from its child, and the fitter then
        // applies it; the box's own start width of 10 plays no part.
        box.GameObject.AddComponent<HorizontalLayoutGroup>();
        box.GameObject.AddComponent<ClampedContentSizeFitter>(f =>
        {
            f.HorizontalFit = FitMode.PreferredSize;
            f.clampX = true;
            f.maxX = 100f;
        });
        tw.Step();
        Assert.Equal(expected, box.Size.X, 3);
    }

    [Fact]
    public void Set_position_at_follows_its_target_and_stays_put_without_one()
    {
        using var tw = new TestWorld();
        var follower = new GameObject("follower").AddComponent<SetPositionAt>();
        follower.Transform.Position = new Vector3(1, 2, 3);
        // A step without a target must leave the position alone rather than move it to the origin.
        tw.Step();
        Assert.Equal(new Vector3(1, 2, 3), follower.Transform.Position);

        var target = new GameObject("target");
        target.Transform.Position = new Vector3(5, 0, 5);
        follower.SetTarget(target.Transform);
        tw.Step();
        Assert.Equal(new Vector3(5, 0, 5), follower.Transform.Position);
    }
}

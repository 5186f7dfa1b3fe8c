using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class CameraFitTests
{
    [Theory]
    // width, height, min aspect, drawn vertical field of view for a 50° camera
    [InlineData(540, 960, 0.5625f, 50f)]
    [InlineData(1280, 720, 0.5625f, 50f)]
    [InlineData(1000, 1000, 0.5625f, 50f)]
    [InlineData(400, 960, 0f, 50f)]
    [InlineData(400, 960, 0.5625f, 64.38f)]
    [InlineData(270, 960, 0.5625f, 86.01f)]
    public void A_window_narrower_than_the_min_aspect_widens_the_view_and_wider_ones_keep_it(int width, int height, float minAspect, float drawn)
    {
        using var tw = new TestWorld();
        tw.World.Screen.Width = width;
        tw.World.Screen.Height = height;
        var cam = new GameObject("cam").AddComponent<Camera>(c => { c.FieldOfView = 50f; c.MinAspect = minAspect; });

        Assert.Equal(drawn, cam.DrawnFieldOfView, 1);
        // A point on the side edge of a 9:16 view at 50° stays on screen, and the projection agrees with the ray.
        float tan = MathF.Tan(25f * MathF.PI / 180f);
        var edge = new Vector3(tan * 0.5625f * 10f, 0, 10f);
        var vp = cam.WorldToViewportPoint(edge);
        if (minAspect > 0) Assert.InRange(vp.X, 0.5f, 1f + 1e-4f);
        var clip = Vector4.Transform(new Vector4(edge, 1f), cam.ViewMatrix * cam.ProjectionMatrix);
        Assert.True(MathF.Abs(vp.X * 2f - 1f - clip.X / clip.W) < 1e-3f);
    }
}

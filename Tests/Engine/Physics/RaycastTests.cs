/*
 * Fires rays through the physics of a TestWorld at cubes and spheres made by CreatePrimitive, and
 * checks which object is met and how far away. The first test goes through the camera: it projects
 * a world position to the screen and turns that point back into a ray, so it covers both
 * conversions together with the layer mask and the hit order. The second uses a plain ray along +z
 * for a turned and scaled box, the range limit and an inactive object.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Physics;

public class RaycastTests
{
    [Fact]
    public void A_screen_ray_hits_the_object_under_the_point_and_the_nearest_one_first()
    {
        using var tw = new TestWorld();
        var cam = new GameObject("cam");
        cam.Transform.Position = new Vector3(0, 10, -10);
        cam.Transform.LookAt(Vector3.Zero);
        var camera = cam.AddComponent<Camera>(c => c.IsMain = true);

        var tiles = new List<GameObject>();
        for (int i = 0; i < 5; i++)
        {
            var t = GameObject.CreatePrimitive(PrimitiveType.Cube);
            t.Name = $"tile {i}";
            // The tiles lie at x = -2.4, -1.2, 0, 1.2 and 2.4; cubes one unit wide leave gaps of
            // 0.2, so each ray has a single tile as its right answer.
            t.Transform.Position = new Vector3((i - 2) * 1.2f, 0, 0);
            t.Layer = 8;
            tiles.Add(t);
        }
        var ball = GameObject.CreatePrimitive(PrimitiveType.Sphere);
        // Half-way between the camera and tile 3.
        ball.Transform.Position = new Vector3(0.6f, 5, -5);

        foreach (var t in tiles)
        {
            var screen = camera.WorldToScreenPoint(t.Transform.Position);
            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            Assert.True(tw.World.Physics.Raycast(ray, out var hit, 100f, LayerMask.Of(8)));
            Assert.Same(t, hit.GameObject);
        }

        // Without the mask the sphere in front of tile 3 wins.
        var s3 = camera.WorldToScreenPoint(tiles[3].Transform.Position);
        Assert.True(tw.World.Physics.Raycast(camera.ScreenPointToRay(new Vector2(s3.X, s3.Y)), out var front));
        Assert.Same(ball, front.GameObject);
        var all = tw.World.Physics.RaycastAll(camera.ScreenPointToRay(new Vector2(s3.X, s3.Y)));
        Assert.Equal([ball, tiles[3]], all.Select(h => h.GameObject));
    }

    [Fact]
    public void Rotated_and_scaled_boxes_inactive_objects_and_range_limits()
    {
        using var tw = new TestWorld();
        var box = GameObject.CreatePrimitive(PrimitiveType.Cube);
        box.Transform.Position = new Vector3(0, 0, 5);
        box.Transform.Rotation = MathUtil.Euler(0, 45, 0);
        box.Transform.LocalScale = new Vector3(2, 2, 2);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(tw.World.Physics.Raycast(ray, out var hit));
        // A 2-unit cube turned 45° shows its edge: sqrt(2) in front of its centre.
        Assert.Equal(5 - MathF.Sqrt(2), hit.Distance, 3);

        // The edge is met at about 3.586, so a range of 3 ends short of it.
        Assert.False(tw.World.Physics.Raycast(ray, out _, maxDistance: 3f));
        box.SetActive(false);
        Assert.False(tw.World.Physics.Raycast(ray, out _));
    }
}

/*
 * Sweeps spheres along rays through a TestWorld and checks where they first touch boxes and balls.
 * Box and Ball build the targets, and the expected distances are how far the sphere's centre has
 * travelled at first contact, not the length to the contact point. The theory covers a box that is
 * met, missed or already overlapped, and the two facts cover turned and scaled shapes and then the
 * filters, order and odd arguments of SphereCastAll.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Physics;

public class SphereCastTests
{
    private static GameObject Box(string name, Vector3 position, Vector3 scale, int layer = 0, float yaw = 0)
    {
        var go = GameObject.CreatePrimitive(PrimitiveType.Cube);
        go.Name = name;
        go.Layer = layer;
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return go;
    }

    private static GameObject Ball(string name, Vector3 position, float scale, int layer = 0)
    {
        var go = GameObject.CreatePrimitive(PrimitiveType.Sphere);
        go.Name = name;
        go.Layer = layer;
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale);
        return go;
    }

    /// <summary>
    /// A null distance stands for a miss. For the side edge the centre passes 0.9 - 0.5 = 0.4
    /// beside the cube, so it touches sqrt(0.25 - 0.16) = 0.3 before the near face's plane, at 4.5
    /// - 0.3 = 4.2; at 1.01 the gap of 0.51 exceeds the radius.
    /// </summary>
    public static TheoryData<string, Vector3, float, float?> BoxCases => new()
    {
        // A unit cube at the origin, a sphere of radius 0.5 moving along +z from z = -5.
        { "head on: touches the near face", new Vector3(0, 0, -5), 0.5f, 4f },
        { "passes beside within the radius: touches the side edge", new Vector3(0.9f, 0, -5), 0.5f, 4.5f - MathF.Sqrt(0.25f - 0.16f) },
        { "passes beside beyond the radius", new Vector3(1.01f, 0, -5), 0.5f, null },
        { "starts overlapping", new Vector3(0, 0, -0.8f), 0.5f, 0f },
        { "radius 0 is a ray", new Vector3(0.49f, 0, -5), 0f, 4.5f },
    };

    [Theory]
    [MemberData(nameof(BoxCases))]
    public void A_sphere_cast_meets_a_box_where_the_sphere_first_touches_it(string name, Vector3 origin, float radius, float? distance)
    {
        using var tw = new TestWorld();
        Box("cube", Vector3.Zero, Vector3.One);
        bool hit = tw.World.Physics.SphereCast(new Ray(origin, Vector3.UnitZ), radius, out var h, 20f);
        Assert.True(distance.HasValue == hit, name);
        if (distance is { } d) Assert.Equal(d, h.Distance, 3);
    }

    [Fact]
    public void A_turned_and_scaled_box_and_a_scaled_sphere_are_met_at_their_world_size()
    {
        using var tw = new TestWorld();
        // A 2 × 1 × 1 box turned 90° about y is 2 deep along z: its near face is at z = -1.
        Box("turned", Vector3.Zero, new Vector3(2, 1, 1), yaw: 90);
        Assert.True(tw.World.Physics.SphereCast(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), 0.25f, out var h));
        Assert.Equal(5f - 1f - 0.25f, h.Distance, 3);
        Assert.Equal(-1f, h.Normal.Z, 3);

        // A sphere scaled 2 has radius 1: a sphere of 0.5 from 10 away touches it after 8.5, on its near pole.
        Ball("ball", new Vector3(10, 0, 10), 2f);
        Assert.True(tw.World.Physics.SphereCast(new Ray(new Vector3(10, 0, 0), Vector3.UnitZ), 0.5f, out var b));
        Assert.Equal(8.5f, b.Distance, 4);
        Assert.Equal(new Vector3(10, 0, 9), b.Point);
    }

    [Fact]
    public void SphereCastAll_keeps_to_the_mask_and_the_distance_and_lists_the_nearest_first()
    {
        using var tw = new TestWorld();
        var far = Box("far", new Vector3(0, 0, 8), Vector3.One, layer: 3);
        // The ball's centre is 0.6 off the ray, within the summed radii 0.5 + 0.3, so it is met
        // after 4 - sqrt(0.64 - 0.36), about 3.47; far follows at 7.2.
        var near = Ball("near", new Vector3(0.6f, 0, 4), 1f, layer: 3);
        Box("other layer", new Vector3(0, 0, 2), Vector3.One, layer: 4);
        Box("too far", new Vector3(0, 0, 15), Vector3.One, layer: 3);
        Box("behind", new Vector3(0, 0, -3), Vector3.One, layer: 3);

        // The direction has length 2 but the range stays in world units: "too far" is met at 14.2,
        // which would pass as 7.1 if the range counted direction lengths.
        var hits = tw.World.Physics.SphereCastAll(new Ray(Vector3.Zero, new Vector3(0, 0, 2)), 0.3f, 10f, LayerMask.Of(3));
        Assert.Equal([near, far], hits.Select(h => h.GameObject));
        // A negative range and a NaN radius give an empty result, not an exception.
        Assert.Empty(tw.World.Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 0.3f, -1f, LayerMask.Of(3)));
        Assert.Empty(tw.World.Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), float.NaN, 10f));
        // A disabled collider is not met.
        near.GetComponent<SphereCollider>()!.Enabled = false;
        Assert.Equal([far], tw.World.Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 0.3f, 10f, LayerMask.Of(3)).Select(h => h.GameObject));
    }
}

using System.Numerics;
using Sorvanta.Desktop;
using Sorvanta.Engine.Rendering;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class RoundPartTracingTests
{
    // The eye at the origin looking down +Z, near plane at 0.3.
    private static bool Traceable(PrimitiveType mesh, Matrix4x4 model) =>
        RoundPartTracing.Traceable(mesh, model, Vector3.Zero, Vector3.UnitZ, 0.3f);

    private static Matrix4x4 At(float z, Vector3 scale) => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(0, 0, z);

    [Theory]
    [InlineData(PrimitiveType.Sphere, true)]
    [InlineData(PrimitiveType.Capsule, true)]
    [InlineData(PrimitiveType.Cube, false)]
    [InlineData(PrimitiveType.Cylinder, false)]
    [InlineData(PrimitiveType.Cone, false)]
    public void Only_spheres_and_capsules_are_traced(PrimitiveType mesh, bool traced) =>
        Assert.Equal(traced, Traceable(mesh, At(5, Vector3.One)));

    [Fact]
    public void A_turned_squashed_part_is_traced_but_a_mirrored_or_flattened_one_keeps_its_mesh()
    {
        var turned = Matrix4x4.CreateScale(0.4f, 1.2f, 0.7f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 1.1f) * Matrix4x4.CreateTranslation(1, 2, 8);
        Assert.True(Traceable(PrimitiveType.Sphere, turned));
        Assert.False(Traceable(PrimitiveType.Sphere, At(5, new Vector3(-1, 1, 1))));
        Assert.False(Traceable(PrimitiveType.Sphere, At(5, new Vector3(1, 0, 1))));
    }

    [Theory]
    // A unit sphere's box reaches 0.5 along each axis: at 0.9 its near corner is beyond the near plane.
    [InlineData(PrimitiveType.Sphere, 2.0f, true)]
    [InlineData(PrimitiveType.Sphere, 1.0f, false)]
    [InlineData(PrimitiveType.Sphere, -3.0f, false)]
    // A capsule is twice as long: a turn that lays it along the view reaches 1 toward the eye.
    [InlineData(PrimitiveType.Capsule, 2.5f, true)]
    [InlineData(PrimitiveType.Capsule, 1.6f, false)]
    public void A_part_whose_box_reaches_the_near_plane_keeps_its_mesh(PrimitiveType mesh, float z, bool traced)
    {
        var alongView = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, z);
        Assert.Equal(traced, Traceable(mesh, alongView));
    }
}

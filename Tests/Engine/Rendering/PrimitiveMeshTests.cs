/*
 * Checks each listed primitive mesh for its size, for a vertex count that 16-bit indices can
 * address, and for triangles wound to match their normals.
 */
using System.Numerics;
using Sorvanta.Engine.Rendering;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class PrimitiveMeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Sphere, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Capsule, 0.5f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 0.5f, 1f)]
    [InlineData(PrimitiveType.Cone, 0.5f, 1f)]
    [InlineData(PrimitiveType.Plane, 5f, 0f)]
    [InlineData(PrimitiveType.Quad, 0.5f, 0.5f)]
    public void Meshes_have_their_sizes_and_every_triangle_faces_along_its_normals(PrimitiveType type, float halfWidth, float maxY)
    {
        var m = PrimitiveMeshes.Get(type);
        Assert.Equal(halfWidth, m.BoundsMax.X, 3);
        Assert.Equal(maxY, m.BoundsMax.Y, 3);
        Assert.True(m.Positions.Length < ushort.MaxValue);
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            int a = m.Indices[i], b = m.Indices[i + 1], c = m.Indices[i + 2];
            // The cross product follows the winding a, b, c, so a positive dot product with the
            // summed vertex normals means both point the same way. A triangle without area gives
            // zero and fails too.
            var face = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]);
            var normals = m.Normals[a] + m.Normals[b] + m.Normals[c];
            Assert.True(Vector3.Dot(face, normals) > 0, $"{type} triangle {i / 3} faces inward");
        }
    }
}

/*
 * Builds the vertex, normal and index arrays of the basic shapes and hands them out as shared
 * MeshData. Get and GetCoarse pick a Lazy entry, whose builder runs on the first request; later
 * requests get the same instance, so writing to its arrays would change the shape for all its
 * users. The round shapes are profiles turned around the Y axis, the cylinder and cone are a side
 * wall with caps, and the flat ones are laid out from quads. All of them collect their geometry in
 * a Builder, which settles the winding of each triangle that MeshData expects.
 */
using System.Numerics;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// The primitive meshes, built once: cube of side 1, sphere of diameter 1, capsule 2 high and
/// 1 wide, cylinder 2 high and 1 wide, plane 10 × 10 facing +Y, quad 1 × 1 facing -Z, cone 1 high
/// and 1 wide with its base at y = 0.
/// </summary>
public static class PrimitiveMeshes
{
    /// <summary>
    /// Indexed by the numeric value of PrimitiveType, so the entries must stay in the order of the
    /// enum: Cube, Sphere, Capsule, Cylinder, Plane, Quad, Cone. A new enum value needs its entry
    /// at the same place here.
    /// </summary>
    private static readonly Lazy<MeshData>[] meshes =
    [
        new(BuildCube), new(() => BuildLathe("Sphere", SphereProfile(0.5f, 16), 24)),
        new(() => BuildLathe("Capsule", CapsuleProfile(0.5f, 0.5f, 8), 24)), new(BuildCylinder),
        new(() => BuildGrid("Plane", 10f)), new(BuildQuad), new(BuildCone),
    ];

    /// <summary>
    /// Half the rings and half the segments of the full sphere: 8 × 12 bands of quads instead of 16
    /// × 24. The radius is the same, so the two can stand in for each other.
    /// </summary>
    private static readonly Lazy<MeshData> coarseSphere = new(() => BuildLathe("Sphere (coarse)", SphereProfile(0.5f, 8), 12));
    private static readonly Lazy<MeshData> coarseCapsule = new(() => BuildLathe("Capsule (coarse)", CapsuleProfile(0.5f, 0.5f, 4), 12));

    public static MeshData Get(PrimitiveType type) => meshes[(int)type].Value;

    /// <summary>
    /// A quarter of the triangles for round shapes that are small on screen, where the finer facets
    /// fall under a few pixels; other shapes are already coarse and come back as they are.
    /// </summary>
    public static MeshData GetCoarse(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => coarseSphere.Value,
        PrimitiveType.Capsule => coarseCapsule.Value,
        _ => Get(type),
    };

    private sealed class Builder
    {
        public readonly List<Vector3> P = [];
        public readonly List<Vector3> N = [];
        public readonly List<int> I = [];

        public int Vertex(Vector3 p, Vector3 n)
        {
            P.Add(p);
            N.Add(n);
            return P.Count - 1;
        }

        /// <summary>Adds a triangle, turning it so that it faces along <paramref name="outward"/>.</summary>
        public void Triangle(int a, int b, int c, Vector3 outward)
        {
            // By the winding rule of MeshData this cross product must point out of the surface; if
            // it points against outward, swapping b and c flips it. Only the sign counts, so
            // outward may be a rough direction of any length. In the plane's first cell, corners
            // 0, 1, 12 give a cross along -Y, so they are stored as 0, 12, 1.
            var cross = Vector3.Cross(P[b] - P[a], P[c] - P[a]);
            if (Vector3.Dot(cross, outward) < 0) (b, c) = (c, b);
            I.Add(a);
            I.Add(b);
            I.Add(c);
        }

        /// <summary>
        /// The corners must follow each other around the edge, in either direction, because the
        /// quad is split along the diagonal from a to c.
        /// </summary>
        public void Quad(int a, int b, int c, int d, Vector3 outward)
        {
            Triangle(a, b, c, outward);
            Triangle(a, c, d, outward);
        }

        public MeshData Build(string name) => new(name, [.. P], [.. N], [.. I]);
    }

    private static MeshData BuildCube()
    {
        var b = new Builder();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // u must not be parallel to n, or the cross product below would be zero and the face
            // would collapse; faces along Y therefore take X, the others Y.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            // Each face gets four vertices of its own, 24 in all, because a corner shared between
            // faces could hold only one normal and the edges would be shaded round.
            int i0 = b.Vertex(c - u * 0.5f - v * 0.5f, n);
            int i1 = b.Vertex(c + u * 0.5f - v * 0.5f, n);
            int i2 = b.Vertex(c + u * 0.5f + v * 0.5f, n);
            int i3 = b.Vertex(c - u * 0.5f + v * 0.5f, n);
            b.Quad(i0, i1, i2, i3, n);
        }
        return b.Build("Cube");
    }

    private static MeshData BuildQuad()
    {
        var b = new Builder();
        var n = -Vector3.UnitZ;
        int i0 = b.Vertex(new(-0.5f, -0.5f, 0), n), i1 = b.Vertex(new(0.5f, -0.5f, 0), n);
        int i2 = b.Vertex(new(0.5f, 0.5f, 0), n), i3 = b.Vertex(new(-0.5f, 0.5f, 0), n);
        b.Quad(i0, i1, i2, i3, n);
        return b.Build("Quad");
    }

    private static MeshData BuildGrid(string name, float size)
    {
        var b = new Builder();
        const int cells = 10;
        for (int z = 0; z <= cells; z++)
        {
            for (int x = 0; x <= cells; x++)
                b.Vertex(new Vector3((x / (float)cells - 0.5f) * size, 0, (z / (float)cells - 0.5f) * size), Vector3.UnitY);
        }
        for (int z = 0; z < cells; z++)
        {
            for (int x = 0; x < cells; x++)
            {
                // Rows hold cells + 1 = 11 vertices, so the vertex one row further in z is i + 11.
                // Cell 0 uses 0, 1, 12 and 11.
                int i = z * (cells + 1) + x;
                b.Quad(i, i + 1, i + cells + 2, i + cells + 1, Vector3.UnitY);
            }
        }
        return b.Build(name);
    }

    /// <summary>Profile points (radius, height, normal in the r-y plane) from bottom to top.</summary>
    private static List<(float r, float y, Vector2 n)> SphereProfile(float radius, int rings)
    {
        var list = new List<(float, float, Vector2)>();
        for (int i = 0; i <= rings; i++)
        {
            // Runs from -90° at the bottom pole to +90° at the top, giving rings + 1 points. On a
            // sphere around the origin the unit direction is also the normal.
            float a = -MathF.PI / 2 + MathF.PI * i / rings;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            list.Add((radius * n.X, radius * n.Y, n));
        }
        return list;
    }

    private static List<(float r, float y, Vector2 n)> CapsuleProfile(float radius, float halfCylinder, int ringsPerCap)
    {
        var list = new List<(float, float, Vector2)>();
        for (int i = 0; i <= ringsPerCap; i++)
        {
            float a = -MathF.PI / 2 + MathF.PI / 2 * i / ringsPerCap;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            list.Add((radius * n.X, -halfCylinder + radius * n.Y, n));
        }
        // Starts at the equator again, at the upper height. The two equator points have the same
        // radius and normal, and the band the lathe lays between them is the capsule's straight
        // wall.
        for (int i = 0; i <= ringsPerCap; i++)
        {
            float a = MathF.PI / 2 * i / ringsPerCap;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            list.Add((radius * n.X, halfCylinder + radius * n.Y, n));
        }
        return list;
    }

    /// <summary>Turns a profile around the Y axis.</summary>
    private static MeshData BuildLathe(string name, List<(float r, float y, Vector2 n)> profile, int segments)
    {
        var b = new Builder();
        // One vertex more than there are segments: the last of each ring lies on the first, so a
        // quad's right-hand neighbour is simply i0 + 1, without wrapping round.
        int stride = segments + 1;
        foreach (var (r, y, n) in profile)
        {
            for (int s = 0; s <= segments; s++)
            {
                float a = 2 * MathF.PI * s / segments;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                b.Vertex(new Vector3(r * cos, y, r * sin), Vector3.Normalize(new Vector3(n.X * cos, n.Y, n.X * sin) + new Vector3(0, 1e-9f, 0)));
            }
        }
        for (int ring = 0; ring < profile.Count - 1; ring++)
        {
            for (int s = 0; s < segments; s++)
            {
                int i0 = ring * stride + s, i1 = i0 + 1, i2 = i0 + stride + 1, i3 = i0 + stride;
                var outward = b.N[i0] + b.N[i1] + b.N[i2] + b.N[i3];
                // Skip the degenerate triangles at the poles.
                if (profile[ring].r > 1e-6f) b.Triangle(i0, i1, i2, outward);
                // At the top pole i2 and i3 coincide, as i0 and i1 do at the bottom one, so each
                // pole band keeps one triangle per segment.
                if (profile[ring + 1].r > 1e-6f) b.Triangle(i0, i2, i3, outward);
            }
        }
        return b.Build(name);
    }

    private static MeshData BuildCylinder() => BuildCapped("Cylinder", 0.5f, 0.5f, -1f, 1f, 24);

    private static MeshData BuildCone() => BuildCapped("Cone", 0.5f, 0f, 0f, 1f, 24);

    private static MeshData BuildCapped(string name, float bottomRadius, float topRadius, float y0, float y1, int segments)
    {
        var b = new Builder();
        // The upward part of the side normal for a horizontal part of 1. The cylinder gets 0; the
        // cone gets 0.5 / 1 = 0.5, and (1, 0.5) is at right angles to its side, which runs (-0.5,
        // 1). y1 must differ from y0.
        float slope = (bottomRadius - topRadius) / (y1 - y0);
        for (int s = 0; s < segments; s++)
        {
            float a0 = 2 * MathF.PI * s / segments, a1 = 2 * MathF.PI * (s + 1) / segments;
            Vector3 Dir(float a) => new(MathF.Cos(a), 0, MathF.Sin(a));
            Vector3 Normal(float a) => Vector3.Normalize(Dir(a) + new Vector3(0, slope, 0));
            int b0 = b.Vertex(Dir(a0) * bottomRadius + new Vector3(0, y0, 0), Normal(a0));
            int b1 = b.Vertex(Dir(a1) * bottomRadius + new Vector3(0, y0, 0), Normal(a1));
            int t1 = b.Vertex(Dir(a1) * topRadius + new Vector3(0, y1, 0), Normal(a1));
            int t0 = b.Vertex(Dir(a0) * topRadius + new Vector3(0, y1, 0), Normal(a0));
            var outward = Dir((a0 + a1) / 2);
            b.Triangle(b0, b1, t1, outward);
            // With a top radius of 0, t0 and t1 are the same point and this triangle would have no
            // area. The apex is still added once per segment, so each side triangle has a normal
            // of its own there.
            if (topRadius > 0) b.Triangle(b0, t1, t0, outward);
        }
        AddCap(b, bottomRadius, y0, -Vector3.UnitY, segments);
        if (topRadius > 0) AddCap(b, topRadius, y1, Vector3.UnitY, segments);
        return b.Build(name);
    }

    /// <summary>
    /// Adds a flat disc as a fan around a centre vertex. The rim vertices are new ones, not those
    /// of the wall, because they need the cap's normal n.
    /// </summary>
    private static void AddCap(Builder b, float radius, float y, Vector3 n, int segments)
    {
        int center = b.Vertex(new Vector3(0, y, 0), n);
        int first = b.P.Count;
        for (int s = 0; s < segments; s++)
        {
            float a = 2 * MathF.PI * s / segments;
            b.Vertex(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n);
        }
        // The remainder closes the fan: with 24 segments the last triangle joins rim vertex 23 to
        // rim vertex 0.
        for (int s = 0; s < segments; s++) b.Triangle(center, first + s, first + (s + 1) % segments, n);
    }
}

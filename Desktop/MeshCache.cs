using Raylib_cs;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>Each primitive mesh uploaded to the GPU once, on first use.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<PrimitiveType, Mesh> meshes = [];
    private readonly Dictionary<ImageShape, Mesh> sprites = [];
    private readonly Dictionary<PrimitiveType, Mesh> coarse = [];

    public Mesh Get(PrimitiveType type)
    {
        if (!meshes.TryGetValue(type, out var mesh)) meshes[type] = mesh = Upload(PrimitiveMeshes.Get(type));
        return mesh;
    }

    /// <summary>The shape with fewer facets, for parts that are small on screen.</summary>
    public Mesh GetCoarse(PrimitiveType type)
    {
        if (!coarse.TryGetValue(type, out var mesh)) coarse[type] = mesh = type is PrimitiveType.Sphere or PrimitiveType.Capsule ? Upload(PrimitiveMeshes.GetCoarse(type)) : Get(type);
        return mesh;
    }

    /// <summary>A unit shape in the XY plane for flat sprites: a quad, or a disc for ellipses.</summary>
    public Mesh GetSprite(ImageShape shape)
    {
        var key = SpriteKey(shape);
        if (!sprites.TryGetValue(key, out var mesh))
        {
            sprites[key] = mesh = Upload(key == ImageShape.Ellipse ? Disc(32) : PrimitiveMeshes.Get(PrimitiveType.Quad));
        }
        return mesh;
    }

    /// <summary>The sprite mesh a shape takes: ellipses the disc, every other shape the quad.</summary>
    public static ImageShape SpriteKey(ImageShape shape) => shape == ImageShape.Ellipse ? ImageShape.Ellipse : ImageShape.Rectangle;

    private static MeshData Disc(int segments)
    {
        var positions = new System.Numerics.Vector3[segments + 1];
        var normals = new System.Numerics.Vector3[segments + 1];
        var indices = new int[segments * 3];
        for (int i = 0; i <= segments; i++) normals[i] = -System.Numerics.Vector3.UnitZ;
        for (int i = 0; i < segments; i++)
        {
            float a = 2 * MathF.PI * i / segments;
            positions[i + 1] = new System.Numerics.Vector3(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f, 0);
            // Outward (-Z) winding, like the quad.
            indices[3 * i] = 0;
            indices[3 * i + 1] = 1 + (i + 1) % segments;
            indices[3 * i + 2] = 1 + i;
        }
        return new MeshData("Disc", positions, normals, indices);
    }

    private static unsafe Mesh Upload(MeshData data)
    {
        if (data.Positions.Length > ushort.MaxValue + 1)
            throw new InvalidOperationException($"Mesh '{data.Name}' has {data.Positions.Length} vertices; 16-bit indices hold at most {ushort.MaxValue + 1}.");
        var mesh = new Mesh(data.Positions.Length, data.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        data.Positions.CopyTo(mesh.VerticesAs<System.Numerics.Vector3>());
        data.Normals.CopyTo(mesh.NormalsAs<System.Numerics.Vector3>());
        var indices = mesh.IndicesAs<ushort>();
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            // The engine's outward winding shows clockwise on screen; OpenGL's front faces are counter-clockwise.
            indices[3 * t] = (ushort)data.Indices[3 * t];
            indices[3 * t + 1] = (ushort)data.Indices[3 * t + 2];
            indices[3 * t + 2] = (ushort)data.Indices[3 * t + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var (type, mesh) in coarse)
        {
            if (type is PrimitiveType.Sphere or PrimitiveType.Capsule) Raylib.UnloadMesh(mesh);
        }
        foreach (var mesh in meshes.Values.Concat(sprites.Values)) Raylib.UnloadMesh(mesh);
        coarse.Clear();
        meshes.Clear();
        sprites.Clear();
    }
}

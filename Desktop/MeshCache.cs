using Raylib_cs;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Desktop;

/// <summary>Each primitive mesh uploaded to the GPU once, on first use.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<PrimitiveType, Mesh> meshes = [];

    public Mesh Get(PrimitiveType type)
    {
        if (!meshes.TryGetValue(type, out var mesh)) meshes[type] = mesh = Upload(PrimitiveMeshes.Get(type));
        return mesh;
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
        foreach (var mesh in meshes.Values) Raylib.UnloadMesh(mesh);
        meshes.Clear();
    }
}

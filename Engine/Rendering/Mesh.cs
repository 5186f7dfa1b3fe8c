using System.Numerics;

namespace Sorvanta.Engine.Rendering;

public enum PrimitiveType { Cube, Sphere, Capsule, Cylinder, Plane, Quad, Cone }

/// <summary>
/// Triangle mesh data. Triangles wind so that cross(b - a, c - a) points out of the surface;
/// the host converts to its graphics API's winding when it uploads the mesh.
/// </summary>
public sealed class MeshData
{
    public MeshData(string name, Vector3[] positions, Vector3[] normals, int[] indices)
    {
        Name = name;
        Positions = positions;
        Normals = normals;
        Indices = indices;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        BoundsMin = min;
        BoundsMax = max;
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public int[] Indices { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
}

/// <summary>Colour material shared by renderers; make a new one to tint a single object.</summary>
public sealed class Material
{
    public Material(Color color) => Color = color;

    public Color Color { get; set; }

    /// <summary>Light that the surface gives off by itself (0 = lit only by the scene's lights).</summary>
    public float Emission { get; set; }

    /// <summary>Where the material's cell of a shared texture sheet starts; kept for textured models, the colour is what is drawn.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Material Clone() => new(Color) { Emission = Emission, MainTextureOffset = MainTextureOffset };
}

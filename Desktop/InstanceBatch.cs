using System.Numerics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Desktop;

/// <summary>The instance transforms gathered for one mesh at one detail; the array is kept from frame to frame.</summary>
internal sealed class InstanceBatch(PrimitiveType mesh, bool coarse)
{
    public PrimitiveType Mesh { get; } = mesh;
    public bool Coarse { get; } = coarse;
    public Matrix4x4[] Transforms { get; private set; } = new Matrix4x4[64];
    public int Count { get; private set; }

    public void Add(Matrix4x4 transform)
    {
        if (Count == Transforms.Length)
        {
            var grown = new Matrix4x4[Count * 2];
            Transforms.CopyTo(grown, 0);
            Transforms = grown;
        }
        Transforms[Count++] = transform;
    }

    public void Clear() => Count = 0;
}

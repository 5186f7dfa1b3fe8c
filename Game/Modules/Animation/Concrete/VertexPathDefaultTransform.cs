using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A persistent object at the world origin, made on first use.</summary>
public class VertexPathDefaultTransform : Component
{
    private static VertexPathDefaultTransform? instance;

    public static VertexPathDefaultTransform Instance
    {
        get
        {
            if (instance is null || !instance.IsAlive || instance.World != World.Current)
            {
                var go = new GameObject("VertexPathDefaultTransform");
                go.Transform.Position = Vector3.Zero;
                instance = go.AddComponent<VertexPathDefaultTransform>();
                GameObject.DontDestroyOnLoad(go);
            }
            return instance;
        }
    }
}

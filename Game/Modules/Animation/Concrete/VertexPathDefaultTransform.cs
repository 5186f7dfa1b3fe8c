/*
 * Supplies one shared transform through Instance, which creates it on demand and keeps it across
 * scene loads.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A persistent object at the world origin, made on first use.</summary>
public class VertexPathDefaultTransform : Component
{
    private static readonly WorldInstance<VertexPathDefaultTransform> instance = new();

    public static VertexPathDefaultTransform Instance
    {
        get
        {
            // Checking IsAlive as well as presence means a destroyed object is replaced by a new
            // one instead of being handed out again.
            if (instance.ValueOrNone is { IsAlive: true } made) return made;
            var go = new GameObject("VertexPathDefaultTransform");
            go.Transform.Position = Vector3.Zero;
            var created = go.AddComponent<VertexPathDefaultTransform>();
            instance.Set(created);
            GameObject.DontDestroyOnLoad(go);
            return created;
        }
    }
}

using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Builders for the scenery around the board: a wide ground under the board's own, and props from
/// primitives, each on the camera's obstruction layer with a <see cref="CameraProp"/> so the prop hider
/// can clear the view. Places are picked by a fixed spread, the same in every run.
/// </summary>
public static class EnvSceneKit
{
    /// <summary>Where scenery may stand: outside the board with a margin, within what the cameras see.</summary>
    public static bool IsClearOfBoard(Vector3 p) => MathF.Abs(p.X) > 4.2f || p.Z > 6.6f || p.Z < -6.2f;

    public static GameObject Ground(string name, Color color)
    {
        var ground = GameObject.CreatePrimitive(PrimitiveType.Plane);
        ground.Name = name;
        // Just under the board's own ground, far wider: the horizon meets the sky.
        ground.Transform.Position = new Vector3(0, -0.205f, 18f);
        ground.Transform.LocalScale = new Vector3(9, 1, 9);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(color);
        return ground;
    }

    /// <summary>One primitive part of a prop, marked so the hider can turn it see-through.</summary>
    public static GameObject Part(Transform parent, PrimitiveType type, Vector3 localPosition, Vector3 localScale, Color color, float emission = 0f, Vector3? euler = null)
    {
        var go = GameObject.CreatePrimitive(type, parent);
        go.Layer = CameraScene.PropLayer;
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalScale = localScale;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        var renderer = go.GetComponent<MeshRenderer>()!;
        renderer.Material = new Material(color) { Emission = emission };
        go.AddComponent<CameraProp>(p => p.rendererMy = renderer);
        return go;
    }

    public static GameObject Prop(string name, Transform parent, Vector3 position, float scale, float yaw)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector3(scale);
        go.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return go;
    }

    /// <summary>
    /// <paramref name="count"/> places clear of the board, spread over the seen ground by a fixed
    /// sequence (<paramref name="salt"/> picks another spread), with a scale and a turn for each.
    /// </summary>
    public static IEnumerable<(Vector3 position, float scale, float yaw)> Spread(int count, int salt)
    {
        int found = 0;
        for (int i = 0; found < count && i < count * 40; i++)
        {
            float a = Fraction(i * 0.7548777f + salt * 0.1234f);
            float b = Fraction(i * 0.5698403f + salt * 0.3779f);
            var p = new Vector3(-10f + a * 20f, 0, -6f + b * 22f);
            // Fewer near the sides, where a fight camera looks past them.
            if (!IsClearOfBoard(p) || (p.Z < 5 && MathF.Abs(p.X) < 6f)) continue;
            found++;
            yield return (p, 0.8f + Fraction(i * 0.31f + salt) * 0.6f, Fraction(i * 0.17f + salt * 0.5f) * 360f);
        }
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}

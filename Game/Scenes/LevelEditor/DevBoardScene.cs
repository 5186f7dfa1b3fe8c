using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// What the developer board scenes (level editor, arrangement viewer) share: they are loaded in place
/// of the gameplay scene, so each lights itself, aims the main camera and makes its own creature pools.
/// </summary>
public static class DevBoardScene
{
    /// <summary>The sun, and the main camera placed at <paramref name="cameraAt"/> looking at <paramref name="lookAt"/>.</summary>
    public static Camera? Stage(Vector3 cameraAt, Vector3 lookAt)
    {
        var lightGo = new GameObject("Sun");
        lightGo.Transform.EulerAngles = new Vector3(50, -30, 0);
        lightGo.AddComponent<Light>(l => l.Intensity = 1.1f);
        var cam = MainContext.Instance.cam;
        if (cam is not null)
        {
            cam.Transform.Position = cameraAt;
            cam.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(lookAt - cam.Transform.Position), Vector3.UnitY);
        }
        return cam;
    }

    /// <summary>The creature pool and one model pool per visual type, under <paramref name="board"/>.</summary>
    public static (ObjectPool<Creature> creatures, List<ObjectPool<CreatureVisual>> visuals) CreaturePools(Transform board, CreatureManagerData? catalogue)
    {
        var models = new GameObject("Models", board);
        var animators = CreatureSetup.LoadAnimators(catalogue);
        var creatures = new ObjectPool<Creature> { template = CreatureSetup.CreatureTemplate(), parent = board, initSize = 20 };
        List<ObjectPool<CreatureVisual>> visuals = [.. Enum.GetValues<CreatureVisualType>().Select(type => new ObjectPool<CreatureVisual>
        {
            template = CreatureModels.Template(type, animators),
            parent = models.Transform,
            initSize = 2,
        })];
        return (creatures, visuals);
    }

    /// <summary>A board cell at unit size with the collider touches hit.</summary>
    public static GameObject Tile(string name, Transform? parent)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, -0.1f, 0);
            c.Size = new Vector3(0.92f, 0.2f, 0.92f);
        });
        return go;
    }

    /// <summary>One look of a cell, hidden until the tile shows it.</summary>
    public static GameObject Slab(string name, Transform parent, Color color, float y, float height)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(0, y, 0);
        go.Transform.LocalScale = new Vector3(0.92f, height, 0.92f);
        go.AddComponent<MeshRenderer>(r => r.Material = new Material(color));
        go.SetActive(false);
        return go;
    }
}

using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The level editor scene (Dev builds): the level list, then the board of the chosen level with a
/// palette of every catalogue creature and the create/delete brush. It is loaded in place of the
/// gameplay scene, so it makes its own creature and model pools.
/// </summary>
public static class LevelEditorScene
{
    private static readonly Color PlayerHalf = Color.FromHex("#7FB77E");
    private static readonly Color EnemyHalf = Color.FromHex("#C98C7A");

    /// <summary>The scene the start-up loader opens: the editor when asked for in a Dev build, else the game.</summary>
    public static SceneName StartScene(GameServices services) => services.BuildType != BuildConfigType.Dev ? SceneName.Gameplay
        : services.OpenLevelEditor ? SceneName.LevelEditor
        : services.OpenArrangementViewer ? SceneName.ArrangementViewer
        : SceneName.Gameplay;

    public static void Build(Scene scene, GameRoot root)
    {
        var lightGo = new GameObject("Sun");
        lightGo.Transform.EulerAngles = new Vector3(50, -30, 0);
        lightGo.AddComponent<Light>(l => l.Intensity = 1.1f);

        var main = MainContext.Instance;
        var catalogue = main.creatureManager?.data;
        var cam = main.cam;
        if (cam is not null)
        {
            cam.Transform.Position = new Vector3(0, 14.5f, -8.6f);
            cam.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(0, 0, 0.2f) - cam.Transform.Position), Vector3.UnitY);
        }

        var board = new GameObject("Board");
        var models = new GameObject("Models", board.Transform);
        var animators = CreatureSetup.LoadAnimators(catalogue);
        var generator = new GameObject("LevelEditorLevelGenerator").AddComponent<LevelEditorLevelGenerator>(g =>
        {
            g.width = LevelData.BoardWidth;
            g.height = LevelData.BoardHeight;
            g.tileSize = new Vector2(BoardScene.TileSpacing, BoardScene.TileSpacing);
            g.parent = board.Transform;
            g.tileTemplate = new Template("LevelEditorTile", BuildTile);
            g.tileLook = Tint;
            g.poolCreature = new ObjectPool<Creature> { template = CreatureSetup.CreatureTemplate(), parent = board.Transform, initSize = 20 };
            g.poolCreatureVisual = [.. Enum.GetValues<CreatureVisualType>().Select(type => new ObjectPool<CreatureVisual>
            {
                template = CreatureModels.Template(type, animators),
                parent = models.Transform,
                initSize = 2,
            })];
        });

        var input = new GameObject("LevelEditorInput").AddComponent<LevelEditorInput>(i => i.Enabled = false);
        var canvas = UiKit.Canvas("Level Editor Canvas", sortingOrder: 10);
        var selection = LevelEditorViews.BuildSelection(canvas.Transform);
        var editing = LevelEditorViews.BuildEditing(canvas.Transform, input);
        var manager = new GameObject("LevelEditorManager").AddComponent<LevelEditorManager>();
        new GameObject("LevelEditorContext").AddComponent<LevelEditorContext>(c =>
        {
            c.manager = manager;
            c.levelManagerData = main.levelManager?.data;
            c.creatureManagerData = catalogue;
            c.levelEditorInput = input;
            c.levelGenerator = generator;
            c.cam = cam;
            c.selectionView = selection;
            c.editingView = editing;
        });
    }

    /// <summary>A cell at unit size: its collider, its two looks and its two highlights.</summary>
    private static GameObject BuildTile(Transform? parent)
    {
        var go = new GameObject("LevelEditorTile", parent);
        go.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, -0.1f, 0);
            c.Size = new Vector3(0.92f, 0.2f, 0.92f);
        });
        var light = Slab("Light", go.Transform, Color.White, -0.1f, 0.2f);
        var dark = Slab("Dark", go.Transform, new Color(0.9f, 0.9f, 0.9f), -0.1f, 0.2f);
        var valid = Slab("Highlight Valid", go.Transform, Color.FromHex("#8CF28C").WithAlpha(0.7f), 0.01f, 0.01f);
        var invalid = Slab("Highlight Invalid", go.Transform, Color.FromHex("#F06A5E").WithAlpha(0.7f), 0.01f, 0.01f);
        go.AddComponent<LevelEditorTile>(t =>
        {
            t.goLight = light;
            t.goDark = dark;
            t.goHighlightValid = valid;
            t.goHighlightInvalid = invalid;
        });
        return go;
    }

    private static GameObject Slab(string name, Transform parent, Color color, float y, float height)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(0, y, 0);
        go.Transform.LocalScale = new Vector3(0.92f, height, 0.92f);
        go.AddComponent<MeshRenderer>(r => r.Material = new Material(color));
        go.SetActive(false);
        return go;
    }

    /// <summary>The two halves tinted once the tiles know their team.</summary>
    public static void Tint(LevelEditorTile t)
    {
        var half = t.team == TeamType.Enemy ? EnemyHalf : PlayerHalf;
        foreach (var look in new[] { t.goLight, t.goDark })
        {
            if (look?.GetComponent<MeshRenderer>() is not { } r) continue;
            float shade = look == t.goLight ? 1f : 0.88f;
            r.Material = new Material(new Color(half.R * shade, half.G * shade, half.B * shade));
        }
    }
}

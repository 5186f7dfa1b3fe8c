using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;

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
        : services.OpenModelLineup ? SceneName.ModelLineup
        : services.OpenPictureLineup ? SceneName.PictureLineup
        : SceneName.Gameplay;

    public static void Build(Scene scene, GameRoot root)
    {
        var main = MainContext.Instance;
        var catalogue = main.creatureManager?.data;
        var cam = DevBoardScene.Stage(new Vector3(0, 14.5f, -8.6f), new Vector3(0, 0, 0.2f));

        var board = new GameObject("Board");
        var (creatures, visuals) = DevBoardScene.CreaturePools(board.Transform, catalogue);
        var generator = new GameObject("LevelEditorLevelGenerator").AddComponent<LevelEditorLevelGenerator>(g =>
        {
            g.width = LevelData.BoardWidth;
            g.height = LevelData.BoardHeight;
            g.tileSize = new Vector2(BoardScene.TileSpacing, BoardScene.TileSpacing);
            g.parent = board.Transform;
            g.tileTemplate = new Template("LevelEditorTile", BuildTile);
            g.tileLook = Tint;
            g.poolCreature = creatures;
            g.poolCreatureVisual = visuals;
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
        var go = DevBoardScene.Tile("LevelEditorTile", parent);
        var light = DevBoardScene.Slab("Light", go.Transform, Color.White, -0.1f, 0.2f);
        var dark = DevBoardScene.Slab("Dark", go.Transform, new Color(0.9f, 0.9f, 0.9f), -0.1f, 0.2f);
        var valid = DevBoardScene.Slab("Highlight Valid", go.Transform, Color.FromHex("#8CF28C").WithAlpha(0.7f), 0.01f, 0.01f);
        var invalid = DevBoardScene.Slab("Highlight Invalid", go.Transform, Color.FromHex("#F06A5E").WithAlpha(0.7f), 0.01f, 0.01f);
        go.AddComponent<LevelEditorTile>(t =>
        {
            t.goLight = light;
            t.goDark = dark;
            t.goHighlightValid = valid;
            t.goHighlightInvalid = invalid;
        });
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

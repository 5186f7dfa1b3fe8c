using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The arrangement viewer scene (Dev builds): the stored enemy-team arrangements on the half board,
/// paged with Prev/Next or a typed number, edited by dragging a creature to another tile and kept with
/// Save. It is
/// loaded in place of the gameplay scene, so it makes its own creature and model pools.
/// </summary>
public static class ArrangementViewerScene
{
    public static void Build(Scene scene, GameRoot root)
    {
        var catalogue = MainContext.Instance.creatureManager?.data;
        var cam = DevBoardScene.Stage(new Vector3(0, 12.5f, -8.4f), new Vector3(0, 0, -0.6f));

        var board = new GameObject("Board");
        var (creatures, visuals) = DevBoardScene.CreaturePools(board.Transform, catalogue);
        var generator = new GameObject("CA_LevelGenerator").AddComponent<CA_LevelGenerator>(g =>
        {
            g.tileSize = new Vector2(BoardScene.TileSpacing, BoardScene.TileSpacing);
            g.parent = board.Transform;
            g.tileTemplate = new Template("CA_Tile", BuildTile);
            g.poolCreature = creatures;
            g.poolCreatureVisual = visuals;
        });

        var input = new GameObject("CA_Input").AddComponent<CA_Input>(i => i.cam = cam);
        var canvas = UiKit.Canvas("Arrangement Viewer Canvas", sortingOrder: 10);
        var view = BuildView(canvas.Transform);
        new GameObject("CA_Context").AddComponent<CA_Context>(c =>
        {
            c.levelGenerator = generator;
            c.input = input;
            c.view = view;
            c.data = LoadData(root);
            c.creaturesData = catalogue;
        });
    }

    /// <summary>The stored arrangements; with none stored (or a file that fails its checks) the viewer shows an empty board.</summary>
    private static CA_Data LoadData(GameRoot root)
    {
        if (root.World.Assets.TryLoad<CA_Data>(CA_Data.AssetName, out var data)) return data;
        Log.Warning($"No arrangements are stored at \"{CA_Data.AssetName}\"; run 'dotnet run --project Tools -- generate-data' to make them.");
        return new CA_Data();
    }

    private static CA_View BuildView(Transform canvas)
    {
        var bar = UiKit.Rect("Top Bar", canvas, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1080, 200));
        UiKit.Panel(bar, radius: 0, edge: false);
        var prev = UiKit.Button("Prev", bar.Transform, new Vector2(0, 1), new Vector2(30, -70), new Vector2(180, 100), "Prev", fontSize: 44f);
        var number = UiKit.Rect("No", bar.Transform, new Vector2(0, 1), new Vector2(230, -70), new Vector2(180, 100));
        var textNo = UiKit.Label(number, "", 56f);
        var next = UiKit.Button("Next", bar.Transform, new Vector2(0, 1), new Vector2(430, -70), new Vector2(180, 100), "Next", fontSize: 44f);
        var fieldGo = UiKit.Rect("InputFieldNo", bar.Transform, new Vector2(1, 1), new Vector2(-250, -70), new Vector2(220, 100));
        UiKit.Panel(fieldGo, UiKit.TextDark, radius: 30f);
        var text = UiKit.ChildLabel(fieldGo.Transform, "", 48f, inset: 16f);
        var field = fieldGo.AddComponent<InputField>(f => f.TextComponent = text);
        var set = UiKit.Button("Set", bar.Transform, new Vector2(1, 1), new Vector2(-30, -70), new Vector2(200, 100), "Set", fontSize: 44f);
        var view = bar.AddComponent<CA_View>(v =>
        {
            v.textNo = textNo;
            v.ifText = field;
        });
        prev.OnClick.AddListener(view.OnPrevClick);
        next.OnClick.AddListener(view.OnNextClick);
        set.OnClick.AddListener(view.OnSetClick);
        UiKit.Button("Save", canvas, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(360, 120), "Save", UiKit.Positive, 48f).OnClick.AddListener(view.OnSaveClick);
        return view;
    }

    /// <summary>A cell at unit size: its collider and its two looks.</summary>
    private static GameObject BuildTile(Transform? parent)
    {
        var go = DevBoardScene.Tile("CA_Tile", parent);
        var light = DevBoardScene.Slab("Light", go.Transform, Color.FromHex("#E9E3CC"), -0.1f, 0.2f);
        var dark = DevBoardScene.Slab("Dark", go.Transform, Color.FromHex("#D3CBAE"), -0.1f, 0.2f);
        go.AddComponent<CA_Tile>(t =>
        {
            t.goLight = light;
            t.goDark = dark;
        });
        return go;
    }
}

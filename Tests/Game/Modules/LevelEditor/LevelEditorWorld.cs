using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.LevelEditor;

/// <summary>The game started with the level editor in place of the gameplay scene; tiles are touched through their screen points.</summary>
public sealed class LevelEditorWorld : IDisposable
{
    /// <param name="hooks">The editor hooks, installed on the game's world as it is built.</param>
    /// <param name="builtElsewhere">Builds the game on a thread of its own and hands it to this one, as the desktop host does.</param>
    public LevelEditorWorld(AssetStore? assets = null, BuildConfigType build = BuildConfigType.Dev, EditorUtility.IHandlers? hooks = null, bool builtElsewhere = false)
    {
        TestGame Build()
        {
            var game = new TestGame(services: TestGame.Scripted() with { OpenLevelEditor = true, BuildType = build }, assets: assets);
            if (hooks is not null) EditorUtility.Install(game.World, hooks);
            return game;
        }
        if (builtElsewhere)
        {
            Game = Task.Factory.StartNew(Build, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).GetAwaiter().GetResult();
            Game.World.MakeCurrent();
        }
        else Game = Build();
        // Start-up ends and the loading screen, which takes touches while it shows, goes.
        Tw.StepUntil(() => (LevelEditorContext.InstanceOrNone is { IsAlive: true } || GameplayContext.InstanceOrNone is { IsAlive: true })
            && Sorvanta.Initialization.Instance.progressData.IsComplete(), 600);
        Tw.StepSeconds(1f);
    }

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public World World => Tw.World;
    public LevelEditorContext Context => LevelEditorContext.Instance!;
    public LevelEditorManager Manager => Context.manager!;
    public LevelEditorLevelGenerator Board => Context.levelGenerator!;
    public LevelEditorInput Input => Context.levelEditorInput!;
    public LevelData Level => Manager.levelData!;

    public LevelEditorTile Tile(int index) => Board.listTile[index];

    /// <summary>Opens a level as its list entry's click does.</summary>
    public void Edit(int levelNo)
    {
        Context.selectionView!.items[levelNo - 1].OnClick();
        Tw.Step();
    }

    /// <summary>A tap on the centre of an interface object.</summary>
    public void Tap(GameObject go)
    {
        var rt = go.RectTransform!;
        Ui.Tap(Tw, rt.CanvasRect.Center * rt.Canvas!.ScaleFactor);
        Tw.Step();
    }

    /// <summary>Finger 0 held still on a tile for <paramref name="frames"/> frames, then lifted.</summary>
    public void Hold(int tileIndex, int frames)
    {
        var p = Context.cam!.WorldToScreenPoint(Tile(tileIndex).Transform.Position);
        var at = new Vector2(p.X, p.Y);
        for (int i = 0; i < frames; i++)
        {
            World.Input.SetPointer(0, at, true);
            Tw.Step();
        }
        World.Input.SetPointer(0, at, false);
        Tw.Step();
        Tw.Step();
    }

    /// <summary>The creatures standing on the board, as "id@tile" by tile.</summary>
    public IEnumerable<string> Shown => Board.listTile.Where(t => t.creature is not null).Select(t => $"{t.creature!.data.id}@{t.index}");

    public static IEnumerable<string> Records(LevelData level) => level.creatures.OrderBy(c => c.tileIndex).Select(c => c.ToString());

    public void Dispose() => Game.Dispose();
}

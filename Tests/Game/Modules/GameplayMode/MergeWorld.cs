using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.GameplayMode;

/// <summary>
/// The real scenes and data, started until merge mode has focus, with helpers to put creatures on
/// the board and to touch it: tiles are reached through their screen points, as a finger would.
/// </summary>
public sealed class MergeWorld : IDisposable
{
    /// <param name="tutorial">Runs the game's merge-focus flow with its tutorial.</param>
    /// <summary>In a window of <paramref name="width"/> × <paramref name="height"/> when given, else the test world's own.</summary>
    public MergeWorld(IPrefsStore? prefs = null, bool tutorial = false, int width = 0, int height = 0)
    {
        Game = new TestGame(prefs, tutorial: tutorial);
        if (width > 0 && height > 0) (Game.World.Screen.Width, Game.World.Screen.Height) = (width, height);
        Game.StartToMerge();
        // The merge screen's parts finish sliding in.
        Tw.StepSeconds(0.5f);
    }

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public World World => Tw.World;
    public GameplayContext Context => GameplayContext.Instance;
    public GameplayModeManager Modes => Context.gameplayModeManager!;
    public MergeGameplayMode Merge => Modes.mergeGameplayMode;
    public MergeGameplayInput Input => Merge.input;
    public MergeGameplayModeView Screen => Merge.view;
    public LevelGenerator Board => Context.levelGenerator!;
    public CreatureManager Creatures => MainContext.Instance.creatureManager!;
    public LevelManager Levels => MainContext.Instance.levelManager!;
    public CoinSystem Coins => CoinSystem.Instance;
    public ToastView Toasts => Context.toastView!;
    public CreatureManagerPlayerData Record => Creatures.playerData.value;
    public string? SavedBoard => World.Prefs.HasKey(Creatures.playerData.key) ? World.Prefs.GetString(Creatures.playerData.key) : null;

    public Tile Tile(int index) => Board.listTile[index];

    public CreateCreatureButton Button(CreatureCatagory catagory) => Screen.GetCreateCreatureButton(catagory)!;

    /// <summary>A saved creature on a tile, as the creature adder makes it.</summary>
    public Sorvanta.Creature Put(CreatureId id, int tileIndex) => Creatures.CreateCreature(id, Tile(tileIndex), true, false, true)!;

    /// <summary>Placements as "id@tile", ordered by tile.</summary>
    public IEnumerable<string> BoardText => Record.creatures.OrderBy(c => c.tileIndex).Select(c => c.ToString());

    public Vector2 ScreenOf(int tileIndex)
    {
        var p = MainContext.Instance.cam!.WorldToScreenPoint(Tile(tileIndex).Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Feeds one finger and steps a frame.</summary>
    public void Finger(int id, Vector2 at, bool down)
    {
        World.Input.SetPointer(id, at, down);
        Tw.Step();
    }

    /// <summary>Finger 0 down on one tile, over the board in a few frames, and up at <paramref name="to"/>.</summary>
    public void Drag(int fromTile, Vector2 to)
    {
        var from = ScreenOf(fromTile);
        Finger(0, from, true);
        for (int i = 1; i <= 4; i++) Finger(0, Vector2.Lerp(from, to, i / 4f), true);
        Finger(0, to, false);
    }

    public void Drag(int fromTile, int toTile) => Drag(fromTile, ScreenOf(toTile));

    /// <summary>The messages of the toasts on screen, newest first.</summary>
    public List<(string text, Color color)> ToastsShown => Toasts.Transform.Children
        .Where(c => c.GameObject.ActiveSelf)
        .Select(c => c.GameObject.GetComponent<ToastItemView>()!.text)
        .Select(t => (t.Text, t.Color))
        .ToList();

    /// <summary>Whether a drop highlight or a merge cue is still showing anywhere on the player half.</summary>
    public bool AnyCueShowing => Board.listPlayerTile.Any(t =>
        t.highlight!.goHighlight!.ActiveSelf || t.mergeAnimation!.goMerging!.ActiveSelf || t.mergeAnimation.goMergable!.ActiveSelf);

    public bool SavedBoardMatchesRecord => SavedBoard == Json.Serialize(Record);

    public void Dispose() => Tw.Dispose();
}

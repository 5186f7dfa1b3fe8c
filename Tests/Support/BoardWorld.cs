using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>
/// The whole game started into merge mode, over the game's data or a catalogue and level set of the
/// test's, with short ways to the level manager, the creature manager and the gameplay board.
/// </summary>
public sealed class BoardWorld : IDisposable
{
    /// <param name="configureBoard">Changes the board as a designer would, before it wakes and builds its tiles.</param>
    public BoardWorld(
        CreatureManagerData? catalogue = null,
        IPrefsStore? prefs = null,
        Action<LevelGenerator>? configureBoard = null,
        LevelManagerData? levelSet = null)
    {
        var replaced = new List<(string, object)>();
        if (catalogue is not null) replaced.Add((CoreManagersScene.CatalogueName, catalogue));
        if (levelSet is not null) replaced.Add((CoreManagersScene.LevelSetName, levelSet));
        Game = new TestGame(prefs, assets: replaced.Count > 0 ? TestGame.DataWith([.. replaced]) : null, sceneBuilt: (name, scene) =>
        {
            if (name != SceneName.Gameplay || configureBoard is null) return;
            configureBoard(scene.GetRootObjects().Select(g => g.GetComponentInChildren<LevelGenerator>(true)).First(g => g is not null)!);
        }).StartToMerge();
    }

    public TestGame Game { get; }
    public TestWorld Tw => Game.Tw;
    public World World => Tw.World;
    public LevelManager Levels => MainContext.Instance.levelManager!;
    public CreatureManager Creatures => MainContext.Instance.creatureManager!;
    public LevelGenerator Board => GameplayContext.Instance.levelGenerator!;
    public TeamManager Teams => GameplayContext.Instance.teamManager!;
    public CreatureViewManager Views => GameplayContext.Instance.creatureViewManager!;
    public AnimationPool Effects => GameplayContext.Instance.animationPool!;
    public Sorvanta.Initialization Init => Sorvanta.Initialization.Instance;
    public CreatureManagerPlayerData Record => Creatures.playerData.value;
    public string? SavedBoard => World.Prefs.HasKey(Creatures.playerData.key) ? World.Prefs.GetString(Creatures.playerData.key) : null;

    public Tile Tile(int index) => Board.listTile[index];

    /// <summary>A preferences store that already holds this saved board.</summary>
    public static MemoryPrefsStore WithSavedBoard(string json)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("CreatureManagerPlayerData", json);
        return prefs;
    }

    /// <summary>Puts a creature on a player tile as a saved placement (the creature adder's flags).</summary>
    public Creature Put(CreatureId id, int tileIndex) => Creatures.CreateCreature(id, Tile(tileIndex), true, false, true)!;

    public void Dispose() => Game.Dispose();
}

using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>
/// The level manager, the creature manager and the gameplay board as the scenes make them, over the
/// game's data (or a catalogue of the test's), run through a small start-up until the board is built.
/// </summary>
public sealed class BoardWorld : IDisposable
{
    public BoardWorld(
        CreatureManagerData? catalogue = null,
        IPrefsStore? prefs = null,
        Action<LevelGenerator>? configureBoard = null,
        Action<LevelManager, CreatureManager>? configureManagers = null)
    {
        Tw = new TestWorld(prefs: prefs);
        var assets = World.Assets;
        new GameObject("GameSimulation").AddComponent<GameSimulation>();
        (Levels, Creatures) = CoreManagersScene.Build(
            catalogue ?? assets.Load<CreatureManagerData>(CoreManagersScene.CatalogueName),
            assets.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName),
            assets.Load<LevelManagerData>(CoreManagersScene.LevelSetName),
            assets.Load<LevelManagerSceneData>(LevelManagerSceneData.AssetName));
        configureManagers?.Invoke(Levels, Creatures);
        new GameObject("MainContext").AddComponent<MainContext>(m =>
        {
            m.levelManager = Levels;
            m.creatureManager = Creatures;
        });
        Init = new GameObject("Initialization").AddComponent<Sorvanta.Initialization>(i => i.initablesStatic = [Levels, Creatures]);
        var (board, teams) = BoardScene.Build();
        configureBoard?.Invoke(board);
        Board = board;
        Teams = teams;
        Views = CreatureSetup.BuildViewManager(4);
        Effects = FightSetup.BuildAnimationPool();
        new GameObject("GameplayContext").AddComponent<GameplayContext>(c =>
        {
            c.creatureViewManager = Views;
            c.animationPool = Effects;
            c.levelGenerator = board;
            c.teamManager = teams;
        });
        // Stands where the gameplay modes join start-up: merge mode's activation builds the board.
        Init.Add(new GenerateAtStart(board));
        Tw.StepUntil(() => Init.progressData.IsComplete(), 100);
    }

    public TestWorld Tw { get; }
    public World World => Tw.World;
    public LevelManager Levels { get; }
    public CreatureManager Creatures { get; }
    public LevelGenerator Board { get; }
    public TeamManager Teams { get; }
    public CreatureViewManager Views { get; }
    public AnimationPool Effects { get; }
    public Sorvanta.Initialization Init { get; }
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

    public void Dispose() => Tw.Dispose();

    private sealed class GenerateAtStart(LevelGenerator board) : IInitable
    {
        public void Init() => board.Generate();
    }
}

using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta.Tests.Support;

/// <summary>What the fight tells the fight mode, written down, with the creatures' states at each win call.</summary>
public sealed class RecordingFightMode : IFightModeLink
{
    public long coinEarned;
    public readonly List<string> calls = [];
    public Action? onWin;

    public string? Winner => calls.Find(c => c.EndsWith("Win", StringComparison.Ordinal));

    public void AddCoinEarned(long val) => coinEarned += val;

    public void OnPlayerTeamWin()
    {
        calls.Add("PlayerWin");
        onWin?.Invoke();
    }

    public void OnEnemyTeamWin()
    {
        calls.Add("EnemyWin");
        onWin?.Invoke();
    }
}

/// <summary>
/// The gameplay board (game data, real creature template and models) with both halves emptied, a
/// recording fight mode, and helpers that put creatures straight on tiles and start the fight.
/// </summary>
public sealed class FightWorld : IDisposable
{
    public FightWorld(CreatureManagerData? catalogue = null)
    {
        Bw = new BoardWorld(catalogue);
        Bw.Board.ClearEnemy();
        Bw.Board.ClearPlayer();
        Bw.Teams.fightMode = Mode;
    }

    public BoardWorld Bw { get; }
    public TestWorld Tw => Bw.Tw;
    public RecordingFightMode Mode { get; } = new();
    public TeamBase PlayerTeam => Bw.Teams.playerTeam!;
    public TeamBase EnemyTeam => Bw.Teams.enemyTeam!;
    public ObjectPool<RangeCreatureAttackObject> Projectiles => Bw.Effects.poolRangeCreatureAttackObject;

    /// <summary>A creature on the tile as a board rebuild makes it (the record untouched).</summary>
    public Creature Put(CreatureId id, int tileIndex) => Bw.Creatures.CreateCreature(id, Bw.Tile(tileIndex), false, false, false)!;

    /// <summary>A creature on the tile, moved to an exact world position (tests of distances and ties).</summary>
    public Creature Put(CreatureId id, int tileIndex, Vector3 at)
    {
        var c = Put(id, tileIndex);
        c.Transform.Position = at;
        c.view?.LateUpdateCustom();
        return c;
    }

    public void Start() => Bw.Teams.OnFightingSimulationActivated();

    /// <summary>Steps until a side has won; the number of frames it took.</summary>
    public int RunToEnd(int maxFrames = 64 * 120) => Tw.StepUntil(() => Mode.Winner is not null, maxFrames);

    /// <summary>Steps until the creature's current state is <typeparamref name="T"/>.</summary>
    public int StepUntilState<T>(Creature c, int maxFrames = 640) where T : CreatureStateBase =>
        Tw.StepUntil(() => c.stateMachine!.currentState is T, maxFrames);

    public void Dispose() => Bw.Dispose();
}

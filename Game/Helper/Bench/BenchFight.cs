using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Scripted fights for the benchmarks: a team of enemies and the same team mirrored onto the player
/// half, so both outcomes happen. The game must have reached merge mode (<see cref="InMergeMode"/>).
/// </summary>
public static class BenchFight
{
    /// <summary>Stands in for the fight mode: notes the winner, so a fight can start again at once.</summary>
    public sealed class Outcome : IFightModeLink
    {
        public string? winner;

        public void AddCoinEarned(long val) { }

        public void OnPlayerTeamWin() => winner = "player";

        public void OnEnemyTeamWin() => winner = "enemy";
    }

    /// <summary>The first frame the merge board takes input: the end of start-up.</summary>
    public static bool InMergeMode =>
        GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true } && Initialization.Instance.progressData.IsComplete();

    /// <summary>Every enemy tile: melee in the two rows nearest the middle, range behind them.</summary>
    public static List<CreatureTileData> FullHalf()
    {
        var list = new List<CreatureTileData>();
        int first = LevelData.BoardWidth * LevelData.BoardHeight / 2;
        for (int i = first; i < LevelData.BoardWidth * LevelData.BoardHeight; i++)
            list.Add(new CreatureTileData { id = i < first + 2 * LevelData.BoardWidth ? CreatureId.Melee5 : CreatureId.Range5, tileIndex = i });
        return list;
    }

    /// <summary>Puts <paramref name="enemies"/> on the enemy half and their mirror image on the player's record.</summary>
    public static void SetTeams(int level, List<CreatureTileData> enemies)
    {
        var main = MainContext.Instance;
        main.levelManager!.levelData = new LevelData { levelNo = Math.Max(1, level), creatures = enemies };
        main.creatureManager!.playerData.value.creatures = [.. enemies.Select(Mirror)];
    }

    /// <summary>Rebuilds the board as merge mode does and starts the fight; the outcome is told to <paramref name="outcome"/>.</summary>
    public static void Start(Outcome outcome)
    {
        var context = GameplayContext.Instance;
        outcome.winner = null;
        context.teamManager!.fightMode = outcome;
        context.levelGenerator!.Generate();
        context.teamManager.OnFightingSimulationActivated();
    }

    private static CreatureTileData Mirror(CreatureTileData enemy)
    {
        int column = enemy.tileIndex % LevelData.BoardWidth, row = enemy.tileIndex / LevelData.BoardWidth;
        return new CreatureTileData { id = enemy.id, tileIndex = column + (LevelData.BoardHeight - 1 - row) * LevelData.BoardWidth };
    }
}

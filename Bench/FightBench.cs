using System.Diagnostics;
using Sorvanta.Engine;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.Settings;

namespace Sorvanta.Bench;

/// <summary>
/// Whole headless fights (fixed 1/64 s frames, no window): how many fights run per second of wall
/// time, and how many seconds of fight (game time) pass per second of wall time. Each side of a fight
/// is the same team, the level's enemies mirrored onto the player half, so both outcomes happen.
/// </summary>
public static class FightBench
{
    private const float Frame = 1f / 64f;
    private const double WarmSeconds = 3;

    /// <summary>Fights at each level of <paramref name="only"/> (0 for the full board), or at every measured level.</summary>
    public static void Run(IReadOnlyList<int>? only = null)
    {
        WarmUp();
        // A fixed wall clock: the timed features then draw the same at every run, and so do the fights.
        var clock = new ManualWallClock(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc));
        using var root = new GameRoot(new WorldOptions { Random = new SeededRandom(7), WallClock = clock, TimeZone = TimeZoneInfo.Utc },
            new GameServices { Reachability = new ScriptedReachability(), BuildType = BuildConfigType.Prod });
        var world = root.World;
        var (levels, creatures, board, teams) = Start(root);
        var outcome = new BenchFight.Outcome();
        teams.fightMode = outcome;

        Console.WriteLine("fight, headless, 1/64 s frames:");
        foreach (int level in only is { Count: > 0 } ? only : [50, 150, 300, 500, 0])
        {
            var enemies = level == 0 ? BenchFight.FullHalf() : levels.data.GetLevelData(level).creatures;
            BenchFight.SetTeams(level, enemies);
            int fights = level == 0 ? 40 : 200;
            // Warm the pools and the code paths first.
            for (int i = 0; i < 3; i++) Fight(world, board, teams, outcome);
            double gameSeconds = 0, wall = 0;
            int playerWins = 0;
            // Every fight's exact length and winner folded together: any change in how a fight plays out shows.
            ulong check = 14695981039346656037;
            for (int i = 0; i < fights; i++)
            {
                var (game, real) = Fight(world, board, teams, outcome);
                gameSeconds += game;
                wall += real;
                if (outcome.winner == "player") playerWins++;
                check = (check ^ (ulong)BitConverter.DoubleToInt64Bits(game) ^ (outcome.winner == "player" ? 1UL : 0UL)) * 1099511628211;
            }
            string name = level == 0 ? "full board, 20 v 20" : $"level {level}, {enemies.Count} v {enemies.Count}";
            Console.WriteLine($"  {name,-22} {fights / wall,8:0.0} fights per wall second; {gameSeconds / fights,5:0.0} s per fight; " +
                $"{gameSeconds / wall,8:0} fight seconds per wall second ({playerWins}/{fights} won by the player; check {check:x16})");
        }
    }

    /// <summary>
    /// Fights in a world of its own for a few seconds first, until the runtime has compiled the
    /// fight's code in its optimised form, so the first level measured is not the one that pays for
    /// that; the measured world's fights, and so their outcomes, stay as they were.
    /// </summary>
    private static void WarmUp()
    {
        using var root = new GameRoot(new WorldOptions { Random = new SeededRandom(1) },
            new GameServices { Reachability = new ScriptedReachability(), BuildType = BuildConfigType.Prod });
        var (levels, _, board, teams) = Start(root);
        var outcome = new BenchFight.Outcome();
        teams.fightMode = outcome;
        var sw = Stopwatch.StartNew();
        for (int i = 0; sw.Elapsed.TotalSeconds < WarmSeconds; i++)
        {
            int level = i % 2 == 0 ? 50 : 0;
            BenchFight.SetTeams(level, level == 0 ? BenchFight.FullHalf() : levels.data.GetLevelData(level).creatures);
            Fight(root.World, board, teams, outcome);
        }
    }

    /// <summary>
    /// Rebuilds the board as merge mode does and fights to a winner: the fight's game seconds and the
    /// wall seconds it took. The last effects then finish outside the measurement.
    /// </summary>
    private static (double game, double wall) Fight(World world, LevelGenerator board, TeamManager teams, BenchFight.Outcome outcome)
    {
        outcome.winner = null;
        board.Generate();
        double from = world.Time.TimeAsDouble;
        var sw = Stopwatch.StartNew();
        teams.OnFightingSimulationActivated();
        for (int i = 0; i < 64 * 600 && outcome.winner is null; i++) world.Tick(Frame);
        sw.Stop();
        double seconds = world.Time.TimeAsDouble - from;
        for (int i = 0; i < 64 * 2; i++) world.Tick(Frame);
        return (seconds, sw.Elapsed.TotalSeconds);
    }

    /// <summary>The game started into merge mode: its managers, board and teams.</summary>
    private static (LevelManager, CreatureManager, LevelGenerator, TeamManager) Start(GameRoot game)
    {
        game.Start();
        for (int i = 0; i < 600 && !BenchFight.InMergeMode; i++)
            game.World.Tick(Frame);
        var context = GameplayContext.Instance;
        return (MainContext.Instance.levelManager!, MainContext.Instance.creatureManager!, context.levelGenerator!, context.teamManager!);
    }
}

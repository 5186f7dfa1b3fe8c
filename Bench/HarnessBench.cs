/*
 * Measures the resolver first and the harness second. Resolver times passes of Fights over
 * neighbouring levels' teams, once with the fights and once without, so the share spent on
 * building teams shows. Harness takes the idle frame rate as its yardstick, then Play runs a
 * simulation for each kind of fight and counts the levels in the log it leaves. Game builds the
 * root for both from the same seed, and each root is disposed before the next is made.
 */
using System.Diagnostics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.Reachability;

namespace Sorvanta.Bench;

/// <summary>
/// The abstract fight resolver and the automatic-play harness. Resolver: fights per second of each
/// level's enemy team against the next level's, beside building the same teams without fighting
/// (the baseline), with a checksum of the results. Harness: levels played per wall second with the
/// resolver and with the real fight, beside the same game idling in merge mode (frames per second).
/// </summary>
public static class HarnessBench
{
    private const float Frame = 1f / 64f;

    public static void Run()
    {
        Resolver();
        Harness();
    }

    private static void Resolver()
    {
        using var world = new World();
        var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        var catalogue = assets.Load<CreatureManagerData>(CoreManagersScene.CatalogueName);
        var set = assets.Load<LevelManagerData>(CoreManagersScene.LevelSetName);
        var teams = Enumerable.Range(1, set.totalLevels).Select(n => assets.Load<LevelData>(set.GetAssetName(n)).creatures).ToList();
        const int rounds = 20;
        // Warm up, then measure.
        Fights(teams, catalogue, fight: true);
        Fights(teams, catalogue, fight: false);
        var sw = Stopwatch.StartNew();
        long checksum = 0;
        for (int r = 0; r < rounds; r++) checksum += Fights(teams, catalogue, fight: true);
        double fightSeconds = sw.Elapsed.TotalSeconds;
        sw.Restart();
        for (int r = 0; r < rounds; r++) Fights(teams, catalogue, fight: false);
        double buildSeconds = sw.Elapsed.TotalSeconds;
        // Each team but the last meets its successor, so 100 levels would give 99 fights a round
        // and 1980 over 20 rounds.
        int fights = rounds * (teams.Count - 1);
        Console.WriteLine("resolver, level n's enemies against level n+1's:");
        // The fight time includes building the teams, so the ratio compares the whole with its
        // building part. Dividing the checksum by the rounds gives one pass's sum, as the passes
        // repeat the same pairs.
        Console.WriteLine($"  {fights / fightSeconds,12:0} fights per wall second; baseline, building the teams only: {fights / buildSeconds,12:0} per second " +
            $"(building and fighting takes {fightSeconds / buildSeconds:0.0}× building alone); checksum {checksum / rounds}");
    }

    /// <summary>Player wins times a large number plus the coins, over all pairs; the same every run.</summary>
    private static long Fights(List<List<CreatureTileData>> teams, CreatureManagerData catalogue, bool fight)
    {
        long sum = 0;
        for (int i = 0; i + 1 < teams.Count; i++)
        {
            // Copies, because a team list is used again: second side here, first side of the next
            // pair, and both in later rounds.
            var sim = new FightSimulation(KQUtility.Copy(teams[i]), KQUtility.Copy(teams[i + 1]), catalogue);
            if (!fight) continue;
            var result = sim.Simulate();
            // Three wins and 250 coins in all add up to 3,000,000,250, so the two can be read
            // apart while the coins stay under a billion.
            sum += result.playerCoinEarning + (result.isPlayerWin ? 1_000_000_000L : 0);
        }
        return sum;
    }

    private static void Harness()
    {
        Console.WriteLine("harness, headless, 1/64 s frames:");
        double idle = IdleFramesPerSecond();
        Console.WriteLine($"  baseline, the game idling in merge mode: {idle,10:0} frames per wall second");
        foreach (bool realtime in new[] { false, true })
        {
            var settings = new GameSimulationSettings { StartHours = [8, 13, 20], Sessions = realtime ? 3 : 30, Interactions = realtime ? 5 : 10, RealtimeFight = realtime };
            var (levels, frames, wall) = Play(settings);
            // Dividing by the idle rate evens out machine speed: 20 levels a second beside 40,000
            // idle frames a second prints as 0.50.
            Console.WriteLine($"  {(realtime ? "real fight" : "resolver"),-10} {levels / wall,10:0.0} levels per wall second ({levels} levels, {frames} frames, {wall:0.00} s); " +
                $"{levels / wall / idle * 1000:0.00} levels per 1000 idle frames' time");
        }
    }

    private static GameRoot Game(GameSimulationSettings? settings, string? folder) =>
        new(new WorldOptions { Prefs = new MemoryPrefsStore(), Random = new SeededRandom(7) },
            new GameServices { Reachability = new ScriptedReachability(), BuildType = BuildConfigType.Dev, Harness = settings, DataFolder = folder });

    private static bool Done() => GameSimulation.InstanceOrNone is { IsAlive: true, CompletedCount: > 0 } && GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true };

    private static double IdleFramesPerSecond()
    {
        using var root = Game(null, null);
        root.Start();
        // Gives up waiting after 2000 ticks, 31.25 s of game time; the 200 ticks that follow are
        // untimed too.
        for (int i = 0; i < 2000 && !Done(); i++) root.World.Tick(Frame);
        for (int i = 0; i < 200; i++) root.World.Tick(Frame);
        var sw = Stopwatch.StartNew();
        const int frames = 2000;
        for (int i = 0; i < frames; i++) root.World.Tick(Frame);
        return frames / sw.Elapsed.TotalSeconds;
    }

    private static (int levels, int frames, double wall) Play(GameSimulationSettings settings)
    {
        var folder = Directory.CreateTempSubdirectory("sorvanta-bench-").FullName;
        try
        {
            // Declared inside the try, so the root is disposed before the finally block deletes
            // its data folder.
            using var root = Game(settings, folder);
            root.Start();
            int frames = 0;
            // Ticks until the simulation runs are left out of the time and, through start, out of
            // the reported frames.
            for (; frames < 10_000 && GameSimulation.InstanceOrNone is not { IsAlive: true, IsRunning: true }; frames++) root.World.Tick(Frame);
            var sw = Stopwatch.StartNew();
            int start = frames;
            for (; frames < 2_000_000 && GameSimulation.Instance.IsRunning; frames++) root.World.Tick(Frame);
            double wall = sw.Elapsed.TotalSeconds;
            var log = File.ReadAllLines(Path.Combine(folder, GameSimulationLogger.FileName));
            // The second tab-separated field is the event, so each line needs at least one tab;
            // won and lost levels both count.
            int levels = log.Count(l => l.Split('\t')[1] is "LevelSuccess" or "LevelFail");
            return (levels, frames - start, wall);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

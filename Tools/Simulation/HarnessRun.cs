using System.Diagnostics;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.Settings;

namespace Sorvanta.Tools.Simulation;

/// <summary>
/// Plays the real game headless with a harness run on a data folder: start-up, the run, then the game
/// handed back. Frames are fixed 1/64 s steps; the game's clock starts at the run's start and moves
/// with those frames and the run's jumps, so a seed gives the same log on every machine.
/// </summary>
public static class HarnessRun
{
    public const float Frame = 1f / 64f;

    /// <param name="progress">Told the sessions played so far and the total, about every frame.</param>
    public static HarnessSummary Run(string dataFolder, GameSimulationSettings settings, Action<int, int>? progress = null, TextWriter? warnings = null)
    {
        Directory.CreateDirectory(dataFolder);
        var log = new Logger();
        var sink = new WarningSink(warnings ?? Console.Error);
        log.AddSink(sink);
        var watch = Stopwatch.StartNew();
        var prefs = new SqlitePrefsStore(Path.Combine(dataFolder, DataFolder.PrefsFileName), log);
        using var root = new GameRoot(new WorldOptions { Log = log, Prefs = prefs },
            GameServices.From(ServiceSettings.Read(dataFolder, log)) with { BuildType = BuildConfigType.Dev, Harness = settings });
        root.Start();
        long startTick = -1;
        int lastSessions = -1;
        // Stops at a data error or when the run has handed the game back.
        while (root.DataError is null && !IsDone())
        {
            root.World.Tick(Frame);
            if (startTick < 0 && Clock.InstanceOrNone is { IsAlive: true } clock && GameSimulation.Instance.IsRunning) startTick = clock.GetTick();
            int played = SessionsPlayed(settings);
            if (played != lastSessions) progress?.Invoke(lastSessions = played, settings.Sessions);
        }
        root.World.CommitNow();
        // A run stopped by a data error may end before the first scene made its clock.
        long endTick = Clock.InstanceOrNone is { IsAlive: true } endClock ? endClock.GetTick() : Math.Max(startTick, 0);
        var logPath = Path.Combine(dataFolder, GameSimulationLogger.FileName);
        var lines = File.Exists(logPath) ? HarnessLog.Read(logPath) : [];
        var run = root.Services.Harness!;
        return HarnessSummary.From(lines, root.DataError?.Message, endTick - Math.Max(startTick, 0), watch.Elapsed, sink.Count, run.Seed ?? 0, run.StartTime);

        static bool IsDone() => GameSimulation.InstanceOrNone is { IsAlive: true, CompletedCount: > 0 };
    }

    private static int SessionsPlayed(GameSimulationSettings settings)
    {
        if (GameSimulation.InstanceOrNone is not { IsAlive: true } g || g.logger.sessionLoop is not { } loop) return 0;
        return Math.Min(settings.Sessions, loop.sessionCount - 1);
    }

    private sealed class WarningSink(TextWriter writer) : ILogSink
    {
        public int Count { get; private set; }

        public void Write(in LogEntry entry)
        {
            if (entry.Level < LogLevel.Warning) return;
            Count++;
            writer.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }
}

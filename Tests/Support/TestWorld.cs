using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;

namespace Sorvanta.Tests.Support;

/// <summary>
/// A headless world for tests: fixed 1/64 s frames (exact in binary), a fixed date and zone, a seeded
/// random source, in-memory preferences and a log that tests can read. Headless unless <c>drawn</c>:
/// poses and particle motion, which only a drawn frame shows, are then left out.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 64f;

    /// <param name="make">Makes the world from the options (the game root does); a bare engine world by default.</param>
    public TestWorld(DateTime? utcNow = null, TimeZoneInfo? zone = null, int seed = 1234, IPrefsStore? prefs = null, AssetStore? assets = null,
        Func<WorldOptions, World>? make = null, bool drawn = false)
    {
        Logs = new MemoryLogSink();
        var logger = new Logger();
        logger.AddSink(Logs);
        Clock = new ManualWallClock(utcNow ?? new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc));
        var options = new WorldOptions
        {
            Log = logger,
            Prefs = prefs ?? new MemoryPrefsStore(),
            Random = new SeededRandom(seed),
            WallClock = Clock,
            TimeZone = zone ?? TimeZoneInfo.Utc,
            Assets = assets,
            Drawn = drawn,
        };
        World = make is null ? new World(options) : make(options);
    }

    public World World { get; }
    public MemoryLogSink Logs { get; }
    public ManualWallClock Clock { get; }
    public int FrameCount => World.Time.FrameCount;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>Steps whole frames until at least this many seconds of real time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new Xunit.Sdk.XunitException($"Condition not met within {maxFrames} frames.");
    }

    /// <summary>Reads the string tables (the game's, unless the world was given other assets) and selects a locale.</summary>
    public void InitializeLocalization()
    {
        var op = World.Localization.Initialize();
        StepUntil(() => op.IsDone, 60);
    }

    public void AssertNoErrors()
    {
        var errors = Logs.Entries.Where(e => e.Level > LogLevel.Info).ToList();
        if (errors.Count > 0) throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", errors.Select(e => $"{e.Level}: {e.Message}")));
    }

    public void Dispose() => World.Dispose();
}

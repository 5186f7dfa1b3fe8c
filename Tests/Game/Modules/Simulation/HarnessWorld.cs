using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>
/// The real game with a harness run asked for, on a data folder of its own (deleted at the end): a
/// Dev build unless told otherwise. <see cref="Play"/> steps until the run has completed.
/// </summary>
public sealed class HarnessWorld : IDisposable
{
    public HarnessWorld(GameSimulationSettings? settings, BuildConfigType build = BuildConfigType.Dev, MemoryPrefsStore? prefs = null,
        Action<string>? prepareFolder = null, bool start = true)
    {
        Folder = Directory.CreateTempSubdirectory("sorvanta-harness-").FullName;
        prepareFolder?.Invoke(Folder);
        Game = new TestGame(prefs, TestGame.Scripted() with { BuildType = build, Harness = settings, DataFolder = Folder }, start: false);
        if (start) Game.Root.Start();
    }

    public TestGame Game { get; }
    public string Folder { get; }
    public string LogPath => Path.Combine(Folder, GameSimulationLogger.FileName);

    public List<string[]> Lines => File.Exists(LogPath) ? [.. File.ReadAllText(LogPath).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('\t'))] : [];

    /// <summary>Steps until start-up has finished and the harness has handed the game back (merge focus, tutorial flag on).</summary>
    public HarnessWorld Play(int maxFrames = 20_000)
    {
        Game.Tw.StepUntil(() => Sorvanta.GameSimulation.Instance.CompletedCount > 0, maxFrames);
        Game.StartToMerge(60);
        return this;
    }

    public long Tick => Clock.Instance.GetTick();

    public void Dispose()
    {
        Game.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A folder left in the temp directory harms nothing.
        }
    }
}

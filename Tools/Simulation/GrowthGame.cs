using System.Text.Json;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Platform.Reachability;

namespace Sorvanta.Tools.Simulation;

/// <summary>Which of the two growth runs: enemy teams (five melee, five range) or the player's board (melee and range in turn).</summary>
public enum GrowthKind { Enemy, Player }

/// <summary>
/// A growth run on the real game, headless: a fresh board, then under the run's loop condition a free
/// purchase, a greedy merge pass and a snapshot, until the list is full or no tile is free.
/// </summary>
public static class GrowthGame
{
    /// <param name="catalogue">The catalogue to grow on; the game's own when none is given.</param>
    /// <param name="folder">Data folder for the run's log; none keeps no files.</param>
    public static DevOnlyAsset Run(GrowthKind kind, int tillCreateCountCum, CreatureManagerData? catalogue = null, string? folder = null)
    {
        // The run's game is current while it plays; the caller's world (a tool's session with its
        // editor hooks) is current again afterwards, so what the caller saves next finds its hooks.
        var caller = World.CurrentOrNull;
        try
        {
            return RunOwnGame(kind, tillCreateCountCum, catalogue, folder);
        }
        finally
        {
            caller?.MakeCurrent();
        }
    }

    private static DevOnlyAsset RunOwnGame(GrowthKind kind, int tillCreateCountCum, CreatureManagerData? catalogue, string? folder)
    {
        var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        if (catalogue is not null) assets.Put(CoreManagersScene.CatalogueName, Loadable(catalogue));
        using var root = new GameRoot(new WorldOptions { Prefs = new MemoryPrefsStore(), Random = new SeededRandom(1), Assets = assets },
            new GameServices { Reachability = new ScriptedReachability(), BuildType = BuildConfigType.Prod, DataFolder = folder });
        root.Ports.tutorialTree = TutorialTreeSetup.ShowButtonsAtOnce;
        root.Start();
        for (int i = 0; i < 10_000 && root.DataError is null && !InMerge(); i++) root.World.Tick(1f / 64f);
        if (root.DataError is { } error) throw new InvalidOperationException("The growth run could not start the game: " + error.Message);
        if (!InMerge()) throw new InvalidOperationException("The growth run's game did not reach merge mode.");

        var doa = new DevOnlyAsset();
        var go = new GameObject("GrowthRun");
        var merge = go.AddComponent<MergeCreaturesAutomation>();
        Automation buy, snapshot;
        StatsGameplayLoopAutomationCondition loop;
        if (kind == GrowthKind.Enemy)
        {
            buy = go.AddComponent<CreateCreatureAutomation_EnemyStats>();
            snapshot = go.AddComponent<DataAtCreateCountAutomation_EnemyStats>(s => (s.doa, s.mergeCreaturesAutomation) = (doa, merge));
            loop = go.AddComponent<EnemyStatsGameplayLoopAutomationCondition>();
        }
        else
        {
            buy = go.AddComponent<CreateCreatureAutomation_PlayerStats>();
            snapshot = go.AddComponent<DataAtCreateCountAutomation_PlayerStats>(s => (s.doa, s.mergeCreaturesAutomation) = (doa, merge));
            loop = go.AddComponent<PlayerStatsGameplayLoopAutomationCondition>();
        }
        (loop.doa, loop.tillCreateCountCum) = (doa, tillCreateCountCum);
        // The steps end inside their calls, so the loop runs here rather than a frame per cycle.
        while (loop.IsConditionPassed())
        {
            buy.Automate();
            merge.Automate();
            snapshot.Automate();
        }
        return doa;
    }

    private static bool InMerge() => GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true } && GameSimulation.Instance.CompletedCount > 0;

    // A copy, so the game's start-up never touches the caller's catalogue; a catalogue not yet priced gets a placeholder price.
    private static CreatureManagerData Loadable(CreatureManagerData catalogue)
    {
        var copy = JsonSerializer.Deserialize<CreatureManagerData>(JsonSerializer.Serialize(catalogue, Json.Options), Json.Options)!;
        if (copy.createCost.Count == 0) copy.createCost = [0];
        return copy;
    }
}

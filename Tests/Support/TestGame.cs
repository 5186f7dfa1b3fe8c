using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.CrashReports;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EngineServices;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.PushMessages;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Platform.Settings;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Platform.StoreReview;

namespace Sorvanta.Tests.Support;

/// <summary>
/// The whole game built through the game root on a headless test world, with scripted services
/// (online, Dev build) unless the test hands its own. <see cref="StartToMerge"/> runs start-up until
/// merge mode has focus.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <param name="assets">The data the game reads; tests that change data put their assets here.</param>
    /// <param name="sceneBuilt">Called after each scene's set-up, before its objects wake.</param>
    /// <param name="tutorial">Runs the game's merge-focus flow with its tutorial; without it the flow only shows the buttons, so a test starts on a free board.</param>
    public TestGame(IPrefsStore? prefs = null, GameServices? services = null, AssetStore? assets = null,
        Action<SceneName, Scene>? sceneBuilt = null, bool start = true, bool tutorial = false)
    {
        Tw = new TestWorld(prefs: prefs, assets: assets, make: options =>
        {
            Root = new GameRoot(options, services ?? Scripted());
            if (!tutorial) Root.Ports.tutorialTree = TutorialTreeSetup.ShowButtonsAtOnce;
            return Root.World;
        });
        if (sceneBuilt is not null) Root.SceneBuilt += sceneBuilt;
        if (start) Root.Start();
    }

    public TestWorld Tw { get; }
    public GameRoot Root { get; private set; } = null!;
    public World World => Tw.World;

    /// <summary>The doubles a test world runs on: always online, every service answering in the next frame, a Dev build.</summary>
    public static GameServices Scripted(IReachabilityProbe? reachability = null) => WithGamesService(new GameServices
    {
        Reachability = reachability ?? new ScriptedReachability(),
        OnlineServicesCheck = new ScriptedOnlineServicesCheck(),
        EngineServices = new ScriptedEngineServices(),
        CrashReporter = new ScriptedCrashReporter(),
        PushService = new ScriptedPushService(),
        EventAnalytics = new ScriptedEventAnalytics(),
        DesignAnalytics = new ScriptedDesignAnalytics(),
        AdMediation = new ScriptedAdMediation(),
        LocalNotifications = new ScriptedLocalNotifications(),
        ShareSheet = new ScriptedShareSheet(),
        StoreReview = new ScriptedStoreReview(),
        BuildType = BuildConfigType.Dev,
    });

    /// <summary>Steps until start-up has finished and merge mode has focus (the tutorial flag is back on).</summary>
    public TestGame StartToMerge(int maxFrames = 300)
    {
        Tw.StepUntil(() => GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true } && Sorvanta.Initialization.Instance.isComplete, maxFrames);
        return this;
    }

    /// <summary>A preferences store whose saved level progress is <paramref name="level"/>.</summary>
    public static MemoryPrefsStore AtLevel(int level)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("LevelPlayerData", $"{{\"level\":{level}}}");
        return prefs;
    }

    /// <summary>The game's own data, with these assets put in place of their files.</summary>
    public static AssetStore DataWith(params (string name, object asset)[] replaced)
    {
        var store = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        foreach (var (name, asset) in replaced) store.Put(name, (dynamic)asset);
        return store;
    }

    public void Dispose() => Tw.Dispose();

    /// <summary>The games-service double (nobody signed in at first) with the saved-games double over its accounts.</summary>
    public static GameServices WithGamesService(GameServices services, ScriptedGamesService? games = null)
    {
        games ??= new ScriptedGamesService();
        return services with { GamesService = games, SavedGames = new ScriptedSavedGames(games) };
    }
}

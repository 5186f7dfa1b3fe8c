using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>
/// The first scene: the persistent systems and the start-up sequence, which runs the participants
/// in list order.
/// </summary>
public static class MainScene
{
    public static void Build(Scene scene, GameRoot root)
    {
        // The pictures first: any view from here on may show one.
        root.World.Rendering.Pictures = root.World.Assets.Load<PictureAtlas>(PictureAtlas.AssetName);
        // The view manager and the build configuration exist before Initialization shows the loading screen.
        var viewManager = new GameObject("ViewManager").AddComponent<ViewManager>();
        BuildConfigScene.Build(root.Services.BuildType!.Value);

        new GameObject("TweenControl").AddComponent<TweenControl>();
        var ports = root.Ports;
        var gameSimulation = GameSimulationScene.Build(root);
        new GameObject("AutomationSystem").AddComponent<AutomationSystem>();
        // The clock stands first in the start-up list: participants after it read the game tick.
        var clock = new GameObject("Clock").AddComponent<Clock>();
        // Localization comes next: every participant after it may build localized texts.
        var localization = FrameworkSystems.BuildLocalization();
        var audio = FrameworkSystems.BuildAudio();
        FrameworkSystems.BuildInternet(root.Services.Reachability!);
        var settings = SystemViewsScene.Build(viewManager);
        settings.adPrivacyOptionsButton = AdScene.BuildPrivacyOptions(settings);
        var notifications = LocalNotificationScene.Build(root, settings);
        localization.languageChangeListner = notifications;
        var sharing = SharingScenes.Build(root, settings, viewManager);
        var online = OnlineServicesScene.Build(root);

        var camGo = new GameObject("Main Camera");
        camGo.Transform.Position = new Vector3(0, 10.5f, -9.5f);
        camGo.Transform.LookAt(new Vector3(0, 0, 0.6f));
        var cam = camGo.AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.FieldOfView = 50f;
            // The poses frame the board for a 9:16 phone; narrower windows see more rather than cut the board's sides.
            c.MinAspect = 9f / 16f;
        });

        var contextGo = new GameObject("MainContext");
        var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
        // The blocks of the cloud record: each owner registers its own as it is built.
        var cloud = new CloudBlocks();
        var (levelManager, creatureManager) = CoreManagersScene.Build(cloud);
        OnlineServicesScene.FillAnalyticsPorts(ports, gameManager, levelManager);
        gameManager.analytics = ports.gameStartAnalytics;
        var tracks = LevelTracksScene.Build(ports, root.World.Assets, cloud);
        creatureManager.progressionReward = tracks.ProgressionReward.pointsAddMerge;
        var coinSystem = CoinSystemScene.Build(cloud);
        var (coinChests, eggs) = RewardTablesScene.Load();
        var live = LeaderboardEventScene.Build(ports, root.World.Assets, tracks.RoyalPass, cloud);
        contextGo.AddComponent<MainContext>(m =>
        {
            m.coinChestData = coinChests;
            m.eggData = eggs;
            m.cam = cam;
            m.gameManager = gameManager;
            m.levelManager = levelManager;
            m.creatureManager = creatureManager;
        });

        // Before the scene loader: the gameplay scene's deals views may listen as soon as they wake.
        var dailyDeals = DailyDealsScene.Build(root.World.Assets, cloud);
        var dailyQuests = DailyQuestScene.Build(ports, cloud);
        var ads = AdScene.Build(root);
        var dailyReward = DailyRewardScene.Build(root.World.Assets, ports, cloud);
        // The games service's manual sign-in hands its name to the profile, which asks the service for it.
        var gamesService = GamesServiceScene.Build(root, viewManager, levelManager, cloud, live.Profile);
        live.Profile.gamesService = gamesService.signIn;
        var loader = new GameObject("InitSceneLoader").AddComponent<InitSceneLoader>(l => l.scene = LevelEditorScene.StartScene(root.Services));
        var view = LoadingScreenBuilder.Build();
        var featureUnlock = FeatureUnlockScene.Build(root.World.Assets);
        var (hudFps, logsViewer) = DevOverlaysScene.Build();
        var env = new GameObject("EnvManager").AddComponent<EnvManager>(e => e.data = root.World.Assets.Load<EnvDataSO>(EnvDataSO.AssetName));

        new GameObject("Initialization").AddComponent<Initialization>(i =>
        {
            i.view = view;
            // The services check before the participants it gates; the games service before the coin, level
            // and board owners, so they load what its sign-in restored or cleared; the ad service after the
            // level it reads; the places and the feature unlocks after the scene loader; the timed features
            // before it, whose listeners in the gameplay scene register as it loads.
            i.initablesStatic =
            [
                clock, online.Consent, localization, audio, online.Check, online.CrashReports, online.Push, online.ServicesInit,
                online.EventAnalytics, online.DesignAnalytics, gamesService, gameManager, levelManager, creatureManager, coinSystem,
                live.Profile, live.PlayerDB, live.LeaderboardEvent, tracks.ProgressionReward, tracks.RoyalPass, dailyDeals, ads, dailyQuests, notifications, dailyReward, gameSimulation, loader,
                env, featureUnlock, .. sharing, hudFps, logsViewer,
            ];
        });
    }
}

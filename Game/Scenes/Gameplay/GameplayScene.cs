using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;
using Sorvanta.ZQ;

namespace Sorvanta;

/// <summary>The gameplay scene: the light, the board, the camera poses, the gameplay modes with their screens, the coin counter, toasts and the context.</summary>
public static class GameplayScene
{
    /// <summary>The live features' popups: over the merge screen, under the result screens.</summary>
    public const int LiveViewsSortingOrder = 15;

    public static void Build(Scene scene, GameRoot root)
    {
        var ports = root.Ports;
        var lightGo = new GameObject("Sun");
        lightGo.Transform.EulerAngles = new System.Numerics.Vector3(50, -30, 0);
        lightGo.AddComponent<Light>(l => l.Intensity = 1.1f);

        var board = BoardScene.Build();
        var creatureViews = CreatureSetup.BuildViewManager(LevelData.BoardWidth * LevelData.BoardHeight);
        var animationPool = FightSetup.BuildAnimationPool();
        var canvasPositions = EffectsSetup.AddTo(animationPool);
        animationPool.mergeTutorialAnimation = TutorialSetup.BuildMergeHand(animationPool.Transform);
        var mergeToastOnSwap = new GameObject("MergeToastOnSwap").AddComponent<MergeToastOnSwap>();
        EnvViewsSetup.Build();

        var toastCanvas = UiKit.Canvas("Toast Canvas", ToastSetup.SortingOrder);
        var toastView = ToastSetup.Build(toastCanvas.Transform);
        SaveProblemSetup.Build(UiKit.Canvas("Save Problem Canvas", SaveProblemSetup.SortingOrder).Transform);
        // The counter stands above the result screens: coins fly to it while they show.
        var coinView = CoinCounterSetup.Build(UiKit.Canvas("Gameplay Canvas", sortingOrder: 30).Transform);
        coinView.shop = new ShopEntry();
        ResultViewsSetup.Build(ports);
        var modes = GameplayModesSetup.Build();
        DailyQuestViewsSetup.Build(modes.mergeGameplayMode.view);
        LeaderboardEventSetup.Build(modes.mergeGameplayMode.view, LiveViewsSortingOrder);
        PlayerProfileSetup.Build(modes.mergeGameplayMode.view, LiveViewsSortingOrder);
        ProgressionRewardSetup.Build(modes.mergeGameplayMode.view, LiveViewsSortingOrder);
        RoyalPassSetup.Build(modes.mergeGameplayMode.view, LiveViewsSortingOrder);
        board.teamManager.fightMode = modes.fightingSimulationGameplayMode;
        modes.fightingSimulationGameplayMode.levelAnalytics = ports.levelStartAnalytics;
        DailyRewardSetup.Build(modes.mergeGameplayMode.view, root.World.Assets.Load<DailyRewardData>(DailyRewardData.AssetName));
        GamesServiceButtonSetup.Build(modes.mergeGameplayMode.view);
        ShopSetup.BuildButton(modes.mergeGameplayMode.view);
        // The level capture rewrites the player's level and board: only a Dev build has it, and the developer actions.
        bool dev = root.Services.BuildType == BuildConfigType.Dev;
        var capture = dev ? new GameObject("LevelsScreenshot").AddComponent<LevelsScreenshot>(s => s.folder = root.Services.DataFolder) : null;
        DevButtonsSetup.Build(modes.mergeGameplayMode.view, LiveViewsSortingOrder, dev, capture);
        ShopSetup.Build(root.World.Assets.Load<ShopData>(ShopData.AssetName), DailyDealsSystem.Instance.data);
        var creatureAdButton = new CreatureAdButtons();
        foreach (var button in modes.mergeGameplayMode.view.listCreateCreatureButton)
        {
            CreatureAdButtonSetup.Build(button);
            button.adButton = creatureAdButton;
        }

        var gameplayView = GameplayHud.Build(ports);

        var cameraManager = CameraScene.Build();
        cameraManager.targetSource = board.teamManager;
        CameraScene.FitMergePose(cameraManager, modes.mergeGameplayMode.view, [gameplayView.GameObject], [(Engine.UI.RectTransform)coinView.Transform]);

        var gameplayManager = new GameObject("GameplayManager").AddComponent<GameplayManager>();
        var context = new GameObject("GameplayContext").AddComponent<GameplayContext>(c =>
        {
            c.mergeToastOnSwap = mergeToastOnSwap;
            c.dailyQuests = ports.dailyQuests;
            c.cameraManager = cameraManager;
            c.gameplayManager = gameplayManager;
            c.creatureViewManager = creatureViews;
            c.levelGenerator = board.levelGenerator;
            c.teamManager = board.teamManager;
            c.gameplayModeManager = modes;
            c.animationPool = animationPool;
            c.worldSpaceToCanvasSpace = canvasPositions;
            c.coinViewGameplay = coinView;
            c.toastView = toastView;
            c.gameplayView = gameplayView;
            // Last: the flow's steps reach the managers set above. The ad start runs first on every focus.
            c.automationTutorial = MergeFocusFlowSetup.WithAdStart(ports.tutorialTree(c));
        });
        // The level capture shows the board under its banner alone: every other interface canvas of the scene goes off for it.
        var banners = context.automationTutorial?.GetComponentsInChildren<ShareScreenShotAutomation>(includeInactive: true).Select(a => a.goCanvas).ToArray() ?? [];
        gameplayView.canvas = GameplayView.ScreenCanvases(scene, banners);
    }
}

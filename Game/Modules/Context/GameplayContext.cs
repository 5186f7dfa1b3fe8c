using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Root of the gameplay scene; the way to the gameplay-scene managers. At creation it appends them to
/// the running start-up sequence and becomes its completion listener.
/// </summary>
public sealed class GameplayContext : Component, IInitCompleteListner, IGameSimulationListner
{
    private static readonly WorldInstance<GameplayContext> instance = new();

    public static GameplayContext Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's GameplayContext, or null while it has none.</summary>
    public static GameplayContext? InstanceOrNone => instance.ValueOrNone;

    // The gameplay-scene managers that join the start-up sequence, in this order.
    public CameraManager? cameraManager;
    public CreatureViewManager? creatureViewManager;
    public LevelGenerator? levelGenerator;
    public GameplayModeManager? gameplayModeManager;
    public AnimationPool? animationPool;
    public GameplayManager? gameplayManager;
    public TeamManager? teamManager;
    public WorldSpaceToCanvasSpace? worldSpaceToCanvasSpace;
    public CoinView? coinViewGameplay;
    public ToastView? toastView;
    public GameplayView? gameplayView;
    public IMergeToastOnSwap? mergeToastOnSwap;
    public IDailyQuestLink? dailyQuests;

    /// <summary>Root of the tutorial's tree, started on every merge focus while the tutorial is on.</summary>
    public Automation? automationTutorial;

    public bool isTutorialOn = true;

    protected override void Awake()
    {
        Instance = this;
        MainContext.Instance.gameplayContext = this;
        var init = Initialization.Instance;
        init.RegisterCompleteListner(this);
        init.Add(cameraManager);
        init.Add(creatureViewManager);
        init.Add(levelGenerator);
        init.Add(gameplayModeManager);
        init.Add(animationPool);
    }

    /// <summary>Merge mode calls this on every focus; the tutorial's own conditions decide what runs.</summary>
    public void StartTutorial()
    {
        if (isTutorialOn) automationTutorial?.Automate();
    }

    public void OnInitComplete()
    {
        Log.Info("OnInitComplete");
        GameSimulation.Instance.StartSimulation(this);
    }

    public void OnGameSimulationStart()
    {
        Log.Info($"OnGameSimulationStart {Time.FrameCount}");
        isTutorialOn = false;
    }

    public void OnGameSimulationComplete()
    {
        Log.Info($"OnGameSimulationComplete {Time.FrameCount}");
        isTutorialOn = true;
        // Focus sets the merge camera, plays the merge screen's top part in and starts the tutorial.
        gameplayModeManager?.mergeGameplayMode.OnFocus();
    }
}

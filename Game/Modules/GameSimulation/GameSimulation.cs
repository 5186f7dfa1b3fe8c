using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The automatic-play harness's shell, on the start-up road of every build. At start-up it applies its
/// build configuration and clears the previous run's log; when start-up completes the gameplay
/// context starts it: analytics off and the clock on simulation ticks while the run plays, both back on
/// and the listener told when it completes, which happens at once when the harness is off.
/// </summary>
public sealed class GameSimulation : Component, IInitable, IAutomationListner
{
    private static readonly WorldInstance<GameSimulation> instance = new();

    public static GameSimulation Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's GameSimulation, or null while it has none.</summary>
    public static GameSimulation? InstanceOrNone => instance.ValueOrNone;

    /// <summary>Set by the harness's build configuration at start-up.</summary>
    public bool isEnabled;

    public BuildConfigApplier? buildConfigApplier;
    public GameSimulationLogger logger = null!;

    /// <summary>Root step of the run, normally a <see cref="GameSimulationSqeuenceAutomation"/>.</summary>
    public Automation? automation;

    public IAnalyticsSwitch? analytics;

    private IGameSimulationListner? listner;

    /// <summary>Started and not yet completed.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>How many starts have completed in this application run.</summary>
    public int CompletedCount { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        buildConfigApplier?.Apply();
        if (!isEnabled && automation is not null)
        {
            Log.Warning($"A harness run was asked for, but the harness does not play in {BuildConfigManager.Instance.data.currentBuildConfigType} builds.");
        }
        if (isEnabled && logger.sessionLoop is { listSessionStartTime.Count: 0 })
        {
            Log.Error("The automatic-play harness has no session start hour; give at least one. It stays off.");
            isEnabled = false;
        }
        logger.Init();
    }

    public void StartSimulation(IGameSimulationListner listner)
    {
        this.listner = listner;
        IsRunning = true;
        listner.OnGameSimulationStart();
        SetSimulationMode(true);
        if (isEnabled && automation is not null && automation.CanAutomate())
        {
            Log.Info("The automatic-play harness starts its run.");
            automation.Automate(this);
            return;
        }
        Complete();
    }

    public void OnAutomationAutomated(Automation sender) => Complete();

    private void Complete()
    {
        SetSimulationMode(false);
        IsRunning = false;
        CompletedCount++;
        listner?.OnGameSimulationComplete();
    }

    /// <summary>Analytics off and the clock on simulation ticks while the harness plays; both back on afterwards.</summary>
    private void SetSimulationMode(bool on)
    {
        analytics?.SetSimulationEnabled(on);
        if (Clock.InstanceOrNone is { IsAlive: true } clock) clock.SetSimulationEnabled(on);
    }
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The automatic-play harness entry point. Until the harness is built it always takes the road of a
/// build where it is disabled: start told, then completion told within the same call.
/// </summary>
public sealed class GameSimulation : Component
{
    private static readonly WorldInstance<GameSimulation> instance = new();

    public static GameSimulation Instance { get => instance.Value!; private set => instance.Set(value); }

    /// <summary>Set by the harness's build configuration; the harness itself joins later.</summary>
    public bool isEnabled;

    public IAnalyticsSwitch? analytics;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void StartSimulation(IGameSimulationListner listener)
    {
        listener.OnGameSimulationStart();
        SetSimulationMode(true);
        // Nothing to play: complete at once.
        SetSimulationMode(false);
        listener.OnGameSimulationComplete();
    }

    /// <summary>Analytics off and the clock on simulation ticks while the harness plays; both back on afterwards.</summary>
    private void SetSimulationMode(bool on)
    {
        analytics?.SetSimulationEnabled(on);
        if (Clock.Instance is { IsAlive: true } clock) clock.SetSimulationEnabled(on);
    }
}

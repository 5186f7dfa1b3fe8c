namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>Writes down, in order, what the harness tells its listener and its analytics switch, with the clock's simulation flag at each.</summary>
public sealed class HarnessRecorder : IGameSimulationListner, IAnalyticsSwitch
{
    private readonly IAnalyticsSwitch inner = new AnalyticsSwitch();

    public List<string> Events { get; } = [];

    public void OnGameSimulationStart() => Events.Add("start, clock " + Flag());

    public void OnGameSimulationComplete() => Events.Add("complete, clock " + Flag());

    public void SetSimulationEnabled(bool on)
    {
        inner.SetSimulationEnabled(on);
        Events.Add((on ? "analytics off" : "analytics on") + ", clock " + Flag());
    }

    private static string Flag() => Clock.Instance.isSimulationEnabled ? "simulation" : "normal";
}

namespace Sorvanta;

/// <summary>Both analytics wrappers off while the automatic-play harness plays, and both on again after, whatever they were before.</summary>
public sealed class AnalyticsSwitch : IAnalyticsSwitch
{
    public void SetSimulationEnabled(bool on)
    {
        EventAnalytics.Instance.SetEnabled(!on);
        DesignAnalytics.Instance.SetEnabled(!on);
    }
}

namespace Sorvanta;

/// <summary>Switches the analytics off while the automatic-play harness plays, and on again after; the analytics bring it.</summary>
public interface IAnalyticsSwitch
{
    void SetSimulationEnabled(bool on);
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Base of every module's analytics: hands it the two wrappers, taken from their instances on first use (again when the cached one was destroyed).</summary>
public abstract class AnalyticsBase : Component
{
    private EventAnalytics? eventAnalytics;
    private DesignAnalytics? designAnalytics;

    public EventAnalytics? EventAnalytics
    {
        get
        {
            if (!Alive(eventAnalytics)) eventAnalytics = EventAnalytics.Instance;
            return Alive(eventAnalytics) ? eventAnalytics : null;
        }
        set => eventAnalytics = value;
    }

    public DesignAnalytics? DesignAnalytics
    {
        get
        {
            if (!Alive(designAnalytics)) designAnalytics = DesignAnalytics.Instance;
            return Alive(designAnalytics) ? designAnalytics : null;
        }
        set => designAnalytics = value;
    }
}

namespace Sorvanta.Platform.EventAnalytics;

/// <summary>Whether the analytics stand-ins keep their records.</summary>
public enum AnalyticsOutcome
{
    Enabled,
    /// <summary>Events are taken and dropped.</summary>
    Disabled,
}

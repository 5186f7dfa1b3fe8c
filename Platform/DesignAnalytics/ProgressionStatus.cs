namespace Sorvanta.Platform.DesignAnalytics;

/// <summary>The status of a progression event, with the design-analytics service's values.</summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}

namespace Sorvanta.Platform.DesignAnalytics;

/// <summary>The severity of a design-analytics error event, with the service's values.</summary>
public enum ErrorSeverity
{
    Undefined = 0,
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
}

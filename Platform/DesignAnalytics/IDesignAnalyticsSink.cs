namespace Sorvanta.Platform.DesignAnalytics;

/// <summary>The design-analytics service: design events with a colon-joined id, progression events and error events.</summary>
public interface IDesignAnalyticsSink
{
    void Initialize();

    void DesignEvent(string eventId);

    void ProgressionEvent(ProgressionStatus status, string progression);

    void ErrorEvent(ErrorSeverity severity, string message);
}

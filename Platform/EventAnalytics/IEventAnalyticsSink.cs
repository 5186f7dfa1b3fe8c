namespace Sorvanta.Platform.EventAnalytics;

/// <summary>The event-analytics service: named events with typed parameters, a user id and user properties.</summary>
public interface IEventAnalyticsSink
{
    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}

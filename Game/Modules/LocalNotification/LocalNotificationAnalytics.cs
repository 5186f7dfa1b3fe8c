/*
 * Reports a game start from a notification to both analytics services, carrying the notification's
 * name.
 */
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>Which notification, if any, launched the game.</summary>
public sealed class LocalNotificationAnalytics : AnalyticsBase
{
    public void LogLocalNotificationGameStarted(string localNotificationName)
    {
        // Each service is optional; a missing one is skipped without stopping the other.
        EventAnalytics?.LogEvent("LocalNotificationGameStarted", [EventParameter.Text("LocalNotificationName", localNotificationName)]);
        DesignAnalytics?.LogDesignEvent("LocalNotificationGameStarted", localNotificationName);
    }
}

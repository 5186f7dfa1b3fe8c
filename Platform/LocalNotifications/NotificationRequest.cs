namespace Sorvanta.Platform.LocalNotifications;

/// <summary>One notification to schedule, with its fire time in the device's local time.</summary>
public sealed record NotificationRequest(string Title, string Text, DateTimeOffset FireTime, string ChannelId)
{
    public string LargeIcon { get; init; } = "";
    public bool AutoCancel { get; init; }
    public string Group { get; init; } = "";
    public string IntentData { get; init; } = "";
}

/// <summary>A notification the device holds, with the id it gave.</summary>
public sealed record ScheduledNotification(int Id, NotificationRequest Request);

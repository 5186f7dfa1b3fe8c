namespace Sorvanta.Platform.LocalNotifications;

/// <summary>Where the notification permission stands.</summary>
public enum NotificationPermissionStatus
{
    NotRequested,
    Pending,
    Granted,
    Denied,
}

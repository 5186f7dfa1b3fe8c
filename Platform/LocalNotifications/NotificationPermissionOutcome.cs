namespace Sorvanta.Platform.LocalNotifications;

/// <summary>How the stand-ins answer the permission request.</summary>
public enum NotificationPermissionOutcome
{
    Granted,
    Denied,
    /// <summary>The player takes a while: the request stays pending (the desktop stand-in grants it after <see cref="DesktopLocalNotifications.PendingSeconds"/>).</summary>
    Pending,
}

namespace Sorvanta.Platform.LocalNotifications;

/// <summary>
/// The device's local notifications: the permission, channels, scheduling and the notification that
/// launched the application. Call on the main thread; answers come on it, at the earliest in the next frame.
/// </summary>
public interface ILocalNotifications
{
    /// <summary><see cref="NotificationPermissionStatus.Pending"/> from <see cref="RequestPermission"/> until the answer comes.</summary>
    NotificationPermissionStatus PermissionStatus { get; }

    void RequestPermission();

    /// <summary>Registers the channel, or updates the one with its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Cancels every scheduled and shown notification of the application.</summary>
    void CancelAll();

    /// <summary>Schedules the notification on its channel; its id, or -1 when the channel is not registered.</summary>
    int Schedule(NotificationRequest request);

    /// <summary>The intent data of the notification that opened the application, or "" for a normal start.</summary>
    void GetLaunchIntent(Action<string> answer);
}

using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Platform.LocalNotifications;

namespace Sorvanta;

/// <summary>The device's notifications through the platform service.</summary>
public sealed class LocalNotificationPlatformAndroid(ILocalNotifications service, float permissionTimeLimit = ServiceWait.TimeLimit) : LocalNotificationPlatform
{
    public const string LargeIcon = "ic_launcher_push_large";

    /// <summary>
    /// Asks for the permission and waits, one frame at a time, while the answer is pending, for
    /// <paramref name="permissionTimeLimit"/> seconds of real time at most: a player who leaves the
    /// question open must not hold the start-up. Start-up goes on whatever the answer.
    /// </summary>
    public override IEnumerator Init()
    {
        var time = World.Current.Time;
        double started = time.RealtimeSinceStartup;
        service.RequestPermission();
        while (service.PermissionStatus == NotificationPermissionStatus.Pending)
        {
            if (time.RealtimeSinceStartup - started >= permissionTimeLimit)
            {
                Log.Warning($"The notification permission was not answered within {permissionTimeLimit} s; start-up goes on without it.");
                break;
            }
            yield return null;
        }
        Log.Info("LocalNotificationPlatformAndroid Init: " + service.PermissionStatus);
    }

    public override void CreateChannel(LocalNotificationChannel channel) =>
        service.RegisterChannel(new NotificationChannel(channel.channelId, channel.channelName, channel.channelDescription)
        {
            Importance = NotificationImportance.High,
            ShowsBadge = true,
            EnableLights = true,
            EnableVibration = false,
            CanBypassDoNotDisturb = false,
            LockScreenVisibility = NotificationLockScreenVisibility.Public,
            Group = null,
        });

    public override void Cancel() => service.CancelAll();

    /// <summary>Fires <see cref="LocalNotificationBase.fireAfterInSecond"/> seconds after the device's local now.</summary>
    public override int Send(LocalNotificationBase notification)
    {
        var world = World.Current;
        var localNow = TimeZoneInfo.ConvertTime(new DateTimeOffset(world.WallClock.UtcNow, TimeSpan.Zero), world.TimeZone);
        var channelId = notification.notificationChannelSO?.channelId ?? notification.channel;
        return service.Schedule(new NotificationRequest(notification.title, notification.text, localNow.AddSeconds(notification.fireAfterInSecond), channelId)
        {
            LargeIcon = LargeIcon,
            AutoCancel = true,
            Group = notification.intent,
            IntentData = notification.intent,
        });
    }

    public override void GetLastNotificationIntent(Action<string> action) => service.GetLaunchIntent(action);
}

using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.LocalNotifications;

/// <summary>
/// The double: the permission answers <see cref="Permission"/> in the next frame; <c>Pending</c>
/// keeps the request pending until <see cref="Answer"/>. Channels and the scheduled list are kept
/// in memory for the test to read.
/// </summary>
public sealed class ScriptedLocalNotifications : LocalNotificationsStandIn
{
    public NotificationPermissionOutcome Permission { get; set; } = NotificationPermissionOutcome.Granted;

    public int PermissionRequests { get; private set; }

    /// <summary>Answers a pending request in the next frame.</summary>
    public void Answer(NotificationPermissionStatus status) => MainThreadAnswer.Next(() => SetPermission(status));

    protected override void AnswerPermission()
    {
        PermissionRequests++;
        if (Permission == NotificationPermissionOutcome.Pending) return;
        Answer(Permission == NotificationPermissionOutcome.Granted ? NotificationPermissionStatus.Granted : NotificationPermissionStatus.Denied);
    }
}

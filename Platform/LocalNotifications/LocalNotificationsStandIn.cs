using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.LocalNotifications;

/// <summary>
/// What the desktop stand-in and the double share: the channels, the scheduled list and the ids, a
/// permission that is pending until the subclass answers, and the launch intent answered in the
/// next frame. A notification for a channel that was never registered is refused, as a phone drops it.
/// </summary>
public abstract class LocalNotificationsStandIn : ILocalNotifications
{
    private readonly List<NotificationChannel> channels = [];
    private readonly List<ScheduledNotification> scheduled = [];
    private int nextId = 1;

    public NotificationPermissionStatus PermissionStatus { get; private set; }

    public IReadOnlyList<NotificationChannel> Channels => channels;

    /// <summary>The notifications the device holds now, in the order they were scheduled.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public int CancelAllCount { get; private set; }

    /// <summary>The intent data the launch reports; "" for a normal start.</summary>
    public string LaunchIntent { get; set; } = "";

    public void RequestPermission()
    {
        Open();
        if (PermissionStatus is NotificationPermissionStatus.Granted or NotificationPermissionStatus.Denied) return;
        PermissionStatus = NotificationPermissionStatus.Pending;
        AnswerPermission();
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        Open();
        int at = channels.FindIndex(c => c.Id == channel.Id);
        if (at >= 0) channels[at] = channel;
        else channels.Add(channel);
    }

    public void CancelAll()
    {
        Open();
        CancelAllCount++;
        scheduled.Clear();
        Changed();
    }

    public int Schedule(NotificationRequest request)
    {
        Open();
        if (!channels.Exists(c => c.Id == request.ChannelId))
        {
            Log.Warning($"The notification \"{request.Title}\" is on the channel '{request.ChannelId}', which was never registered; it is dropped.");
            return -1;
        }
        var entry = new ScheduledNotification(nextId++, request);
        scheduled.Add(entry);
        Changed();
        return entry.Id;
    }

    public void GetLaunchIntent(Action<string> answer)
    {
        Open();
        string intent = LaunchIntent;
        MainThreadAnswer.Next(() => answer(intent));
    }

    /// <summary>Starts the answer to a request; the status is pending until <see cref="SetPermission"/>.</summary>
    protected abstract void AnswerPermission();

    protected void SetPermission(NotificationPermissionStatus status) => PermissionStatus = status;

    /// <summary>Runs before every call's work: where a stand-in reads what it kept from the last run.</summary>
    protected virtual void Open() { }

    /// <summary>After the scheduled list changed.</summary>
    protected virtual void Changed() { }

    /// <summary>Puts back notifications kept from an earlier run; new ids continue after theirs.</summary>
    protected void Restore(IEnumerable<ScheduledNotification> kept)
    {
        foreach (var n in kept)
        {
            scheduled.Add(n);
            nextId = Math.Max(nextId, n.Id + 1);
        }
    }
}

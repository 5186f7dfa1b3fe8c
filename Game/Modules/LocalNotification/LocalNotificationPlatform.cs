using System.Collections;

namespace Sorvanta;

/// <summary>
/// Where notifications go. This base is the null platform: it waits one frame at start-up,
/// registers, cancels and schedules nothing, and reports a normal launch.
/// </summary>
public class LocalNotificationPlatform
{
    public virtual IEnumerator Init()
    {
        yield return null;
    }

    public virtual void CreateChannel(LocalNotificationChannel channel) { }

    public virtual void Cancel() { }

    /// <summary>The id the device gave the scheduled notification; -1 when nothing was scheduled.</summary>
    public virtual int Send(LocalNotificationBase notification) => -1;

    /// <summary>The intent data of the notification that opened the game, "" for a normal start; may answer in a later frame.</summary>
    public virtual void GetLastNotificationIntent(Action<string> action) => action("");
}

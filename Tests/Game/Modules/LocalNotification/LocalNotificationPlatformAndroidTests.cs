/*
 * Checks, with a fixed clock and time zone, how the Android platform class turns a reminder's
 * duration into the fire time given to the device. The test registers the channel, prepares the
 * reminder with SetSendData and then sends it, and reads the result from the scripted device.
 */
using Sorvanta.Platform.LocalNotifications;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LocalNotification;

public class LocalNotificationPlatformAndroidTests
{
    /// <summary>The night the clocks go forward in Berlin: a day after 09:00 on the 28th is 10:00 on the 29th.</summary>
    [Fact]
    public void A_notification_fires_its_seconds_after_the_devices_local_now_even_across_a_clock_change()
    {
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        using var tw = new TestWorld(utcNow: new DateTime(2026, 3, 28, 8, 0, 0, DateTimeKind.Utc), zone: berlin);
        var device = new ScriptedLocalNotifications();
        var platform = new LocalNotificationPlatformAndroid(device);
        var channel = new LocalNotificationChannel { channelId = "reminders", channelName = "Reminders" };
        platform.CreateChannel(channel);
        var reminder = new RetentionLocalNotification
        {
            timeDuration = new TimeDuration { timeUnit = TimeUnit.Day, time = 1 },
            notificationChannelSO = channel,
            intent = "Retention1D",
            title = "t",
            text = "x",
        };
        reminder.SetSendData();

        Assert.Equal(1, platform.Send(reminder));

        var fire = Assert.Single(device.Scheduled).Request.FireTime;
        // 08:00 UTC plus 86,400 seconds is 08:00 UTC on the next day. Berlin has moved from one to
        // two hours ahead by then, hence 10:00 local time.
        Assert.Equal(new DateTime(2026, 3, 29, 8, 0, 0, DateTimeKind.Utc), fire.UtcDateTime);
        Assert.Equal(new DateTime(2026, 3, 29, 10, 0, 0), TimeZoneInfo.ConvertTime(fire, berlin).DateTime);
        // The offset is still that of the sending moment, since adding seconds to a DateTimeOffset
        // does not adjust it to the zone's new rule.
        Assert.Equal(TimeSpan.FromHours(1), fire.Offset);
    }
}

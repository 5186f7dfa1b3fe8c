/*
 * Checks whether and when the daily quest reset notice and its earlier warning are to be sent. A
 * QuestWorld supplies the running quest system with a fixed clock, and Notifications builds a
 * separate pair of notices to ask. Each test changes the quests, the channel or the warning time,
 * calls SetSendData, and then reads doSend and fireAfterInSecond, which hold the decision of that
 * latest call. The last test looks at the game's own notification data instead.
 */
using System.Numerics;
using Sorvanta.Engine.Localization;
using Xunit;
using static Sorvanta.Tests.Game.Modules.DailyQuest.QuestWorld;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>When the quests' two notifications go out, decided at each scheduling from the quests of that moment.</summary>
public class DailyQuestNotificationTests
{
    /// <summary>21:00 local in a zone two hours east of UTC: three hours to the next set.</summary>
    private static readonly DateTime NinePmLocal = new(2026, 6, 10, 19, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Returns the notices with their channel, so a test can switch the channel off and pick the
    /// warning time in hours.
    /// </summary>
    private static (DailyQuestResetLocalNotification reset, DailyQuestResetWarningLocalNotification warning, LocalNotificationChannel channel) Notifications(int warnHours)
    {
        var reset = new DailyQuestResetLocalNotification
        {
            channel = "quests",
            intent = "DailyQuestReset",
            localizedStringTitle = new LocalizedString("notification.quests-reset.title"),
            localizedStringText = new LocalizedString("notification.quests-reset.text"),
            timeDurationExtra = new TimeDuration { timeUnit = TimeUnit.Minute, time = 5 },
        };
        var warning = new DailyQuestResetWarningLocalNotification
        {
            channel = "quests",
            intent = "DailyQuestResetWarning",
            localizedStringTitle = new LocalizedString("notification.quests-reset-warning.title"),
            localizedStringText = new LocalizedString("notification.quests-reset-warning.text"),
            timeDurationWarningBefore = new TimeDuration { timeUnit = TimeUnit.Hour, time = warnHours },
        };
        var data = new LocalNotificationData
        {
            channels = [new LocalNotificationChannel { channelId = "quests", channelName = "Daily quests" }],
            notifications = [reset, warning],
        };
        // The notices name their channel only by id, so Init has to run before SetSendData can be
        // expected to follow the channel's switch.
        data.Init();
        return (reset, warning, data.channels[0]);
    }

    [Fact]
    public void The_reset_notice_fires_when_the_set_ends_plus_its_extra_and_follows_its_channel()
    {
        using var w = new QuestWorld(utcNow: NinePmLocal, zone: PlusTwo);
        var (reset, _, channel) = Notifications(warnHours: 2);

        long left = w.System.LocalNotification_GetViewData().resetIn;
        // Starting the game uses up some of the three hours, so up to 60 seconds may be gone:
        // 10,740 to 10,800 are accepted.
        Assert.InRange(left, 3 * 3600 - 60, 3 * 3600);
        reset.SetSendData();
        // The extra five minutes are 300 seconds: with 10,790 left, the notice fires after 11,090.
        Assert.Equal((true, left + 300, "New daily quests!"), (reset.doSend, (long)reset.fireAfterInSecond, reset.title));

        channel.SetEnabled(false);
        // doSend is still true from the call above, so the decision must be made again before it
        // can show the disabled channel.
        reset.SetSendData();
        Assert.False(reset.doSend);
    }

    /// <summary>Just under three hours are left: a warning of two hours goes out about an hour from now; one of three hours is not sent.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_reset_warning_goes_out_only_while_more_than_its_time_is_left(int warnHours, bool sent)
    {
        using var w = new QuestWorld(utcNow: NinePmLocal, zone: PlusTwo);
        var (_, warning, _) = Notifications(warnHours);
        // With 10,790 seconds left, two hours of warning leave 10,790 - 7,200 = 3,590 to wait,
        // while three hours give -10, a moment already past.
        long left = w.System.LocalNotification_GetViewData().resetIn;

        warning.SetSendData();
        Assert.Equal(sent, warning.doSend);
        if (sent) Assert.Equal(left - warnHours * 3600, warning.fireAfterInSecond);
    }

    [Fact]
    public void The_reset_warning_is_not_sent_once_every_quest_is_claimed()
    {
        using var w = new QuestWorld(utcNow: NinePmLocal, zone: PlusTwo);
        var (_, warning, _) = Notifications(warnHours: 1);
        w.System.AddProgress(w.Quest(Play), 10);
        w.System.AddProgress(w.Quest(Kill), 3);
        // Claiming these two leaves the All quest unclaimed, so the warning must still go out
        // after each of them.
        foreach (int id in new[] { Play, Kill })
        {
            Assert.True(w.System.ClaimReward(w.Quest(id), Vector3.Zero));
            warning.SetSendData();
            Assert.True(warning.doSend);
        }

        // The test adds no progress to All itself: it becomes claimable through the two claims
        // above, so it has to come last.
        Assert.True(w.System.ClaimReward(w.Quest(All), Vector3.Zero));
        warning.SetSendData();
        Assert.False(warning.doSend);
    }

    [Fact]
    public void The_shipped_notifications_hold_both_quest_notices_on_their_own_channel()
    {
        using var w = new QuestWorld();
        var data = LocalNotificationManager.Instance!.data;
        Assert.Single(data.notifications.OfType<DailyQuestResetLocalNotification>());
        Assert.Single(data.notifications.OfType<DailyQuestResetWarningLocalNotification>());
        // Assert.All passes on an empty sequence, so the two Single checks above are what prove
        // there is something to test here.
        Assert.All(data.notifications.Where(n => n is DailyQuestResetLocalNotification or DailyQuestResetWarningLocalNotification),
            n => Assert.Equal("quests", n.channel));
    }
}

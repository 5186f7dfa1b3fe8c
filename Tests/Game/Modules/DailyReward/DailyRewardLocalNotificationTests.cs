/*
 * Checks what the daily reward notification prepares when it is scheduled: whether to send, after
 * how many seconds, and with which title. SetSendData works these out from the reward record at
 * the moment of the call, so each test first brings the record to a state, by a claim or a stored
 * record, and then calls it. A title names the day after the claimed one.
 */
using System.Numerics;
using Sorvanta.Engine.Localization;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyReward;

/// <summary>The "next reward is ready" notification: when it goes out, when it fires, and its title.</summary>
public class DailyRewardLocalNotificationTests
{
    /// <summary>
    /// Stored records are dated from this moment, and the exact waits below come out only if the
    /// world's clock starts there too.
    /// </summary>
    private static readonly DateTime Morning = new(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Selects English before Init so that the expected titles do not depend on the default locale.
    /// The extra minute is the 60 added to each expected wait.
    /// </summary>
    private static DailyRewardLocalNotification Notification(DailyRewardWorld w)
    {
        w.Tw.InitializeLocalization();
        var service = w.Tw.World.Localization;
        service.SetSelectedLocale(service.GetLocale("en")!);
        var n = new DailyRewardLocalNotification
        {
            channel = "daily-reward",
            notificationChannelSO = new LocalNotificationChannel { channelId = "daily-reward", channelName = "Daily reward" },
            localizedStringTitle = new LocalizedString("notification.daily-reward.title"),
            localizedStringText = new LocalizedString("notification.daily-reward.text"),
            intent = "DailyReward",
            timeDurationExtra = new TimeDuration { timeUnit = TimeUnit.Minute, time = 1 },
        };
        n.Init();
        return n;
    }

    [Fact]
    public void While_a_reward_waits_nothing_is_sent_after_a_claim_it_fires_when_the_wait_ends_plus_the_extra()
    {
        using var w = new DailyRewardWorld(utcNow: new DateTime(2026, 3, 14, 23, 59, 50, DateTimeKind.Utc));
        var n = Notification(w);

        n.SetSendData();
        Assert.False(n.doSend);

        // The claim comes ten seconds before midnight UTC, so the wait is 10 seconds and the
        // notification fires after 70.
        w.Reward.ClaimReward(Vector3.Zero);
        n.SetSendData();
        Assert.True(n.doSend);
        Assert.Equal(10 + 60, n.fireAfterInSecond);
        Assert.Equal("Your day 2 reward is ready!", n.title);
    }

    [Fact]
    public void A_wait_that_ended_while_nobody_listened_is_seen_at_scheduling_and_nothing_is_sent()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        // The wait of 50 began 100 ago, so it is over before scheduling. The record must move on
        // to day 4 with its reward waiting, which leaves nothing to announce.
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 3, startedAgo: 100, duration: 50));
        var n = Notification(w);

        n.SetSendData();

        Assert.False(n.doSend);
        Assert.Equal((DailyRewardState.Claim, 4), (w.Record.state, w.Record.day));
    }

    [Fact]
    public void With_the_last_day_claimed_the_title_names_day_1()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 7, startedAgo: 0, duration: 3600));
        var n = Notification(w);

        n.SetSendData();

        Assert.True(n.doSend);
        Assert.Equal("Your day 1 reward is ready!", n.title);
        Assert.Equal(3600 + 60, n.fireAfterInSecond);
    }

    [Fact]
    public void A_language_change_reaches_the_next_scheduling_and_every_scheduling_fills_the_pattern_afresh()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 2, startedAgo: 0, duration: 3600));
        var n = Notification(w);
        n.SetSendData();
        Assert.Equal("Your day 3 reward is ready!", n.title);

        var service = w.Tw.World.Localization;
        service.SetSelectedLocale(service.GetLocale("de")!);
        // Selecting the locale is not enough in this setup: the notification is told of the change
        // by hand. Scheduling twice then checks that a filled title does not replace the pattern
        // it came from.
        n.OnLanguageChanged();
        n.SetSendData();
        n.SetSendData();

        Assert.Equal("Deine Belohnung für Tag 3 ist bereit!", n.title);
        Assert.Equal("Komm zurück und hol sie dir.", n.text);
    }

    [Fact]
    public void A_channel_switched_off_keeps_it_from_being_sent()
    {
        long now = DailyRewardWorld.TickOf(Morning);
        using var w = new DailyRewardWorld(stored: DailyRewardWorld.Claimed(now, day: 1, startedAgo: 0, duration: 3600));
        var n = Notification(w);
        // Day 1 is claimed with an hour still to wait, a state that would otherwise be sent, so
        // the channel switch alone decides the result.
        n.notificationChannelSO!.SetEnabled(false);

        n.SetSendData();

        Assert.False(n.doSend);
    }

    [Fact]
    public void The_shipped_notification_list_holds_it_on_its_own_channel()
    {
        using var w = new DailyRewardWorld();
        var data = w.Tw.World.Assets.Load<LocalNotificationData>(LocalNotificationData.AssetName);
        data.Init();

        var n = Assert.Single(data.notifications.OfType<DailyRewardLocalNotification>());
        Assert.Equal("daily-reward", n.notificationChannelSO?.channelId);
        Assert.Equal("DailyReward", n.intent);
    }
}

/*
 * Checks whether and when the two daily-deal notifications are sent. SetSendData works out doSend
 * and fireAfterInSecond from the deals and the clock at the moment of the call, so tests change
 * the world first and then call it again. Notifications builds both notices on one channel, while
 * DealsWorld supplies the running period and its deals. The last test reads the shipped data
 * instead and checks that the ids used there match.
 */
using Sorvanta.Engine.Localization;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyDeals;

/// <summary>When the deals' two notifications go out, decided at each scheduling from the deals of that moment.</summary>
public class DailyDealNotificationTests
{
    /// <summary>
    /// Builds both notices inside one LocalNotificationData and runs Init before handing them out,
    /// after which the channel returned here governs whether they are sent.
    /// </summary>
    private static (DailyDealsResetLocalNotification reset, DailyDealClaimWarningLocalNotification warning, LocalNotificationChannel channel) Notifications(int dealId = 2, int warnHours = 1)
    {
        var reset = new DailyDealsResetLocalNotification
        {
            channel = "deals",
            intent = "DailyDealsReset",
            localizedStringTitle = new LocalizedString("notification.deals-reset.title"),
            localizedStringText = new LocalizedString("notification.deals-reset.text"),
            timeDurationExtra = new TimeDuration { timeUnit = TimeUnit.Second, time = 5 },
        };
        var warning = new DailyDealClaimWarningLocalNotification
        {
            channel = "deals",
            intent = "DailyDealClaimWarning",
            localizedStringTitle = new LocalizedString("notification.deal-claim-warning.title"),
            localizedStringText = new LocalizedString("notification.deal-claim-warning.text"),
            dealId = dealId,
            timeDurationWarningBefore = new TimeDuration { timeUnit = TimeUnit.Hour, time = warnHours },
        };
        var data = new LocalNotificationData
        {
            channels = [new LocalNotificationChannel { channelId = "deals", channelName = "Daily deals" }],
            notifications = [reset, warning],
        };
        data.Init();
        return (reset, warning, data.channels[0]);
    }

    [Fact]
    public void The_reset_notice_fires_at_the_end_of_the_period_plus_its_extra_and_follows_its_channel()
    {
        using var w = new DealsWorld();
        var (reset, _, channel) = Notifications();

        reset.SetSendData();
        Assert.True(reset.doSend);
        // The delay is counted from now: the seconds left in the period plus the extra five.
        Assert.Equal(w.SecondsLeft + 5, reset.fireAfterInSecond);
        Assert.Equal("New daily deals!", reset.title);

        // The channel is read again at each scheduling, so switching it off takes effect at the
        // next SetSendData.
        channel.SetEnabled(false);
        reset.SetSendData();
        Assert.False(reset.doSend);
    }

    [Fact]
    public void The_claim_warning_fires_its_time_before_the_end_while_the_deal_is_unclaimed()
    {
        using var w = new DealsWorld();
        var (_, warning, _) = Notifications(dealId: 2, warnHours: 1);

        warning.SetSendData();
        Assert.True(warning.doSend);
        // One hour before the end is the time left minus 3,600 seconds.
        Assert.Equal(w.SecondsLeft - 3_600, warning.fireAfterInSecond);
        Assert.Same(w.FreeCoins, warning.dailyDealData);

        // Claiming does not touch the notification; the following SetSendData finds the deal
        // claimed and clears doSend.
        w.Deals.ClaimDeal(w.FreeCoins, null);
        warning.SetSendData();
        Assert.False(warning.doSend);
    }

    [Theory]
    // Less time left than the warning time, and exactly as much: too late to warn.
    [InlineData(3_599, false)]
    [InlineData(3_600, false)]
    [InlineData(3_601, true)]
    public void The_claim_warning_is_dropped_once_no_more_than_its_time_is_left(int left, bool sent)
    {
        using var w = new DealsWorld();
        var (_, warning, _) = Notifications(warnHours: 1);
        // Moves the clock so that exactly the wanted number of seconds remains. With 3,601 left
        // and an hour's warning, the notice fires in 1 second; with 3,600 the delay would be 0 and
        // it is dropped.
        Sorvanta.Clock.Instance.AddTime((int)w.SecondsLeft - left);

        warning.SetSendData();

        Assert.Equal(sent, warning.doSend);
        if (sent) Assert.Equal(1, warning.fireAfterInSecond);
    }

    /// <summary>
    /// Scheduling must not rely on the clock's listeners having noticed the end of the period. The
    /// deal was claimed in the old period, so without starting the new one first the warning would
    /// be left out and the times would be measured against a period already over.
    /// </summary>
    [Fact]
    public void Asked_after_the_period_ended_unheard_both_see_the_new_period_and_a_claimed_deal_is_warned_of_again()
    {
        using var w = new DealsWorld();
        var (reset, warning, _) = Notifications();
        w.Deals.ClaimDeal(w.FreeCoins, null);
        // The merge screen hidden: nobody listens, so nothing has seen the end of the period yet.
        w.Merge.GameObject.SetActive(false);
        Assert.DoesNotContain(w.Deals, Sorvanta.Clock.Instance.clockEvent.listners);
        // The period has at most 9,000 seconds left, so this lands about ten minutes into the next
        // one.
        Sorvanta.Clock.Instance.AddTime(9_000 + 600);

        warning.SetSendData();
        reset.SetSendData();

        Assert.True(warning.doSend);
        Assert.False(w.FreeCoins.playerData!.isClaimed);
        Assert.Equal(w.SecondsLeft - 3_600, warning.fireAfterInSecond);
        Assert.Equal(w.SecondsLeft + 5, reset.fireAfterInSecond);
        // One period-start event for the first period and one for the second: two notices asking
        // in turn must not start the period twice.
        Assert.Equal(2, w.Claims.Count(c => c.EndsWith("=0)", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Scheduling runs twice on purpose: the unknown deal is skipped both times but logged once.
    /// </summary>
    [Fact]
    public void A_claim_warning_for_a_deal_not_in_the_list_is_not_sent_and_says_so_once()
    {
        using var w = new DealsWorld();
        var (_, warning, _) = Notifications(dealId: 42);

        warning.SetSendData();
        warning.SetSendData();

        Assert.False(warning.doSend);
        Assert.Single(w.Tw.Logs.Entries, e => e.Level == Sorvanta.Engine.Diagnostics.LogLevel.Warning && e.Message.Contains("deal 42"));
    }

    /// <summary>
    /// The claim warning refers to its deal by number, so a deal renumbered in one data file
    /// without the other would silently stop the warning; this ties the two files together.
    /// </summary>
    [Fact]
    public void The_shipped_notifications_include_both_deal_notices_on_their_channel()
    {
        var store = new Sorvanta.Engine.Assets.AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        var data = store.Load<LocalNotificationData>(LocalNotificationData.AssetName);
        var deals = store.Load<DailyDealsSystemData>(DailyDealsSystemData.AssetName);
        Assert.Single(data.notifications.OfType<DailyDealsResetLocalNotification>());
        var warning = Assert.Single(data.notifications.OfType<DailyDealClaimWarningLocalNotification>());
        Assert.Contains(deals.listData, d => d.id == warning.dealId);
        Assert.All(data.notifications.Where(n => n is DailyDealsResetLocalNotification or DailyDealClaimWarningLocalNotification),
            n => Assert.Equal("deals", n.notificationChannelSO!.channelId));
    }
}

/*
 * Calls each rewarded-ad logging method once in a started game and compares what the event service
 * and the design service received. Each row names an operation, the connection state, the one
 * event expected and the design events expected in order. The test turns the name into a call
 * through a switch, so a row and its arm must use the same name.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Analytics;

/// <summary>The rewarded-ad events, one row per operation, online and offline.</summary>
public class AdAnalyticsTests
{
    /// <summary>
    /// The 2 passed to the load calls appears only in the design events. A failed load sends two of
    /// them, the second with the connection state. The reason for a failed attempt is not passed
    /// in: it follows from the connection, NoAd online and NoInternet offline.
    /// </summary>
    public static TheoryData<string, bool, string, string[]> Rows => new()
    {
        { "load", true, "AdRewardedLoad", ["design AdRewarded:LoadTc:2"] },
        { "loaded", true, "AdRewardedLoaded", ["design AdRewarded:LoadedTc:2"] },
        { "failed", true, "AdRewardedFailedToLoad(AdLoadErrorCode=204)", ["design AdRewarded:FailedToLoadTc:2:204", "design AdRewarded:FailedToLoadTcInternet:2:InternetOn:204"] },
        { "failed", false, "AdRewardedFailedToLoad(AdLoadErrorCode=204)", ["design AdRewarded:FailedToLoadTc:2:204", "design AdRewarded:FailedToLoadTcInternet:2:InternetOff:204"] },
        { "opening", true, "AdRewardedOpening", ["design AdRewarded:Opening"] },
        { "closed", true, "AdRewardedClosed", ["design AdRewarded:Closed"] },
        { "earned", true, "AdRewardedUserEarnedReward(AdSourceInGame=DoubleCoin)", ["design AdRewarded:UserEarnedReward:DoubleCoin"] },
        { "attempt", true, "AdRewardedAttempt(AdSourceInGame=DoubleCoin)", ["design AdRewarded:Attempt:DoubleCoin"] },
        { "attempt failed", true, "AdRewardedAttemptFailed(AdSourceInGame=DoubleCoin, AdAttemptFailedReason=NoAd)", ["design AdRewarded:AttemptFailed:DoubleCoin:NoAd"] },
        { "attempt failed", false, "AdRewardedAttemptFailed(AdSourceInGame=DoubleCoin, AdAttemptFailedReason=NoInternet)", ["design AdRewarded:AttemptFailed:DoubleCoin:NoInternet"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_operation_sends_its_event_and_its_design_events(string operation, bool online, string expectedEvent, string[] expectedDesign)
    {
        // The check needs no network, so the event service hears the offline rows too.
        using var w = new AnalyticsWorld(online: online);
        // Starting the game has already logged events, which would break the exact comparisons
        // below.
        w.Clear();
        var a = w.AdAnalytics;
        // The default arm serves "attempt failed", so a row with a new operation name needs its
        // own arm or it will test that call instead.
        Action send = operation switch
        {
            "load" => () => a.LogAdRewardedLoad(2),
            "loaded" => () => a.LogAdRewardedLoaded(2),
            "failed" => () => a.LogAdRewardedFailedToLoad(2, "204", "full text"),
            "opening" => a.LogAdRewardedOpening,
            "closed" => a.LogAdRewardedClosed,
            "earned" => () => a.LogAdRewardedUserEarnedReward("DoubleCoin"),
            "attempt" => () => a.LogAdRewardedAttempt("DoubleCoin"),
            _ => () => a.LogAdRewardedAttemptFailed("DoubleCoin"),
        };
        send();
        Assert.Equal([expectedEvent], w.Events.Lines());
        Assert.Equal(expectedDesign, w.Design.Events);
        // The ad events carry text values only, the error code 204 included.
        Assert.All(w.Events.Events.SelectMany(e => e.parameters), p => Assert.IsType<string>(p.Value));
    }
}

/*
 * Drives the desktop and scripted ad mediations frame by frame and compares the callbacks they
 * raise. Rewarded-ad tests register a Journal, which turns callbacks into a list of strings, then
 * load or show an ad and step a TestWorld so that the answers arrive. The lists are compared
 * before and after a step, which pins both the order of events and the rule that answers do not
 * come inside the call. SDK start and privacy form are checked through their own callbacks
 * instead.
 */
using Sorvanta.Platform.Ads;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.Ads;

/// <summary>The ad stand-ins: answers one frame or more after the call, the break's countdown, and the load outcomes in turn.</summary>
public class AdMediationStandInTests
{
    /// <summary>
    /// Writes the events down in arrival order, so one list comparison catches a missing, repeated
    /// or misplaced callback. Error events keep their code; the ad unit id and the reward's content
    /// are dropped.
    /// </summary>
    private sealed class Journal : IRewardedAdEvents
    {
        public readonly List<string> calls = [];
        public void OnLoaded(string adUnitId) => calls.Add("loaded");
        public void OnLoadFailed(string adUnitId, AdError error) => calls.Add($"load failed {error.Code}");
        public void OnDisplayed(string adUnitId) => calls.Add("displayed");
        public void OnClicked(string adUnitId) => calls.Add("clicked");
        public void OnRevenuePaid(string adUnitId) => calls.Add("revenue");
        public void OnHidden(string adUnitId) => calls.Add("hidden");
        public void OnDisplayFailed(string adUnitId, AdError error) => calls.Add($"display failed {error.Code}");
        public void OnRewardReceived(string adUnitId, AdReward reward) => calls.Add("reward");
    }

    /// <summary>
    /// Brings the mediation to the point where "unit" is loaded and the journal is empty again, so
    /// the caller sees just the events of its own show. The caller takes over the returned world
    /// and must dispose it.
    /// </summary>
    private static (TestWorld tw, Journal journal) Ready(AdMediationStandIn ads)
    {
        var tw = new TestWorld();
        var journal = new Journal();
        ads.SetRewardedEvents(journal);
        ads.LoadRewardedAd("unit");
        Assert.Empty(journal.calls);
        tw.StepSeconds(1f);
        Assert.Equal(["loaded"], journal.calls);
        journal.calls.Clear();
        return (tw, journal);
    }

    [Theory]
    [InlineData(true, new[] { "displayed", "reward", "hidden" })]
    [InlineData(false, new[] { "displayed", "hidden" })]
    public void A_break_pays_only_when_closed_after_its_countdown_and_never_inside_the_close(bool waitForEnd, string[] expected)
    {
        var ads = new DesktopAdMediation();
        var (tw, journal) = Ready(ads);
        using var _ = tw;
        Assert.True(ads.IsRewardedAdReady("unit"));
        ads.ShowRewardedAd("unit");
        var shown = ads.CurrentBreak!;
        shown.Show();
        Assert.False(ads.IsRewardedAdReady("unit"));
        tw.Step();
        Assert.Equal(["displayed"], journal.calls);
        Assert.Equal(5, shown.SecondsLeft);

        // One case steps a tenth of a second past the countdown, the other closes after two
        // seconds. The end of the countdown marks the break as earned but raises no event by
        // itself.
        tw.StepSeconds(waitForEnd ? (float)DesktopAdMediation.BreakSeconds + 0.1f : 2f);
        Assert.Equal(waitForEnd, shown.IsEarned);
        Assert.Equal(["displayed"], journal.calls);
        shown.Close();
        // The second close must change nothing: the expected lists hold a single "hidden", and a
        // single "reward" when the break was earned.
        shown.Close();
        Assert.Null(ads.CurrentBreak);
        Assert.Equal(["displayed"], journal.calls);
        tw.Step();
        Assert.Equal(expected, journal.calls);
        // The shown ad is used up until the next load.
        Assert.False(ads.IsRewardedAdReady("unit"));
    }

    [Fact]
    public void The_desktop_loads_follow_their_outcomes_in_turn_and_the_last_repeats()
    {
        // Four outcomes serve five loads: the fourth gives Ok, and the fifth, past the end of the
        // list, gives Ok again.
        var ads = new DesktopAdMediation(loads: [AdLoadOutcome.NoFill, AdLoadOutcome.Offline, AdLoadOutcome.Error, AdLoadOutcome.Ok]);
        using var tw = new TestWorld();
        var journal = new Journal();
        ads.SetRewardedEvents(journal);
        for (int i = 0; i < 5; i++)
        {
            ads.LoadRewardedAd("unit");
            tw.StepSeconds(1f);
        }
        Assert.Equal([$"load failed {AdError.NoFillCode}", $"load failed {AdError.NoNetworkCode}", $"load failed {AdError.UnspecifiedCode}", "loaded", "loaded"], journal.calls);
    }

    [Fact]
    public void A_show_without_a_ready_ad_or_with_a_failing_display_is_a_display_failure_in_the_next_frame()
    {
        var ads = new ScriptedAdMediation { Display = AdDisplayOutcome.Error };
        using var tw = new TestWorld();
        var journal = new Journal();
        ads.SetRewardedEvents(journal);
        ads.ShowRewardedAd("unit");
        tw.Step();
        ads.LoadRewardedAd("unit");
        tw.Step();
        ads.ShowRewardedAd("unit");
        // The first show found nothing loaded and reports not ready, even though the display is
        // scripted to fail. The second had a loaded ad; its failure is still absent here because
        // no frame has passed since the call.
        Assert.Equal([$"display failed {AdError.NotReadyCode}", "loaded"], journal.calls);
        tw.Step();
        Assert.Equal([$"display failed {AdError.NotReadyCode}", "loaded", $"display failed {AdError.DisplayFailedCode}"], journal.calls);
    }

    /// <summary>
    /// The two Late rows bracket the delay: no answer after 1 second, an answer by 9. Never is
    /// checked over 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(AdInitOutcome.Ok, 1f, true)]
    [InlineData(AdInitOutcome.Late, 1f, false)]
    [InlineData(AdInitOutcome.Late, 9f, true)]
    [InlineData(AdInitOutcome.Never, 60f, false)]
    public void The_desktop_sdk_start_answers_soon_late_or_never(AdInitOutcome outcome, float seconds, bool started)
    {
        var ads = new DesktopAdMediation(init: outcome);
        using var tw = new TestWorld();
        bool done = false;
        ads.Initialize(() => done = true);
        Assert.False(done);
        tw.StepSeconds(seconds);
        Assert.Equal(started, done);
    }

    [Theory]
    [InlineData(AdPrivacyFormOutcome.Ok, false)]
    [InlineData(AdPrivacyFormOutcome.Error, true)]
    public void The_privacy_form_ends_with_or_without_an_error(AdPrivacyFormOutcome outcome, bool error)
    {
        var ads = new DesktopAdMediation(privacyForm: outcome);
        using var tw = new TestWorld();
        AdError? got = null;
        // A null error means success and is also the starting value, so a separate flag proves
        // that the callback ran.
        bool done = false;
        ads.ShowPrivacyOptionsForm(e => { got = e; done = true; });
        tw.StepSeconds(1f);
        Assert.True(done);
        Assert.Equal(error, got is not null);
    }
}

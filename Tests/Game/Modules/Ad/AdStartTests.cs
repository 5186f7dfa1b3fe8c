/*
 * Tests when the ad SDK is started, how long the game waits for it and how failed loads are
 * repeated. The ad level is 8: worlds created at that level start the SDK during start-up, while
 * those created at 7 skip it, and a test can then raise the level to trigger the start in play.
 * HoldInit and ReleaseInit let a test keep the SDK's answer back, and AdInitOutcome.Never stands
 * for one that does not come. Time passes only by stepping the world, so waits are measured in
 * simulated seconds.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.Ads;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Ad;

/// <summary>The SDK start at start-up and during play, its time limit, and the load retries with their back-off.</summary>
public class AdStartTests
{
    /// <summary>
    /// Counts how often an automation step reports its end, which shows both a missing and a
    /// repeated report.
    /// </summary>
    private sealed class Done : IAutomationListner
    {
        public int count;
        public void OnAutomationAutomated(Sorvanta.Automation sender) => count++;
    }

    [Fact]
    public void Below_the_ad_level_start_up_ends_at_once_and_the_sdk_stays_unstarted_even_if_it_would_never_answer()
    {
        // An SDK that never answers would stall start-up if it were asked, so reaching the next
        // line quickly depends on the level check coming first.
        using var w = new AdWorld(level: 7, script: a => a.Init = AdInitOutcome.Never);
        Assert.True(w.Manager.isInit);
        Assert.False(w.Network.isInit);
        Assert.Equal(0, w.Ads.Initializations);
        Assert.Equal(0, w.Ads.Loads);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void At_the_ad_level_start_up_waits_for_the_sdk_and_the_first_ad_loads_right_after()
    {
        using var w = new AdWorld(level: 8);
        Assert.True(w.Network.isSdkInitialized);
        Assert.Equal(1, w.Ads.Initializations);
        Assert.Equal(1, w.Ads.Loads);
        Assert.True(w.Ads.IsRewardedAdReady(w.Rewarded.adUnitId));
        // The Dev build registers the developer's test device.
        Assert.Equal([w.Network.testDeviceAdvertisingId], w.Ads.TestDeviceIds);
        Assert.Equal("rewarded-dev", w.Rewarded.adUnitId);
    }

    [Fact]
    public void An_sdk_that_never_reports_holds_start_up_for_its_time_limit_only_with_one_warning()
    {
        // The frame allowance has to outlast the SDK time limit, since start-up ends only after
        // that wait.
        using var w = new AdWorld(level: 8, script: a => a.Init = AdInitOutcome.Never, maxFrames: 64 * 12 + 300);
        Assert.True(w.Manager.isInit);
        Assert.False(w.Network.isSdkInitialized);
        // Single over all entries above Info also rules out errors, not just a second warning.
        var warning = Assert.Single(w.Tw.Logs.Entries, e => e.Level != LogLevel.Info);
        Assert.Contains("ad SDK did not report its start", warning.Message);
        // No ad without a started SDK: the toast, and Complete.
        w.Manager.WatchRewardedAd("DoubleCoin");
        Assert.Equal(["DoubleCoin Complete"], w.Journal.calls);
    }

    [Fact]
    public void The_ad_step_freezes_the_board_shows_the_loading_view_starts_the_sdk_and_gives_the_board_back()
    {
        // Starting at 7 leaves the SDK untouched by start-up; raising the level afterwards makes
        // the step the first to need it.
        using var w = new AdWorld(level: 7, script: a => a.HoldInit = true);
        w.Levels.playerData.value.level = 8;
        var done = new Done();
        w.AdStep.Automate(done);
        Assert.False(w.Merge.view.cg.Interactable);
        Assert.False(w.Merge.input.Enabled);
        Assert.True(w.Loading.GameObject.ActiveSelf);
        Assert.Equal(0, done.count);

        w.Tw.Step(3);
        // Three frames pass without a report, so the step is really waiting on the SDK and not on
        // a fixed number of frames.
        Assert.Equal(0, done.count);
        w.Ads.ReleaseInit();
        w.Tw.Step(2);
        Assert.Equal(1, done.count);
        Assert.True(w.Merge.view.cg.Interactable);
        Assert.True(w.Merge.input.Enabled);
        Assert.False(w.Loading.GameObject.ActiveSelf);
        Assert.Equal(1, w.Ads.Loads);

        // Started once: the next run ends at once.
        w.AdStep.Automate(done);
        // The count rises without a frame being stepped, so an SDK already started makes the step
        // finish inside Automate.
        Assert.Equal(2, done.count);
        Assert.Equal(1, w.Ads.Initializations);
    }

    [Fact]
    public void The_ad_step_below_the_ad_level_ends_at_once_without_blocking()
    {
        using var w = new AdWorld(level: 7);
        var done = new Done();
        w.AdStep.Automate(done);
        Assert.Equal(1, done.count);
        Assert.True(w.Merge.view.cg.Interactable);
        // No input blocker was left behind, so a step with nothing to do does not lock the board.
        Assert.Empty(w.Merge.inputBlocker.listInputBlockerUI);
        Assert.Equal(0, w.Ads.Initializations);
    }

    [Fact]
    public void Every_waiting_completion_of_the_sdk_start_is_called_exactly_once()
    {
        using var w = new AdWorld(level: 7, script: a => a.HoldInit = true);
        w.Levels.playerData.value.level = 8;
        int first = 0, second = 0;
        w.Network.Init(() => first++, showLoading: false);
        w.Network.Init(() => second++, showLoading: false);
        // The first call waits for the SDK, while the second, made during that wait, is completed
        // at once: hence 0 and 1.
        Assert.Equal((0, 1), (first, second));
        w.Ads.ReleaseInit();
        w.Tw.Step(2);
        Assert.Equal((1, 1), (first, second));
        // Stepping beyond the time limit shows that the timeout does not call the first completion
        // again after the SDK has answered.
        w.Tw.StepSeconds(ServiceWait.TimeLimit + 1);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void An_ad_step_waiting_on_an_sdk_that_never_reports_gives_the_board_back_at_the_time_limit()
    {
        using var w = new AdWorld(level: 7, script: a => a.Init = AdInitOutcome.Never);
        w.Levels.playerData.value.level = 8;
        var done = new Done();
        w.AdStep.Automate(done);
        // Checks both sides of the limit: half a second before it nothing is reported, and one
        // second later, half a second past it, the step has ended.
        w.Tw.StepSeconds(ServiceWait.TimeLimit - 0.5f);
        Assert.Equal(0, done.count);
        w.Tw.StepSeconds(1f);
        Assert.Equal(1, done.count);
        Assert.True(w.Merge.view.cg.Interactable);
        Assert.False(w.Loading.GameObject.ActiveSelf);
    }

    [Fact]
    public void Failed_loads_retry_after_2_4_8_16_32_64_and_64_seconds_and_a_success_starts_the_count_again()
    {
        // Seven failures, then a success, then an error. The outcomes are used in order, so the
        // final error meets the load that follows the shown ad.
        using var w = new AdWorld(level: 7, script: a =>
        {
            for (int i = 0; i < 7; i++) a.LoadOutcomes.Enqueue(AdLoadOutcome.NoFill);
            a.LoadOutcomes.Enqueue(AdLoadOutcome.Ok);
            a.LoadOutcomes.Enqueue(AdLoadOutcome.Error);
        });
        w.Levels.playerData.value.level = 8;
        var loadTimes = new List<double>();
        w.Network.Init(null, showLoading: false);
        int seen = 0;
        // Eight loads are needed for seven gaps; the frame bound stops the loop should retries
        // cease.
        for (int frame = 0; frame < 64 * 200 && loadTimes.Count < 8; frame++)
        {
            if (w.Ads.Loads > seen)
            {
                seen = w.Ads.Loads;
                loadTimes.Add(w.World.Time.RealtimeSinceStartup);
            }
            w.Tw.Step();
        }
        // Each load answers in the next frame, and the retry waits from that answer.
        var gaps = loadTimes.Zip(loadTimes.Skip(1), (a, b) => b - a - TestWorld.Frame).ToList();
        // The delay doubles with each attempt, 2, 4, 8 and so on, and is held at 64 from the sixth
        // attempt. Rounding to 1/64 s removes floating-point noise before the exact comparison.
        Assert.Equal([2.0, 4, 8, 16, 32, 64, 64], gaps.Select(g => Math.Round(g * 64) / 64));

        // The eighth load succeeds; the ad is shown and hidden, the next load fails: 2 s again.
        w.Tw.Step(2);
        // The success cleared the counter; without that the next failure would wait 64 s instead
        // of 2.
        Assert.Equal(0, w.Rewarded.retryAttempt);
        w.Manager.WatchRewardedAd("DoubleCoin");
        w.Tw.Step(4);
        Assert.Equal(1, w.Rewarded.retryAttempt);
        Assert.Equal(2f, AdNetworkRewardedAd.RetryDelay(w.Rewarded.retryAttempt));
        int loads = w.Ads.Loads;
        // After 1.9 s the 2 s delay is still running, and 0.2 s more brings the total to 2.1 s,
        // past the retry.
        w.Tw.StepSeconds(1.9f);
        Assert.Equal(loads, w.Ads.Loads);
        w.Tw.StepSeconds(0.2f);
        Assert.Equal(loads + 1, w.Ads.Loads);
    }

    [Fact]
    public void Reaching_the_ad_level_in_play_starts_the_sdk_at_the_next_merge_focus_before_the_tutorial_tree()
    {
        using var w = new AdWorld(level: 7, script: a => a.HoldInit = true);
        w.Levels.playerData.value.level = 8;
        // Focus alone has to start the SDK, because start-up passed it by at level 7. Until it
        // answers, input is off and the loading view is up.
        w.Merge.OnFocus();
        Assert.Equal(1, w.Ads.Initializations);
        Assert.False(w.Merge.input.Enabled);
        Assert.True(w.Loading.GameObject.ActiveSelf);
        w.Ads.ReleaseInit();
        w.Tw.Step(2);
        Assert.True(w.Merge.input.Enabled);
        Assert.False(w.Loading.GameObject.ActiveSelf);
        Assert.True(w.Ads.IsRewardedAdReady(w.Rewarded.adUnitId));
        w.Tw.AssertNoErrors();
    }
}

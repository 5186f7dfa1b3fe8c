/*
 * Follows a share from the level that offers it to its reward, record and toast. Most tests start
 * a ShareWorld at level 50 or 150, step until the offer is up, set how the scripted sheet answers,
 * and click the view's own handlers. Coins are read before the action and compared after it, so
 * the checks do not depend on the starting balance. The sheet's answer can be held and released
 * later, which lets a test place it after a time limit or after a second share.
 */
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Share;

/// <summary>The share offer of the 50th levels: when it comes, what it pays, and how its failures end.</summary>
public class ShareManagerTests
{
    /// <summary>
    /// The static overloads judge the level passed in, the instance ones the level of the running
    /// game; both must agree. 150 is a multiple of 50 but not of 100, so it gets the offer; 200 is
    /// a multiple of both and gets the capture; 75 gets neither.
    /// </summary>
    [Theory]
    [InlineData(50, true, false)]
    [InlineData(150, true, false)]
    [InlineData(250, true, false)]
    [InlineData(100, false, true)]
    [InlineData(200, false, true)]
    [InlineData(75, false, false)]
    [InlineData(1, false, false)]
    public void The_offer_comes_at_each_50th_level_that_is_not_a_100th_and_the_capture_at_each_100th(int level, bool offer, bool capture)
    {
        Assert.Equal(offer, ShareManager.CanShow(level));
        Assert.Equal(capture, ShareManager.CanShowScreenShot(level));
        using var game = new TestGame(TestGame.AtLevel(level)).StartToMerge();
        Assert.Equal(offer, ShareManager.Instance!.CanShow());
        Assert.Equal(capture, ShareManager.Instance.CanShowScreenShot());
    }

    [Fact]
    public void The_offer_at_150_closed_unshared_is_recorded_and_does_not_come_again_also_after_a_restart()
    {
        // The store is created outside both worlds, so what the first one saved is still there
        // when the second starts from it. The first world is disposed before that, which makes the
        // second a restart.
        var prefs = new KeptPrefsStore(TestGame.AtLevel(150));
        using (var w = new ShareWorld(150, prefs))
        {
            w.Tw.StepSeconds(0.5f);
            Assert.True(w.Offer.GameObject.ActiveSelf);
            // Held apart from the stack: the back key does nothing behind it.
            Assert.Contains(w.Offer, ViewManager.Instance.unmanagedViews);
            long coins = w.Coins;
            w.Offer.OnCloseClick2();
            w.Tw.StepSeconds(0.5f);
            Assert.False(w.Offer.GameObject.ActiveSelf);
            // Closing without sharing also sets successAt, so the field marks the level as dealt
            // with and does not prove that a share took place.
            Assert.Equal(150, w.Share.playerData.value.successAt);
            Assert.Equal(coins, w.Coins);

            w.FocusAgain();
            Assert.False(w.Offer.GameObject.ActiveSelf);
            w.Tw.AssertNoErrors();
        }
        using var again = new ShareWorld(150, prefs);
        again.Tw.StepSeconds(0.5f);
        Assert.False(again.Offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void Sharing_the_offer_pays_its_reward_once_even_when_the_hand_over_is_reported_twice()
    {
        using var w = new ShareWorld(50);
        w.Sheet.AnswerTwice = true;
        w.Tw.StepSeconds(0.5f);
        long coins = w.Coins;
        // Read from the manager, so the test holds for another amount; the cast throws if the
        // reward is no longer coins.
        int reward = ((CoinRewardData)w.Share.rewardData!).coin;

        w.Offer.OnShareClick();
        w.Tw.StepSeconds(0.5f);
        Assert.Equal(coins + reward, w.Coins);
        Assert.False(w.Offer.GameObject.ActiveSelf);
        var (text, picture) = Assert.Single(w.Sheet.Shares);
        Assert.Contains("https://sorvanta.example", text);
        Assert.Equal(ShareManager.shareImageFileName, picture!.FileName);
        // 0x89 is the first byte of the PNG signature, so the picture handed over is encoded image
        // data.
        Assert.Equal(0x89, picture.Png[0]);

        // A report that comes again later still pays nothing.
        w.Share.OnShareComplete(true);
        w.Tw.Step();
        Assert.Equal(coins + reward, w.Coins);
        w.Tw.AssertNoErrors();
    }

    /// <summary>
    /// NoAnswer has no ShareOutcome of its own: it is made by holding the sheet's answer back, so
    /// the cases need their own enum.
    /// </summary>
    public enum Fault { IoError, Failure, NoAnswer }

    [Theory]
    [InlineData(Fault.IoError, "ShareAndroid failed")]
    [InlineData(Fault.Failure, "ShareAndroid failed")]
    [InlineData(Fault.NoAnswer, "gave no answer")]
    public void A_failed_share_is_logged_once_pays_nothing_and_the_offer_can_still_be_closed(Fault fault, string logged)
    {
        using var w = new ShareWorld(50);
        switch (fault)
        {
            case Fault.IoError: w.Sheet.Outcome = ShareOutcome.IoError; break;
            case Fault.Failure: w.Sheet.Outcome = ShareOutcome.Failure; break;
            case Fault.NoAnswer: w.Sheet.Hold = true; break;
        }
        w.Tw.StepSeconds(0.5f);
        long coins = w.Coins;
        w.Offer.OnShareClick();
        // Waits half a second past the limit, so the unanswered share has timed out by then; the
        // two answered faults have long been logged.
        w.Tw.StepSeconds(ServiceWait.TimeLimit + 0.5f);
        Assert.Equal(1, w.Errors(logged));
        Assert.True(w.Offer.GameObject.ActiveSelf);
        // The answer that comes after the limit counts for nothing.
        w.Sheet.Outcome = ShareOutcome.HandedOver;
        w.Sheet.Release();
        w.Tw.Step(2);
        Assert.Equal(coins, w.Coins);

        w.Offer.OnCloseClick2();
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Offer.GameObject.ActiveSelf);
        Assert.Equal(50, w.Share.playerData.value.successAt);
        // The automation must have left the running list, or the offer would still count as under
        // way after its view closed.
        Assert.DoesNotContain(AutomationSystem.Instance.listRunningAutomation, a => a is ShareAutomation);
    }

    [Fact]
    public void A_share_from_the_settings_keeps_no_callback_so_its_completion_pays_and_closes_nothing()
    {
        using var w = new ShareWorld(50);
        w.Sheet.Hold = true;
        w.Tw.StepSeconds(0.5f);
        long coins = w.Coins;
        // The offer's share is waited on, then the settings share replaces it.
        w.Offer.OnShareClick();
        new Sorvanta.Engine.GameObject("Button").AddComponent<ShareInSettingsButtonView>().OnClick();
        Assert.Null(w.Share.onShareComplete);
        // Lets the held answers through after the callback is gone. Both shares reached the sheet,
        // yet the coins stay as they were and the offer remains open.
        w.Sheet.Release();
        w.Tw.Step(2);
        Assert.Equal(2, w.Sheet.Shares.Count);
        Assert.Equal(coins, w.Coins);
        Assert.True(w.Offer.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("settings", ShareOutcome.HandedOver, "Thanks for sharing!")]
    [InlineData("offer", ShareOutcome.HandedOver, "Thanks for sharing!")]
    [InlineData("settings", ShareOutcome.Failure, "The share did not go through")]
    [InlineData("offer", ShareOutcome.IoError, "The share did not go through")]
    public void Every_share_s_end_is_told_by_the_same_toast_from_the_offer_and_from_the_settings(string from, ShareOutcome outcome, string toast)
    {
        using var w = new ShareWorld(50);
        w.Sheet.Outcome = outcome;
        w.Tw.StepSeconds(0.5f);
        if (from == "offer") w.Offer.OnShareClick();
        else new Sorvanta.Engine.GameObject("Button").AddComponent<ShareInSettingsButtonView>().OnClick();
        w.Tw.Step(3);

        // Comparing the whole list also fixes the number of toasts: a second one, or the wrong one
        // beside the right one, fails.
        var shown = GameplayContext.Instance.toastView!.GetComponentsInChildren<ToastItemView>().Select(t => t.text!.Text).ToList();
        Assert.Equal([toast], shown);
    }
}

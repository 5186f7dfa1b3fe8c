/*
 * Plays rewarded ads and the privacy form through a real game whose ad SDK is scripted by AdWorld,
 * then reads what the views show. The break tests start an ad with the manager, step frames, read
 * the countdown text and close the break by calling the view's click handler. What was paid is
 * read from the world's journal. The privacy tests open the settings view and look at its entry,
 * the loading view and the toasts. The script runs before the game starts, so the geography and
 * the break length must be set there.
 */
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.Reachability;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Ad;

/// <summary>What the player sees of the ads: the simulated break over the game, and the privacy-options entry.</summary>
public class AdViewsTests
{
    /// <summary>
    /// Earning and paying are separate steps. After 3.1 s of a 3 s break the text says the reward
    /// is earned, yet the journal is still empty. Closing the break then gives the reward, counts
    /// the quest ad and reports completion, in that order.
    /// </summary>
    [Fact]
    public void The_break_shows_over_the_game_counts_down_and_its_close_button_ends_it()
    {
        using var w = new AdWorld(script: a => { a.Show = ScriptedAdShow.Break; a.BreakSeconds = 3; });
        var view = Sorvanta.Engine.World.Current.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "Ad Canvas").GetComponent<AdBreakView>()!;
        Assert.False(view.overlay!.GameObject.ActiveSelf);
        w.Manager.WatchRewardedAd("DoubleCoin");
        w.Tw.Step(2);
        Assert.True(view.overlay.GameObject.ActiveSelf);
        // The back key does nothing behind the break.
        Assert.Contains(view.overlay, ViewManager.Instance.unmanagedViews);
        Assert.Equal("Reward in 3 s", view.textCountdown!.target!.Text);
        w.Tw.StepSeconds(3.1f);
        Assert.Equal("Reward earned! You may close the ad", view.textCountdown.target.Text);
        Assert.Empty(w.Journal.calls);

        view.OnCloseClick();
        w.Tw.Step(2);
        Assert.False(view.overlay.GameObject.ActiveSelf);
        Assert.Empty(ViewManager.Instance.unmanagedViews);
        Assert.Equal(["DoubleCoin GiveReward", "quest ad", "DoubleCoin Complete"], w.Journal.calls);
    }

    /// <summary>
    /// The seconds left are rounded up: 1.8 s into a 5 s break leaves 3.2 s, shown as 4, and 4.9 s
    /// leaves 0.1 s, shown as 1. Closing at either point pays nothing, while at 5.05 s the time is
    /// over and the close pays.
    /// </summary>
    [Theory]
    [InlineData(1.8f, "Reward in 4 s", false)]
    [InlineData(4.9f, "Reward in 1 s", false)]
    [InlineData(5.05f, "Reward earned! You may close the ad", true)]
    public void The_countdown_and_the_reward_count_from_the_first_frame_that_shows_the_break_however_slow_it_was(float closeAfter, string shown, bool paid)
    {
        using var w = new AdWorld(script: a => { a.Show = ScriptedAdShow.Break; a.BreakSeconds = 5; });
        var view = Sorvanta.Engine.World.Current.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "Ad Canvas").GetComponent<AdBreakView>()!;
        w.Manager.WatchRewardedAd("DoubleCoin");
        // One step only, so that the 4 s tick below is the first frame with the break on screen.
        w.Tw.Step();
        Assert.True(view.overlay!.GameObject.ActiveSelf);
        // The first frame with the break on screen took 4 s to draw, as a fresh start's first ad may.
        w.World.Tick(4f);
        Assert.Equal("Reward in 5 s", view.textCountdown!.target!.Text);

        w.Tw.StepSeconds(closeAfter);
        Assert.Equal(shown, view.textCountdown.target.Text);
        view.OnCloseClick();
        w.Tw.Step(2);
        Assert.Equal(paid, w.Journal.calls.Contains("DoubleCoin GiveReward"));
        Assert.False(view.overlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// About 1.5 s of the 5 s have run when the long frame comes, leaving 3.5 s, shown as 4. Were
    /// the whole 4 s frame counted, 5.5 s would have passed and the close would pay for a countdown
    /// the player did not see.
    /// </summary>
    [Fact]
    public void A_hitch_while_the_break_is_up_does_not_run_the_countdown_out_behind_the_player_s_back()
    {
        using var w = new AdWorld(script: a => { a.Show = ScriptedAdShow.Break; a.BreakSeconds = 5; });
        var view = Sorvanta.Engine.World.Current.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "Ad Canvas").GetComponent<AdBreakView>()!;
        w.Manager.WatchRewardedAd("DoubleCoin");
        w.Tw.Step(2);
        w.Tw.StepSeconds(1.5f);
        // A frame that took 4 s (a place loading), with the close pressed while it was on screen.
        w.World.Tick(4f);
        Assert.Equal("Reward in 4 s", view.textCountdown!.target!.Text);
        view.OnCloseClick();
        w.Tw.Step(2);
        Assert.DoesNotContain("DoubleCoin GiveReward", w.Journal.calls);
    }

    /// <summary>
    /// An unknown geography counts as outside the region, so the entry stays hidden until the
    /// region is known to be Gdpr.
    /// </summary>
    [Theory]
    [InlineData(ConsentGeography.Gdpr, true)]
    [InlineData(ConsentGeography.Other, false)]
    [InlineData(ConsentGeography.Unknown, false)]
    public void The_privacy_options_entry_shows_only_in_the_gdpr_region(ConsentGeography geography, bool shown)
    {
        using var w = new AdWorld(script: a => a.UserGeography = geography);
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();
        w.Tw.Step();
        Assert.Equal(shown, ((AdPrivacyOptionsButtonView)settings.adPrivacyOptionsButton!).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(AdPrivacyFormOutcome.Ok, true, new string[0])]
    [InlineData(AdPrivacyFormOutcome.Error, true, new[] { "Something went wrong" })]
    [InlineData(AdPrivacyFormOutcome.Error, false, new[] { "No internet connection" })]
    public void The_privacy_form_shows_the_loading_view_until_it_ends_and_an_error_is_a_toast(AdPrivacyFormOutcome outcome, bool online, string[] toasts)
    {
        using var w = new AdWorld(script: a => { a.UserGeography = ConsentGeography.Gdpr; a.PrivacyForm = outcome; });
        // The connection drops only after the game has started. The same form error then gives the
        // internet toast instead of the general one.
        if (!online) w.Reachability.Current = NetworkReachability.NotReachable;
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();
        w.Tw.Step();
        var entry = (AdPrivacyOptionsButtonView)settings.adPrivacyOptionsButton!;
        entry.OnClick();
        // No frame is stepped between the click and this check, so the click itself must show the
        // loading view.
        Assert.True(w.Loading.GameObject.ActiveSelf);
        w.Tw.Step(2);
        Assert.False(w.Loading.GameObject.ActiveSelf);
        Assert.Equal(toasts, w.Toasts);
    }
}

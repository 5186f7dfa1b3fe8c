using Sorvanta.Platform.Ads;
using Sorvanta.Platform.Reachability;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Ad;

/// <summary>What the player sees of the ads: the simulated break over the game, and the privacy-options entry.</summary>
public class AdViewsTests
{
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
        if (!online) w.Reachability.Current = NetworkReachability.NotReachable;
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();
        w.Tw.Step();
        var entry = (AdPrivacyOptionsButtonView)settings.adPrivacyOptionsButton!;
        entry.OnClick();
        Assert.True(w.Loading.GameObject.ActiveSelf);
        w.Tw.Step(2);
        Assert.False(w.Loading.GameObject.ActiveSelf);
        Assert.Equal(toasts, w.Toasts);
    }
}

/*
 * Runs the cross-promotion popup inside a started game, from the check whether it may appear to
 * the click that opens the store. Step creates the automation that asks CanAutomate and, through
 * Automate, shows the popup; View finds the popup of the running game. What must outlive a run is
 * kept in the preferences store, so the first test hands one store to several games in turn.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Persistence;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CrossPromotion;

/// <summary>The cross-promotion popup: its gates, once per campaign, and its button.</summary>
public class CrossPromotionTests
{
    /// <summary>
    /// The iOS switch is always the opposite of the Android one, so a campaign switched off here is
    /// still on for the other platform, and reading the wrong switch would be noticed.
    /// </summary>
    private static CrossPromotionData Campaign(int id = 1, bool on = true, int minutes = 5) => new()
    {
        id = id,
        featureToggleAndroid = on,
        levelShowFrom = 10,
        timeDurationMinimumPlaytime = new TimeDuration { timeUnit = TimeUnit.Minute, time = minutes },
        urlAndroid = "https://store.example.com/apps/details?id=com.example.skyforge",
        featureToggleIos = !on,
        urlIos = "https://apps.example.com/app/skyforge",
    };

    private static TestGame Start(IPrefsStore prefs, CrossPromotionData campaign, ScriptedEventAnalytics? analytics = null) =>
        new TestGame(prefs, services: TestGame.Scripted() with { EventAnalytics = analytics ?? new ScriptedEventAnalytics() },
            assets: TestGame.DataWith((CrossPromotionData.AssetName, campaign))).StartToMerge();

    private static CrossPromotionView View => ViewManager.Instance.GetView<CrossPromotionView>()!;

    /// <summary>
    /// Makes a new automation on each call, so an answer cannot depend on what an earlier one
    /// remembered.
    /// </summary>
    private static CrossPromotionAutomation Step() => new GameObject("Cross Promotion").AddComponent<CrossPromotionAutomation>();

    [Fact]
    public void The_popup_waits_for_level_10_and_five_minutes_of_play_then_comes_once_even_when_closed_without_the_button()
    {
        // Shared by the four games below, so a campaign marked as shown in one run is still marked
        // in the next.
        var prefs = new KeptPrefsStore(TestGame.AtLevel(9));
        using (var game = Start(prefs, Campaign(minutes: 0)))
        {
            // With no playing time required, the level alone decides: 9 is refused and 10
            // accepted.
            Assert.False(Step().CanAutomate());
            MainContext.Instance.levelManager!.SetLevel(10);
            Assert.True(Step().CanAutomate());
        }
        using (var game = Start(prefs, Campaign()))
        {
            // A new run: the play time counts again, in fractions of a second.
            var time = game.World.Time;
            // Five minutes are 300 seconds. Half a second short must still be refused, so the time
            // may not be rounded up.
            game.Tw.StepUntil(() => time.RealtimeSinceStartup >= 299.5, 64 * 400);
            Assert.False(Step().CanAutomate());
            game.Tw.StepUntil(() => time.RealtimeSinceStartup >= 300, 64);
            var step = Step();
            Assert.True(step.CanAutomate());
            step.Automate();
            // Marked shown before anything shows.
            Assert.True(Sorvanta.CrossPromotion.Instance!.playerData.value.isShown);
            game.Tw.StepSeconds(0.5f);
            Assert.True(View.GameObject.ActiveSelf);
            View.OnCloseClick2();
            game.Tw.StepSeconds(0.5f);
            Assert.False(AutomationSystem.Instance.IsRunning(step));
            Assert.False(Step().CanAutomate());
        }
        // Level and playing time both pass here, which leaves the stored mark as the reason for
        // the refusal.
        using (var game = Start(prefs, Campaign(minutes: 0)))
            Assert.False(Step().CanAutomate());
        // A new campaign has a record of its own.
        using (var game = Start(prefs, Campaign(id: 2, minutes: 0)))
            Assert.True(Step().CanAutomate());
    }

    [Fact]
    public void A_campaign_switched_off_for_this_platform_never_shows()
    {
        using var game = Start(TestGame.AtLevel(50), Campaign(on: false, minutes: 0));
        Assert.False(Step().CanAutomate());
    }

    [Fact]
    public void The_download_button_opens_the_store_page_logs_both_events_and_closes_the_popup()
    {
        var analytics = new ScriptedEventAnalytics();
        var campaign = Campaign();
        // Must be set before the game starts with this campaign, so that the popup is due without
        // waiting.
        campaign.timeDurationMinimumPlaytime.time = 0;
        using var game = Start(TestGame.AtLevel(12), campaign, analytics);
        Step().Automate();
        game.Tw.StepSeconds(0.5f);
        View.OnDownloadClick();
        game.Tw.StepSeconds(0.5f);
        Assert.False(View.GameObject.ActiveSelf);
        var opener = (MemoryUrlOpener)game.World.Application.UrlOpener;
        Assert.Equal(campaign.urlAndroid, Assert.Single(opener.Opened).AbsoluteUri);
        var names = analytics.Events.Select(e => e.name).ToList();
        // Exact counts catch an event logged twice as well as one not logged.
        Assert.Equal(1, names.Count(n => n == "CrossPromotionPopUpShown"));
        Assert.Equal(1, names.Count(n => n == "CrossPromotionDownloadClick"));
    }
}

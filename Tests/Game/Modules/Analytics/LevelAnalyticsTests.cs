/*
 * Checks what the game start, level starts, wins and losses send to the event service and the
 * design service. Most tests set a level, clear the start-up records, call the level analytics or
 * go through the real views, and compare the recorded lines exactly. The two services are judged
 * apart, since they have different level limits and a failed services check stops only one of
 * them. The simulation switch stops both.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Analytics;

/// <summary>The game-start and level events, with their limits by level and the switches that silence them.</summary>
public class LevelAnalyticsTests
{
    [Fact]
    public void Game_start_sends_its_two_events_and_its_two_design_events_in_order()
    {
        using var w = new AnalyticsWorld();
        // The test world's clock stands at 09:00 in its own zone. The daily quests' first set, the deals' first period and the launch report are theirs, not the game start's.
        Assert.Equal(["GameStart(IsInternet=True)", "GameStartTime(Time=9)"], w.Events.Lines().Where(l => l.StartsWith("GameStart", StringComparison.Ordinal)));
        Assert.Equal(["design GameStart:InternetOn", "design GameStartTime:9"], w.Design.Events.Where(e => e.StartsWith("design GameStart", StringComparison.Ordinal)));
        Assert.Equal(1, w.Design.Initializations);
    }

    /// <summary>
    /// The services check gates the event service alone; the design service still records the game
    /// start.
    /// </summary>
    [Fact]
    public void A_failed_services_check_silences_the_event_service_but_not_the_design_service()
    {
        using var w = new AnalyticsWorld(Sorvanta.Platform.OnlineServices.DependencyStatus.UnavailableMissing);
        Assert.Empty(w.Events.Events);
        Assert.Contains("design GameStart:InternetOn", w.Design.Events);
    }

    /// <summary>
    /// Three limits apply. The event service gets wins up to level 499, progression goes up to
    /// 2000, and the design event has no limit in these rows. Its group is the level divided by
    /// 1000 and rounded up: 1000 gives Level1k, 1001 gives Level2k and 12345 gives Level13k.
    /// Numbers are padded to at least four digits, so 7 becomes 0007.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { "fight_won(fight_no=7)" }, new[] { "progression Complete 0007", "design Level1k:Complete:0007" })]
    [InlineData(499, new[] { "fight_won(fight_no=499)" }, new[] { "progression Complete 0499", "design Level1k:Complete:0499" })]
    [InlineData(500, new string[0], new[] { "progression Complete 0500", "design Level1k:Complete:0500" })]
    [InlineData(1000, new string[0], new[] { "progression Complete 1000", "design Level1k:Complete:1000" })]
    [InlineData(1001, new string[0], new[] { "progression Complete 1001", "design Level2k:Complete:1001" })]
    [InlineData(2000, new string[0], new[] { "progression Complete 2000", "design Level2k:Complete:2000" })]
    [InlineData(2001, new string[0], new[] { "design Level3k:Complete:2001" })]
    [InlineData(12345, new string[0], new[] { "design Level13k:Complete:12345" })]
    public void A_won_level_reaches_each_service_up_to_its_limit(int level, string[] events, string[] design)
    {
        using var w = new AnalyticsWorld();
        w.AtLevel(level);
        w.Clear();
        w.LevelAnalytics.LevelSuccess();
        Assert.Equal(events, w.Events.Lines());
        Assert.Equal(design, w.Design.Events);
    }

    /// <summary>
    /// For each call the progression record comes before the design event.
    /// </summary>
    [Fact]
    public void A_fight_start_and_a_lost_fight_send_their_own_names_and_statuses()
    {
        using var w = new AnalyticsWorld();
        w.AtLevel(3);
        w.Clear();
        w.LevelAnalytics.LevelStart();
        w.LevelAnalytics.LevelFail();
        Assert.Equal(["fight_start(fight_no=3)", "fight_lost(fight_no=3)"], w.Events.Lines());
        Assert.Equal(["progression Start 0003", "design Level1k:Start:0003", "progression Fail 0003", "design Level1k:Fail:0003"], w.Design.Events);
    }

    /// <summary>
    /// Winning also moves the player on, so the report has to use the level before the increase:
    /// fight_won says 7 while the progress already reads 8.
    /// </summary>
    [Fact]
    public void The_success_screen_reports_the_level_that_was_won_and_the_fight_button_its_start()
    {
        using var w = new AnalyticsWorld();
        w.AtLevel(7);
        w.Clear();
        var modes = GameplayContext.Instance.gameplayModeManager!;
        modes.ActivateFightingSimulation();
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        success.SetData();
        success.ShowView();
        Assert.Equal(["fight_start(fight_no=7)", "fight_won(fight_no=7)"], w.Events.Lines());
        Assert.Contains("design Level1k:Complete:0007", w.Design.Events);
        Assert.Equal(8, w.Levels.GetLevelProgress());
    }

    [Fact]
    public void While_the_harness_plays_no_event_reaches_either_service_and_after_it_both_send_again()
    {
        // The switch is flipped at run time on a started game, so it must act on each call and not
        // only at start-up.
        using var w = new AnalyticsWorld();
        w.Clear();
        var analyticsSwitch = w.Game.Root.Ports.analyticsSwitch;
        analyticsSwitch.SetSimulationEnabled(true);
        w.LevelAnalytics.LevelStart();
        w.AdAnalytics.LogAdRewardedOpening();
        Assert.Empty(w.Events.Events);
        Assert.Empty(w.Design.Events);

        analyticsSwitch.SetSimulationEnabled(false);
        w.LevelAnalytics.LevelStart();
        Assert.Single(w.Events.Events);
        // One level start makes two design records, progression and design, against one event.
        Assert.Equal(2, w.Design.Events.Count);
    }
}

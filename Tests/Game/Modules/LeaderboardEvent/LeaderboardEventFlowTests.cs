/*
 * Plays the leaderboard event inside a running game, which EventWorld sets up either at a player
 * level or from a stored event record. A won level first leaves its points pending in the record's
 * pointsToAdd; closing the success view then gives merge mode focus, and the event's step flies
 * them into the own row, playersData[0]. Win, Close and CloseAndFly drive that path by stepping
 * the test clock, so a test can look at the state between two stages. The game's singletons, such
 * as Clock and CoinSystem, are shared state that the tests read and move directly.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.Reachability;
using Sorvanta.Tests.Support;
using Xunit;
using Xunit.Abstractions;

namespace Sorvanta.Tests.Game.Modules.LeaderboardEvent;

/// <summary>The event through the real game: its step in the merge-focus flow, the points of won levels, the button, the end and the claim.</summary>
public class LeaderboardEventFlowTests(ITestOutputHelper output)
{
    /// <summary>A won level as the fight mode ends one: the success view pays and reports, then closes and merge mode gets focus.</summary>
    private static LevelSuccessView Win(EventWorld w)
    {
        // Fight mode has to be active and its coins set before the success view takes its data.
        // When this method returns, the points are pending but not yet in the own row.
        var modes = GameplayContext.Instance.gameplayModeManager!;
        modes.ActivateFightingSimulation();
        modes.fightingSimulationGameplayMode.coinEarned = 10;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        success.SetData();
        success.ShowView();
        // Lets the view finish showing; it stays open, so the caller decides when the points start
        // to fly.
        w.Tw.StepSeconds(0.6f);
        return success;
    }

    private static void Close(EventWorld w, Sorvanta.View view)
    {
        view.OnCloseClick();
        w.Tw.StepSeconds(0.5f);
    }

    /// <summary>Closes the won level's view and lets the event's step fly the points in.</summary>
    private static void CloseAndFly(EventWorld w, LevelSuccessView success)
    {
        Close(w, success);
        // The close itself takes half a second and the flight is still running after it. These
        // further 1.5 seconds are what bring the points to the own row.
        w.Tw.StepSeconds(1.5f);
    }

    /// <summary>
    /// Reads the points from the label by dropping its first character, so "+4" gives 4. A hidden
    /// label counts as 0, which lets callers tell "no points shown" from a number.
    /// </summary>
    private static int Points(LevelSuccessView v) => v.goLeaderboardEvent!.ActiveSelf ? int.Parse(v.textLeaderboardEvent!.Text[1..]) : 0;

    [Fact]
    public void The_first_focus_at_the_unlock_level_starts_an_event_of_50_rows_and_shows_its_intro_until_closed()
    {
        using var w = new EventWorld(level: 25);
        Assert.True(w.Event.IsRunning());
        Assert.True(w.Shown(w.Start));
        Assert.True(w.Start.goNotStarted!.ActiveSelf);
        // Row 0 is the player with id 0, followed by 49 opponents. The distinct count of 49 proves
        // that no opponent was drawn twice.
        var rows = w.Record.playersData;
        Assert.Equal(50, rows.Count);
        Assert.Equal(0, rows[0].id);
        Assert.Equal(49, rows.Skip(1).Select(r => r.id).Distinct().Count());
        Assert.All(rows.Skip(1), r => Assert.InRange(r.id, 1, Sorvanta.PlayerDB.Instance.data.listPlayerData.Count));
        // A fresh event has nothing pending and a last seen rank of 50, the bottom place, from
        // which the first opening of the leaderboard climbs.
        Assert.Equal((0, 50, 0), (w.Record.pointsToAdd, w.Record.viewRank, rows[0].point));
        // The step waits for the intro: the button does nothing meanwhile.
        Assert.True(w.Event.isAutomationRunning);
        // Closing the intro is what lets the waiting step finish, so the flag that blocks the
        // button drops here.
        Close(w, w.Start);
        Assert.False(w.Event.isAutomationRunning);
        Assert.True(w.Button.goContent!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Below_the_unlock_level_no_event_starts_and_the_button_shows_nothing()
    {
        // Level 24 is one short of the level 25 that starts an event in the test above, so the two
        // tests pin both sides of the limit.
        using var w = new EventWorld(level: 24);
        Assert.False(w.Event.IsRunning());
        Assert.False(w.Button.goContent!.ActiveSelf);
        // The step must finish even when there is no event to start, or the flag would stay up.
        Assert.False(w.Event.isAutomationRunning);
    }

    [Fact]
    public void Won_levels_raise_the_points_the_rank_and_the_opponents_and_the_claim_at_the_end_pays_the_tiers_reward()
    {
        using var w = new EventWorld(level: 25);
        Close(w, w.Start);
        // Half a day without play: the opponents pull ahead.
        Sorvanta.Clock.Instance.AddTime(12 * 3600);
        // Holds one entry per win: own points, own rank and the sum of the 49 opponents' points,
        // taken after the flight has landed.
        var seen = new List<(int own, int rank, int others)>();
        for (int i = 0; i < 10; i++)
        {
            // A quarter of an hour between wins: the opponents move on along their curves, the player faster.
            Sorvanta.Clock.Instance.AddTime(900);
            var success = Win(w);
            int points = Points(success);
            Assert.True(points > 0);
            // The number shown to the player and the pending number in the record must agree
            // before the view closes; after the flight the pending number is back at 0.
            Assert.Equal(points, w.Record.pointsToAdd);
            CloseAndFly(w, success);
            Assert.Equal(0, w.Record.pointsToAdd);
            seen.Add((w.Record.playersData[0].point, w.Event.viewData.rank, w.Record.playersData.Skip(1).Sum(r => r.point)));
            Assert.Equal(w.Event.viewData.rank.ToString(), w.Button.textRank!.Text);
        }
        output.WriteLine("own points, rank, opponents' points after each win: " + string.Join(" ", seen));
        // Pairs each entry with the next one, nine pairs for ten wins. Both the own points and the
        // opponents' sum must rise strictly in every pair.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second.own > p.First.own && p.Second.others > p.First.others), string.Join(" ", seen));
        // Rank is compared just between the first and last win, because the opponents gain too and
        // a single win need not move the player up.
        Assert.True(seen[^1].rank < seen[0].rank, string.Join(" ", seen));

        // Past the end: the claim warning, the opponents at their targets, then the claim of the final tier.
        Sorvanta.Clock.Instance.AddTime(4 * 86400);
        Assert.True(w.Record.warningClaim);
        // Once the period is over each opponent stands exactly at its target, so the final ranking
        // no longer moves with time.
        Assert.All(w.Record.playersData.Skip(1), r => Assert.Equal(r.targetPoint, r.point));
        Assert.True(w.Button.warning!.GameObject.ActiveSelf);
        // Rank, reward and coin balance are read before the claim, since the claim ends the event
        // and changes the balance.
        int rank = w.Event.viewData.rank;
        var reward = w.Event.data.GetRewardData(rank);
        long before = CoinSystem.Instance.GetCoin();
        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(w.Shown(w.Board));
        Assert.True(w.Board.goClaim!.ActiveSelf);
        w.Board.OnClimRewardClick();
        w.Tw.StepSeconds(0.5f);
        output.WriteLine($"final rank {rank}, reward {reward.GetType().Name}");
        // Two reward types carry coins. Another type, such as an egg, gives -1 and fails the next
        // assertion, so the test needs the player to finish in a tier that pays coins.
        long paid = reward switch { CoinChestRewardData c => c.coin, CoinRewardData c => c.coin, _ => -1 };
        Assert.True(paid > 0);
        output.WriteLine($"paid {paid}");
        Assert.Equal(before + paid, CoinSystem.Instance.GetCoin());
        Assert.False(w.Event.IsRunning());
        Assert.False(w.Button.goContent!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_win_while_the_event_is_over_adds_nothing_and_the_success_view_shows_no_points()
    {
        // Started 3.5 days ago, the stored event is past its end but unclaimed, so a record still
        // exists that could wrongly take points.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 10, daysAgo: 3.5));
        var success = Win(w);
        Assert.False(success.goLeaderboardEvent!.ActiveSelf);
        // Asks the event directly as well, so the refusal is shown to lie in the event and not
        // just in the view hiding its label.
        Assert.False(w.Event.AddPointsToAdd(4));
        Assert.Equal(0, w.Record.pointsToAdd);
    }

    [Fact]
    public void The_visit_badge_rises_after_the_first_points_of_an_event_only_and_opening_the_leaderboard_clears_it()
    {
        // The 3 pending points join an own score of 0 during start-up, which makes them the first
        // points of this event and raises the visit badge.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 0, pointsToAdd: 3));
        // The start-up focus flew the points in.
        Assert.Equal(3, w.Record.playersData[0].point);
        Assert.True(w.Record.warningVisitView);
        Assert.Equal("!", w.Button.warning!.textNegative.Text);
        Assert.True(w.Button.warning.GameObject.ActiveSelf);

        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(w.Shown(w.Board));
        // Opening the leaderboard has to clear the flag in the record as well as hide the badge;
        // the flag is what would bring the badge back.
        Assert.False(w.Record.warningVisitView);
        Assert.False(w.Button.warning.GameObject.ActiveSelf);
        Close(w, w.Board);

        // This win lifts the own score from 3, not from 0, so it must not raise the badge a second
        // time.
        var success = Win(w);
        CloseAndFly(w, success);
        Assert.True(w.Record.playersData[0].point > 3);
        Assert.False(w.Record.warningVisitView);
        Assert.False(w.Button.warning.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_points_fly_to_the_button_as_plus_the_number_and_the_rank_changes_when_they_land()
    {
        // After half a day the opponents have points while the player has 1, which leaves room for
        // the win to change the rank.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 1, daysAgo: 0.5));
        var success = Win(w);
        int points = Points(success);
        // Half a second after the close the flight is still under way: the label is set and the
        // automation is listed, yet the own row still holds 1 point.
        Close(w, success);
        Assert.Equal("+" + points, w.Button.textPointAddCount!.Text);
        // Must be read before the points land, otherwise the comparison at the end would see the
        // new rank twice.
        string rankBefore = w.Button.textRank!.Text;
        Assert.Equal(1, w.Record.playersData[0].point);
        Assert.Contains(AutomationSystem.Instance.listRunningAutomation, a => a is LeaderboardEventAutomation);
        w.Tw.StepSeconds(1.5f);
        Assert.Equal(1 + points, w.Record.playersData[0].point);
        Assert.Equal(w.Event.viewData.rank.ToString(), w.Button.textRank.Text);
        Assert.NotEqual(rankBefore, w.Button.textRank.Text);
        Assert.DoesNotContain(AutomationSystem.Instance.listRunningAutomation, a => a is LeaderboardEventAutomation);
    }

    [Fact]
    public void Without_a_button_to_play_the_flight_the_points_join_at_once_and_the_step_goes_on_once()
    {
        // The start-up step adds the stored 4 to the 5 own points, so the count begins at 9 here
        // and the later total is 9 plus the new win.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 5, pointsToAdd: 4));
        // The flow at start-up took the first points; hide the button and win again.
        var success = Win(w);
        int points = Points(success);
        var continued = 0;
        var button = w.Button;
        button.GameObject.SetActive(false);
        // No time is stepped before the check, so the points must join and the callback must run
        // within this very call.
        w.Event.CheckForAddPoints(() => continued++);
        Assert.Equal((1, 9 + points, 0), (continued, w.Record.playersData[0].point, w.Record.pointsToAdd));
        // Two more seconds give a late flight the chance to call back again; the count has to stay
        // at 1.
        w.Tw.StepSeconds(2f);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void A_button_that_leaves_during_the_flight_lands_the_points_once_and_the_board_is_free_again()
    {
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 5));
        var success = Win(w);
        int points = Points(success);
        Close(w, success);
        Assert.Equal(5, w.Record.playersData[0].point);
        // While the points fly, the merge board's input is blocked. The list is checked as filled
        // first, so that the later check for a released blocker means something.
        var blocker = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.inputBlocker;
        Assert.NotEmpty(blocker.listInputBlockerGameplay);
        // The merge screen goes away mid-flight (a fight starts, a scene changes).
        var button = w.Button;
        // Switching the button off must land the points at once, as no frame is stepped before the
        // total is read.
        button.GameObject.SetActive(false);
        Assert.Equal(5 + points, w.Record.playersData[0].point);
        Assert.DoesNotContain(blocker.listInputBlockerGameplay, b => b is LeaderboardEventAutomation);
        // Bringing the button back must not resume the old flight. With 4 points won the total
        // stays 9 and does not become 13.
        button.GameObject.SetActive(true);
        w.Tw.StepSeconds(2f);
        Assert.Equal(5 + points, w.Record.playersData[0].point);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_button_does_nothing_from_its_registration_until_the_step_has_run()
    {
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 5));
        // The merge screen hides for a fight and comes back: the button registers again.
        var button = w.Button;
        button.GameObject.SetActive(false);
        // Switching the button on again raises isAutomationRunning, which stays up until the focus
        // flow has run the event's step.
        button.GameObject.SetActive(true);
        Assert.True(w.Event.isAutomationRunning);
        // The click comes while the flag is up, so it must open nothing; the same click after
        // Focus opens the leaderboard.
        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Shown(w.Board));
        w.Focus();
        Assert.False(w.Event.isAutomationRunning);
        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(w.Shown(w.Board));
    }

    [Fact]
    public void Offline_the_button_shows_the_no_internet_toast_and_opens_nothing()
    {
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 5));
        w.Reachability.Current = NetworkReachability.NotReachable;
        // The game gets a frame with the network gone before the click.
        w.Tw.Step();
        w.Button.OnClick();
        w.Tw.Step();
        Assert.False(w.Shown(w.Board));
        Assert.False(w.Shown(w.Start));
        var toasts = GameplayContext.Instance.toastView!;
        // Collects the toasts that are active; comparing the whole list means exactly one toast,
        // with this text and colour, may be showing.
        var shown = toasts.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<ToastItemView>()!.text).ToList();
        Assert.Equal([("No internet connection", UiKit.Negative)], shown.Select(t => (t.Text, t.Color)));
    }

    [Fact]
    public void Without_points_the_button_opens_the_intro_and_the_leaderboards_info_button_the_rules()
    {
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 0));
        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(w.Shown(w.Start));
        Assert.True(w.Start.goNotStarted!.ActiveSelf);
        Assert.False(w.Start.goStarted!.ActiveSelf);
        Close(w, w.Start);

        // Writes the score straight into the record without a flight. The button chooses by the
        // score at the time of the click: with 0 it opens the intro, with 3 the leaderboard.
        w.Record.playersData[0].point = 3;
        w.Button.OnClick();
        w.Tw.StepSeconds(0.5f);
        // The rules use the same view as the intro, now with its started part active instead of
        // the not-started one.
        w.Board.OnInfoClick();
        w.Tw.StepSeconds(0.5f);
        Assert.True(w.Start.goStarted!.ActiveSelf);
        Close(w, w.Start);
        // The leaderboard comes back when the rules close.
        Assert.True(w.Shown(w.Board));
        Assert.True(w.Board.GameObject.ActiveSelf);
    }

    [Fact]
    public void Claiming_ends_the_event_and_the_next_step_at_the_unlock_level_starts_a_fresh_one()
    {
        // The event is over and still has 6 points pending. The score must stay 40 and not become
        // 46, because the final rank is fixed at the end.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 40, daysAgo: 3.5, pointsToAdd: 6));
        // Pending points of an event that is over are never applied.
        Assert.Equal(40, w.Record.playersData[0].point);
        Assert.True(w.Record.warningClaim);
        w.Event.ClaimReward(System.Numerics.Vector3.Zero);
        Assert.False(w.Event.IsRunning());

        // Claiming alone starts nothing new; the next run of the focus flow does.
        w.Focus();
        Assert.True(w.Event.IsRunning());
        Assert.False(w.Event.IsOver());
        // Nothing of the claimed event may leak into the new one: pending points, last seen rank
        // and both badge flags are back at their starting values.
        Assert.Equal((0, 50, false, false), (w.Record.pointsToAdd, w.Record.viewRank, w.Record.warningClaim, w.Record.warningVisitView));
        Assert.Equal(0, w.Record.playersData[0].point);
        Assert.True(w.Shown(w.Start));
    }

    [Fact]
    public void A_claim_outside_the_claimable_state_or_of_a_reward_that_can_not_be_given_changes_nothing()
    {
        // The event is still running here, so the claim must be refused with one warning, leaving
        // event and coins untouched.
        using var w = new EventWorld(stored: EventWorld.Running(ownPoints: 40));
        long coins = CoinSystem.Instance.GetCoin();
        w.Event.ClaimReward(System.Numerics.Vector3.Zero);
        Assert.True(w.Event.IsRunning());
        Assert.Equal(coins, CoinSystem.Instance.GetCoin());
        Assert.Single(w.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("nothing was given", StringComparison.Ordinal));

        // Over, but the tier's reward is an egg and the board is full.
        Sorvanta.Clock.Instance.AddTime(3 * 86400);
        Assert.True(w.Event.IsClaimable());
        var egg = new EggRewardData { eggType = EggType.Egg1 };
        // Puts the same egg in all five tiers, so the outcome does not depend on the rank the
        // player ends with.
        w.Event.data.rewards = Enumerable.Repeat<RewardData>(egg, 5).ToList();
        var creatures = MainContext.Instance.creatureManager!;
        // ToList settles which tiles are free before creatures are placed, since placing them
        // changes what the filter looks at.
        foreach (var tile in GameplayContext.Instance.levelGenerator!.listPlayerTile.Where(t => t.creature is null).ToList())
        {
            creatures.CreateCreature(CreatureId.Melee1, tile, true, false, true);
        }
        // A reward that finds no room must leave the event claimable, so the player can claim
        // again once a tile is free.
        w.Event.ClaimReward(System.Numerics.Vector3.Zero);
        Assert.True(w.Event.IsRunning());
        Assert.True(w.Event.IsClaimable());
    }
}

/*
 * Runs a royal pass season in the started game by setting up a stored record, stepping time and
 * reading the record, the button and the coin balance. Won points first wait in pointsToAdd; after
 * Focus an automation moves them into the current level, and a filled level turns its free and
 * paid rewards from Locked to Claimable. Claims go through the pass by level number, counted from
 * one. A season whose time is up stays open while something is unclaimed, so running and being
 * within its period are separate states.
 */
using System.Numerics;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Game.Modules.ProgressionReward;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.RoyalPass;

/// <summary>The royal pass through the real game: season start, won points moved into its levels, claims, the claim warning and the end, the royal row.</summary>
public class RoyalPassFlowTests
{
    /// <summary>
    /// Level 14 is the first that starts a season; 13 is the last that does not.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void A_season_starts_from_the_unlock_level_with_every_level_locked_and_no_popup(int level, bool starts)
    {
        using var w = new TrackWorld(level: level);
        Assert.Equal(starts, w.Pass.IsRunning());
        Assert.Equal(starts, w.PassButton.goContent!.ActiveSelf);
        Assert.False(w.Pass.isAutomationRunning);
        if (!starts) return;
        Assert.Equal((1, 0, 0, false), (w.PassRecord.level, w.PassRecord.points, w.PassRecord.pointsToAdd, w.PassRecord.introRewardClaimed));
        Assert.All(w.PassRecord.levels, l => Assert.Equal((RoyalPassRewardState.Locked, RoyalPassRewardState.Locked), (l.stateFree, l.statePaid)));
        // One reward can be claimed although every level is locked, because the intro reward is
        // counted too.
        Assert.Equal(1, w.Pass.viewData.claimableCount);
        Assert.False(w.Shown(w.View<RoyalPassView>()));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Won_points_fly_into_the_button_and_fill_the_levels_making_each_filled_levels_rewards_claimable()
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(1, 0));
        var reports = (LevelResultReports)w.Game.Root.Ports.levelResults!;
        Assert.True(reports.AddRoyalPassPoints(25));
        // Adding points only puts them in the queue. Level and points change later, once the merge
        // screen has focus.
        Assert.Equal(25, w.PassRecord.pointsToAdd);
        w.Focus();
        w.Tw.StepUntil(() => w.PassButton.textPointAddCount!.Text == "+25", 300);
        var blocker = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.inputBlocker;
        // The automation blocks the player's input while points are moving and must take itself
        // off the list when done, or the board would stay locked.
        Assert.Contains(blocker.listInputBlockerGameplay, b => b is RoyalPassAutomation);
        w.Tw.StepSeconds(6f);
        // Each of these levels takes 10 points: 25 fills levels 1 and 2 and leaves 5 in level 3,
        // with nothing waiting.
        Assert.Equal((3, 5, 0), (w.PassRecord.level, w.PassRecord.points, w.PassRecord.pointsToAdd));
        Assert.All(w.PassRecord.levels.Take(2), l => Assert.Equal((RoyalPassRewardState.Claimable, RoyalPassRewardState.Claimable), (l.stateFree, l.statePaid)));
        Assert.Equal(RoyalPassRewardState.Locked, w.PassRecord.levels[2].stateFree);
        Assert.DoesNotContain(blocker.listInputBlockerGameplay, b => b is RoyalPassAutomation);
        // The intro reward and both tracks of two levels.
        Assert.True(w.PassButton.warning!.GameObject.ActiveSelf);
        Assert.Equal("5", w.PassButton.warning.textPositive!.Text);
        // 5 of the 10 points of level 3 make the bar end at one half.
        Assert.Equal(0.5f, w.PassButton.imageFillAnimation!.end, 3);
        w.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_level_shows_its_points_on_the_success_view_only_while_the_season_takes_them(bool running)
    {
        var pass = TrackWorld.PassAt(1, 0);
        if (!running) pass.timer2.isRunning = false;
        // Level 10 is below the level that starts a season, so the stopped one is not replaced by
        // a new one. A season that is already running goes on at this level.
        using var w = new TrackWorld(level: 10, pass: pass);
        var modes = GameplayContext.Instance.gameplayModeManager!;
        modes.ActivateFightingSimulation();
        // Set by hand because no fight is played here.
        modes.fightingSimulationGameplayMode.coinEarned = 10;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        success.SetData();
        success.ShowView();
        w.Tw.StepSeconds(0.6f);
        Assert.Equal(running, success.goRoyalPass!.ActiveSelf);
        // The points shown and the points queued must agree: without a running season none may be
        // queued either.
        Assert.Equal(running, w.PassRecord.pointsToAdd > 0);
        if (running) Assert.Equal("x" + w.PassRecord.pointsToAdd, success.textRoyalPass!.Text);
    }

    [Fact]
    public void A_completed_season_takes_won_points_but_never_moves_them()
    {
        // The data has three levels, so level 4 means that the last one has been filled.
        using var w = new TrackWorld(pass: TrackWorld.PassAt(4, 0));
        Assert.True(w.Pass.IsCompleted());
        Assert.True(w.Pass.AddPointsToAdd(6));
        w.Focus();
        w.Tw.StepSeconds(3f);
        // The points are accepted and stay in the queue, as there is no level left to move them
        // into.
        Assert.Equal((4, 0, 6), (w.PassRecord.level, w.PassRecord.points, w.PassRecord.pointsToAdd));
        Assert.Equal(1f, w.PassButton.imageFillAnimation!.end);
    }

    [Fact]
    public void Claims_pay_only_what_is_claimable_in_a_season_once_each()
    {
        // At level 2 only level 1 is filled, so the rewards of level 2 are still locked.
        using var w = new TrackWorld(pass: TrackWorld.PassAt(2, 0));
        long coins = w.Coins;
        w.Pass.ClaimRewardFree(2, Vector3.Zero);
        // Levels 0 and 9 do not exist; such a claim must be ignored without an exception or a
        // payment.
        w.Pass.ClaimRewardPaid(0, Vector3.Zero);
        w.Pass.ClaimRewardPaid(9, Vector3.Zero);
        Assert.Equal(coins, w.Coins);
        w.Pass.ClaimRewardFree(1, Vector3.Zero);
        w.Pass.ClaimRewardFree(1, Vector3.Zero);
        w.Pass.ClaimRewardPaid(1, Vector3.Zero);
        w.Pass.ClaimRewardIntro(Vector3.Zero);
        w.Pass.ClaimRewardIntro(Vector3.Zero);
        w.Tw.StepSeconds(3f);
        // One payment each for the free, paid and intro rewards. The repeated free and intro
        // claims add nothing.
        Assert.Equal(coins + 10 + 1000 + 7, w.Coins);
        Assert.Equal((RoyalPassRewardState.Claimed, RoyalPassRewardState.Claimed), (w.PassRecord.levels[0].stateFree, w.PassRecord.levels[0].statePaid));
        Assert.Equal(0, w.Pass.viewData.claimableCount);

        // Outside a season nothing is paid.
        w.Pass.Test_EndEvent();
        // Set to Claimable by hand, so the only reason left to refuse the claim is that the season
        // has ended.
        w.PassRecord.levels[1].stateFree = RoyalPassRewardState.Claimable;
        long after = w.Coins;
        w.Pass.ClaimRewardFree(2, Vector3.Zero);
        Assert.Equal(after, w.Coins);
    }

    [Fact]
    public void A_claim_whose_reward_can_not_be_given_now_changes_nothing()
    {
        // Makes the free reward of level 1 an egg, which needs a free tile and can therefore be
        // refused.
        using var w = new TrackWorld(pass: TrackWorld.PassAt(2, 0),
            data: a => a.Load<RoyalPassData>(RoyalPassData.AssetName).levels[0].rewardDataFree = new EggRewardData { eggType = EggType.Egg1 });
        var creatures = MainContext.Instance.creatureManager!;
        // ToList settles which tiles are free before creatures are put on them.
        foreach (var tile in GameplayContext.Instance.levelGenerator!.listPlayerTile.Where(t => t.creature is null).ToList())
        {
            creatures.CreateCreature(CreatureId.Melee1, tile, true, false, true);
        }
        w.Pass.ClaimRewardFree(1, Vector3.Zero);
        // The reward must stay claimable after the refusal, or the player would lose it without
        // having received it.
        Assert.Equal(RoyalPassRewardState.Claimable, w.PassRecord.levels[0].stateFree);
    }

    [Fact]
    public void A_season_over_with_the_intro_reward_unclaimed_stays_open_until_it_is_claimed_then_ends_at_once()
    {
        // One of five hours has passed, so moving the clock on by five goes an hour beyond the
        // end.
        using var w = new TrackWorld(pass: TrackWorld.PassAt(2, 3, timer: TrackWorld.Running(hoursAgo: 1, hours: 5)));
        // Claiming both rewards of level 1 leaves the intro reward as the only one open.
        w.Pass.ClaimRewardFree(1, Vector3.Zero);
        w.Pass.ClaimRewardPaid(1, Vector3.Zero);
        Sorvanta.Clock.Instance.AddTime(5 * 3600);
        w.Tw.Step();
        Assert.True(w.PassRecord.warningClaim);
        // Past its end the season still runs, with the warning set, so that the last reward is not
        // lost.
        Assert.True(w.Pass.IsRunning());
        Assert.Equal(1, w.PassRecord.GetClaimableCount());
        Assert.True(w.PassButton.goWarningClaim1!.ActiveSelf);
        // Points of a season over are refused.
        Assert.False(w.Pass.AddPointsToAdd(5));
        // No step follows before the checks, so claiming the last reward has to end the season
        // within this call.
        w.Pass.ClaimRewardIntro(Vector3.Zero);
        Assert.False(w.Pass.IsRunning());
        Assert.False(w.PassButton.goContent!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_own_leaderboard_row_is_royal_while_the_season_runs_and_not_after_its_period_even_before_it_ended()
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(2, 0, timer: TrackWorld.Running(hoursAgo: 1, hours: 5)));
        var table = Sorvanta.PlayerDB.Instance.data;
        Assert.True(table.IsRoyal(table.myId));
        Sorvanta.Clock.Instance.AddTime(5 * 3600);
        w.Tw.Step();
        // Level 1 and the intro reward are unclaimed, which keeps the season open. The royal row
        // goes by the period and not by IsRunning, so it is lost already.
        Assert.True(w.Pass.IsRunning());
        Assert.False(table.IsRoyal(table.myId));
    }

    [Fact]
    public void A_stored_season_with_a_different_level_count_is_fitted_to_the_data_with_one_warning()
    {
        // Five stored levels against three in the data: the extra ones are dropped, while level,
        // points and the states of the remaining levels are kept.
        var stored = TrackWorld.PassAt(3, 4, levels: 5);
        stored.levels[0].stateFree = RoyalPassRewardState.Claimed;
        using var w = new TrackWorld(pass: stored);
        Assert.True(w.Pass.IsRunning());
        Assert.Equal(3, w.PassRecord.levels.Count);
        Assert.Equal((3, 4), (w.PassRecord.level, w.PassRecord.points));
        Assert.Equal(RoyalPassRewardState.Claimed, w.PassRecord.levels[0].stateFree);
        Assert.Equal(RoyalPassRewardState.Claimable, w.PassRecord.levels[1].stateFree);
        // Single also fails on a repeated warning, so the fitting must be reported once and not
        // for each level.
        Assert.Single(w.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("royal pass record", StringComparison.Ordinal));

        // Fewer stored states than levels: the ones below the current level become claimable.
        var shorter = TrackWorld.PassAt(3, 0, levels: 1);
        using var w2 = new TrackWorld(pass: shorter);
        // Only one state was stored and the current level is 3, so levels 1 and 2 count as filled
        // and level 3 is added as locked.
        Assert.Equal([RoyalPassRewardState.Claimable, RoyalPassRewardState.Claimable, RoyalPassRewardState.Locked], w2.PassRecord.levels.Select(l => l.stateFree));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_level_up_keeps_the_level_and_its_claimable_rewards()
    {
        // The store outlives the first game, so the second one starts from exactly what the first
        // had saved.
        var store = new Sorvanta.Tests.Support.KeptPrefsStore(new Sorvanta.Engine.Persistence.MemoryPrefsStore());
        using (var w = new TrackWorld(pass: TrackWorld.PassAt(1, 6), keep: store))
        {
            // Level 1 needs 10 points, so 6 + 4 fills it with none left over.
            w.Pass.AddPointsToAdd(4);
            w.Focus();
            w.Tw.StepUntil(() => w.PassRecord.level == 2, 300);
            // Proves that the game is left while the fill is still playing. Without this the test
            // could pass on a finished animation.
            Assert.True(w.PassButton.animPointFill!.IsPlaying());
            w.Tw.Step();
        }
        using var again = new TrackWorld(keep: store);
        // The new game finds the level raised and the queue empty, so the 4 points are neither
        // lost nor added a second time.
        Assert.Equal((2, 0, 0), (again.PassRecord.level, again.PassRecord.points, again.PassRecord.pointsToAdd));
        Assert.Equal((RoyalPassRewardState.Claimable, RoyalPassRewardState.Claimable), (again.PassRecord.levels[0].stateFree, again.PassRecord.levels[0].statePaid));
    }
}

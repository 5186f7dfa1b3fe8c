/*
 * Exercises the win and loss screens from the moment a fight ends until merge mode has the focus
 * again. ResultWorld shows a view with the coins earned, and its Journal lists the service calls
 * in the order they arrive. Showing a view pays the coins and, on a win, advances the level; the
 * end of the in animation brings merge mode back, and closing hands it the focus. Several tests
 * step time between these stages, because each stage unlocks the next.
 */
using Sorvanta.Engine;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level.View;

public class LevelResultViewTests
{
    /// <summary>
    /// The function is stored here but runs at each journalled call, so every entry carries the
    /// level, coins, label and sound as they stood at that moment. That lets one list comparison
    /// check both the order of the calls and the state around them.
    /// </summary>
    private static void Snapshot(ResultWorld r, LevelResultView view, string sound) =>
        r.Journal.snapshot = () => $"level {r.W.Levels.GetLevelProgress()}, coins {r.W.Coins.GetCoin()}, label {view.textCoins[0].Text}, sound {(r.IsPlaying(sound) ? "on" : "off")}";

    [Fact]
    public void A_win_reports_pays_feeds_the_event_and_the_pass_advances_and_then_calls_the_games_service_in_that_order()
    {
        using var r = new ResultWorld();
        r.W.Levels.SetLevel(10);
        // Level 10 is forced to Hard so that the event and the pass receive 3 points, whatever the
        // pattern would give it.
        r.W.Levels.data.GetLevelData(10).difficultyType = LevelDifficultyType.Hard;
        long balance = r.W.Coins.GetCoin();
        Snapshot(r, r.Success, "LevelSuccess");
        // A placeholder shows in the journal exactly when the view writes the amount.
        r.Success.textCoins[0].Text = "-";

        r.Show(r.Success, 1_234);

        long paid = balance + 1_234;
        // Analytics must see the balance before payment, and the quests, event and pass the
        // balance after it. The level moves on only between the double offer and the bar, so
        // points are worked out for the level fought. Cloud save comes last and therefore holds
        // both the coins and the new level.
        Assert.Equal(
        [
            $"analytics success [level 10, coins {balance}, label -, sound off]",
            $"quest play [level 10, coins {paid}, label -, sound off]",
            $"quest win [level 10, coins {paid}, label -, sound off]",
            $"event 3 [level 10, coins {paid}, label -, sound off]",
            $"pass 3 [level 10, coins {paid}, label -, sound off]",
            $"double 1234 [level 10, coins {paid}, label 1234, sound on]",
            $"bar [level 11, coins {paid}, label 1234, sound on]",
            $"achievement achievement_merge_master_i [level 11, coins {paid}, label 1234, sound on]",
            $"score 11 [level 11, coins {paid}, label 1234, sound on]",
            $"save [level 11, coins {paid}, label 1234, sound on]",
        ], r.Journal.Calls);
        Assert.Equal(10, r.Success.levelPrev);
        Assert.Equal("x3", r.Success.textLeaderboardEvent!.Text);
        Assert.True(r.Success.goLeaderboardEvent!.ActiveSelf);
        Assert.True(r.Success.goRoyalPass!.ActiveSelf);
        Assert.True(r.InStack(r.Success));
        Assert.False(r.Success.canHideView);
        r.W.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(10, 11, "achievement_merge_master_i")]
    [InlineData(11, 12, null)]
    [InlineData(20, 21, "achievement_merge_master_ii")]
    [InlineData(200, 201, "achievement_merge_master_v")]
    // The last level stays and is reported again; its achievement follows the level fought.
    [InlineData(500, 500, "achievement_merge_master_vi")]
    public void A_won_milestone_level_unlocks_its_achievement_and_every_win_reports_the_new_level(int won, int next, string? achievement)
    {
        using var r = new ResultWorld();
        r.W.Levels.SetLevel(won);

        r.Show(r.Success, 5);

        // No snapshot is set in this test, so entries are bare names and "bar" matches exactly.
        // What follows it are the games service calls alone.
        var games = r.Journal.Calls.SkipWhile(c => c != "bar").Skip(1).ToList();
        Assert.Equal(achievement is null ? [$"score {next}", "save"] : [$"achievement {achievement}", $"score {next}", "save"], games);
        Assert.Equal(next, r.W.Levels.GetLevelProgress());
        Assert.Equal(next, r.W.Levels.levelData!.levelNo);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_event_and_the_pass_take_the_points_each_on_its_own(bool eventRuns, bool passRuns)
    {
        using var r = new ResultWorld();
        r.Journal.eventRuns = eventRuns;
        r.Journal.passRuns = passRuns;
        // Read before the view is shown, because the win advances the level and could change the
        // difficulty row.
        int points = r.W.Levels.GetDifficultyData()!.pointMultipliers;

        r.Show(r.Success, 5);

        Assert.Equal(eventRuns, r.Success.goLeaderboardEvent!.ActiveSelf);
        Assert.Equal(passRuns, r.Success.goRoyalPass!.ActiveSelf);
        if (eventRuns) Assert.Equal($"x{points}", r.Success.textLeaderboardEvent!.Text);
        if (passRuns) Assert.Equal($"x{points}", r.Success.textRoyalPass!.Text);
    }

    [Fact]
    public void Without_the_services_a_win_still_pays_and_advances_and_shows_no_point_badges()
    {
        using var r = new ResultWorld();
        // Coins and progress must not depend on the services being present, while both badges stay
        // hidden without them.
        r.Success.services = null;
        long balance = r.W.Coins.GetCoin();

        r.Show(r.Success, 70);

        Assert.Equal(balance + 70, r.W.Coins.GetCoin());
        Assert.Equal(2, r.W.Levels.GetLevelProgress());
        Assert.False(r.Success.goLeaderboardEvent!.ActiveSelf);
        Assert.False(r.Success.goRoyalPass!.ActiveSelf);
        r.W.Tw.AssertNoErrors();
    }

    /// <summary>
    /// Records only real additions; the other callbacks are empty because the interface requires
    /// them.
    /// </summary>
    private sealed class CoinAdds : ICoinListner
    {
        public readonly List<string> Calls = [];
        public void OnCoinAdded(long coinAdded, long prevCoin, long coin) => Calls.Add($"added {coinAdded}");
        public void OnCoinSpent(long coinSpent, long prevCoin, long coin) { }
        public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) { }
        public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fight_that_dealt_no_damage_still_pays_its_0_coins_and_shows_0(bool won)
    {
        using var r = new ResultWorld();
        var adds = new CoinAdds();
        r.W.Coins.coinEvent.AddListner(adds);
        LevelResultView view = won ? r.Success : r.Fail;
        // Starting from a dash proves that the view really writes "0" and does not skip the label
        // for an empty reward.
        view.textCoins[0].Text = "-";

        r.Show(view, 0);

        // A zero payment still raises exactly one coin event, so listeners hear of every result.
        Assert.Equal(["added 0"], adds.Calls);
        Assert.Equal("0", view.textCoins[0].Text);
        Assert.Contains("double 0", r.Journal.Calls);
    }

    [Fact]
    public void A_loss_reports_pays_the_coins_earned_saves_to_the_cloud_and_keeps_the_level()
    {
        using var r = new ResultWorld();
        r.W.Levels.SetLevel(10);
        long balance = r.W.Coins.GetCoin();
        Snapshot(r, r.Fail, "LevelFailed");
        r.Fail.textCoins[0].Text = "-";

        r.Show(r.Fail, 321);

        long paid = balance + 321;
        // A loss makes no win, event, pass or score call, and its cloud save comes before the
        // double offer. The coins are already paid by then, so the save includes them.
        Assert.Equal(
        [
            $"analytics fail [level 10, coins {balance}, label -, sound off]",
            $"quest play [level 10, coins {paid}, label -, sound off]",
            $"save [level 10, coins {paid}, label -, sound off]",
            $"double 321 [level 10, coins {paid}, label 321, sound on]",
        ], r.Journal.Calls);
        Assert.Equal(10, r.W.Levels.GetLevelProgress());
        Assert.True(r.InStack(r.Fail));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Merge_mode_returns_once_when_the_in_animation_has_played_and_only_then_can_the_back_key_close_the_view(bool won)
    {
        using var r = new ResultWorld();
        LevelResultView view = won ? r.Success : r.Fail;
        r.Show(view, 40);
        // Showing the result does not leave the fight mode; that waits for the in animation.
        Assert.Same(r.Fight, r.W.Modes.current);

        // Pressed too early, the back key must change nothing: neither the stack nor the mode.
        r.PressBack();
        Assert.True(r.InStack(view));
        Assert.Same(r.Fight, r.W.Modes.current);

        r.W.Tw.StepSeconds(0.3f);
        Assert.True(r.W.Modes.IsMerge());
        Assert.True(view.canHideView);
        // The flag is used up by the switch, which keeps merge mode from being activated a second
        // time.
        Assert.False(view.canActivateMergeMode);
        // The board under the screen is the saved board again.
        Assert.Equal(r.W.Record.creatures.Count, r.W.Board.listPlayerTile.Count(t => t.HasCreature()));

        r.PressBack();
        r.W.Tw.StepSeconds(0.3f);
        Assert.False(r.InStack(view));
        Assert.False(view.GameObject.ActiveSelf);
        Assert.True(r.MergeHasFocus);
        r.W.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_slow_out_animation_gives_merge_mode_focus_once_the_view_has_left_the_stack()
    {
        using var r = new ResultWorld();
        r.Show(r.Success, 40);
        // Lets the in animation finish, since the view cannot be closed before that.
        r.W.Tw.StepSeconds(0.3f);
        r.W.Context.cameraManager!.ActivatePose(r.W.Context.cameraManager.poseInit);

        r.Success.OnCloseClick();
        // The close has only begun here. While the out animation plays, the view is still in the
        // stack, so merge mode must wait for the focus.
        Assert.True(r.InStack(r.Success));
        Assert.False(r.MergeHasFocus);

        r.W.Tw.StepSeconds(0.3f);
        Assert.False(r.InStack(r.Success));
        Assert.True(r.MergeHasFocus);
    }

    [Fact]
    public void An_out_animation_that_completes_at_once_gives_focus_inside_the_close()
    {
        using var r = new ResultWorld();
        // Replaces the out animation with one that completes within the call. No time is stepped
        // between the close and the checks, so leaving the stack and giving the focus must both
        // work synchronously.
        r.Fail.animationOut = r.Fail.GameObject.AddComponent<NoAnimation>();
        r.Show(r.Fail, 40);
        r.W.Tw.StepSeconds(0.3f);
        r.W.Context.cameraManager!.ActivatePose(r.W.Context.cameraManager.poseInit);

        r.Fail.OnCloseClick();

        Assert.False(r.InStack(r.Fail));
        Assert.True(r.MergeHasFocus);
    }

    [Fact]
    public void Uncovered_by_a_popped_popup_the_view_shows_again_in_its_idle_and_pays_nothing_twice()
    {
        using var r = new ResultWorld();
        r.Show(r.Success, 40);
        r.W.Tw.StepSeconds(0.3f);
        long balance = r.W.Coins.GetCoin();
        // Remembered so that an unchanged count later proves that showing the view again called no
        // service.
        int calls = r.Journal.Calls.Count;
        var settings = ViewManager.Instance.GetView<SettingsView>()!;

        settings.ShowView();
        r.W.Tw.StepSeconds(0.5f);
        Assert.False(r.Success.GameObject.ActiveSelf);
        Assert.False(r.MergeHasFocus);
        settings.HideView();
        r.W.Tw.StepSeconds(0.2f);

        Assert.True(r.Success.GameObject.ActiveSelf);
        Assert.True(r.InStack(r.Success));
        // Coming back in the idle state means the entrance is not replayed.
        Assert.True(r.Success.anim!.GetCurrentAnimatorStateInfo(0).IsName(LevelResultView.IdleState));
        Assert.Equal(balance, r.W.Coins.GetCoin());
        // The run starts at level 1, so 2 means that the win advanced it once and the second
        // showing did not.
        Assert.Equal(2, r.W.Levels.GetLevelProgress());
        Assert.Equal(calls, r.Journal.Calls.Count);
        Assert.True(r.W.Modes.IsMerge());

        // Closed at last, it still gives the focus it owes.
        r.W.Tw.StepSeconds(0.3f);
        r.Success.OnCloseClick();
        r.W.Tw.StepSeconds(0.3f);
        Assert.True(r.MergeHasFocus);
        r.W.Tw.AssertNoErrors();
    }
}

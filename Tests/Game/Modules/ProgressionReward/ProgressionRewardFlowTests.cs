/*
 * Runs the progression track in the game that TrackWorld builds, where levels need 10 points and
 * pay 100, 200 and 300 coins unless a test changes the data. New points wait in pointsToAdd until
 * a move carries them into points; a filled level raises level, puts its number in rewardLevels
 * until the reward is paid, and passes the surplus on. Tests add points, step the world until the
 * move is over, and compare the record with the coin balance. That balance is read after start-up,
 * so the difference is what the test itself earned.
 */
using System.Numerics;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.ProgressionReward;

/// <summary>The progression track through the real game: its start, merge points, level-ups and their rewards, its end, and the faults it must survive.</summary>
public class ProgressionRewardFlowTests
{
    /// <summary>
    /// This route also sets a move going, while Track.AddPointsToAdd on its own leaves the points
    /// pending until the next focus or a call to CheckForAddPoints.
    /// </summary>
    private static void Merge(TrackWorld w, int points) => w.Track.pointsAddMerge!.AddPointsToAdd(new Vector3(0, 0, 1), points);

    /// <summary>
    /// The texts come from a pool, whose idle members stay under the same parent, so counting has
    /// to leave out the inactive ones.
    /// </summary>
    private static List<TextAnim> PointTexts() =>
        GameplayContext.Instance.animationPool!.poolProRePointAddAnim.parent!.GameObject.GetComponentsInChildren<TextAnim>().Where(t => t.GameObject.ActiveInHierarchy).ToList();

    private static void FillBoard()
    {
        var creatures = MainContext.Instance.creatureManager!;
        // The free tiles are put in a list before the first creature is made, because creating
        // creatures changes the condition the query tests.
        foreach (var tile in GameplayContext.Instance.levelGenerator!.listPlayerTile.Where(t => t.creature is null).ToList())
        {
            creatures.CreateCreature(CreatureId.Melee1, tile, true, false, true);
        }
    }

    /// <summary>
    /// TrackWorld unlocks the track at 5, so level 4 is the last one without it. There the button's
    /// content is hidden and no step is running.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_track_starts_from_the_unlock_level_at_level_1_with_0_points_and_the_step_waits_for_its_start_view(int level, bool starts)
    {
        using var w = new TrackWorld(level: level);
        Assert.Equal(starts, w.Track.IsRunning());
        Assert.Equal(starts, w.TrackButton.goContent!.ActiveSelf);
        if (!starts)
        {
            Assert.False(w.Track.isAutomationRunning);
            return;
        }
        Assert.Equal((1, 0, 0), (w.TrackRecord.level, w.TrackRecord.points, w.TrackRecord.pointsToAdd));
        var start = w.View<ProgressionRewardStartView>();
        Assert.True(w.Shown(start));
        Assert.True(w.Track.isAutomationRunning);
        // The automation step counts as running for as long as the start view is open; closing the
        // view is what lets the merge-focus flow go on.
        start.OnCloseClick();
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Track.isAutomationRunning);
        Assert.DoesNotContain(AutomationSystem.Instance.listRunningAutomation, a => a is ProgressionRewardAutomation);
        w.Tw.AssertNoErrors();
    }

    /// <summary>
    /// With 8 + 5 = 13 points, level 1 takes 10 and pays 100, and 3 go to level 2. With 25 points,
    /// levels 1 and 2 fill and pay 100 + 200 = 300, leaving 5 at level 3. Exactly 10 also levels
    /// up, with 0 left.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 2, 3, 100)]
    [InlineData(7, 3, 2, 0, 100)]
    [InlineData(0, 25, 3, 5, 300)]
    [InlineData(4, 0, 1, 4, 0)]
    public void Merge_points_fill_the_levels_pay_each_filled_levels_reward_once_and_roll_the_surplus_on(int points, int merged, int level, int left, long paid)
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, points));
        long coins = w.Coins;
        Merge(w, merged);
        w.Tw.StepSeconds(6f);
        Assert.Equal((level, left, 0), (w.TrackRecord.level, w.TrackRecord.points, w.TrackRecord.pointsToAdd));
        Assert.Equal(coins + paid, w.Coins);
        Assert.Empty(w.TrackRecord.rewardLevels);
        Assert.False(w.Track.IsMoving);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_creature_managers_merge_points_reach_the_track_and_show_their_text_at_the_merge()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 0));
        var creatures = MainContext.Instance.creatureManager!;
        // Setting the merge points by hand takes the place of a real merge. The text is there at
        // once, but the record is read after three seconds, when the points have arrived.
        creatures.proReMergePoint = 4;
        creatures.ProReAddPoints();
        Assert.Single(PointTexts(), t => t.text.Text == "+4");
        w.Tw.StepSeconds(3f);
        Assert.Equal(4, w.TrackRecord.points);
    }

    [Fact]
    public void After_the_last_level_the_button_hides_merges_show_no_points_and_the_track_still_ends_at_its_period_end()
    {
        // One point fills level 3, the last of the three, so 4 merged points leave a surplus with
        // no level to go to.
        using var w = new TrackWorld(track: TrackWorld.TrackAt(3, 9));
        long coins = w.Coins;
        Merge(w, 4);
        w.Tw.StepSeconds(6f);
        Assert.True(w.Track.IsCompleted());
        Assert.Equal(coins + 300, w.Coins);
        Assert.False(w.TrackButton.goContent!.ActiveSelf);

        int shown = PointTexts().Count;
        // The surplus of the last level stays pending and never moves; later merges add nothing.
        int pending = w.TrackRecord.pointsToAdd;
        Merge(w, 5);
        Assert.Equal(shown, PointTexts().Count);
        Assert.Equal(pending, w.TrackRecord.pointsToAdd);
        Assert.False(w.Track.AddPointsToAdd(5));

        Assert.True(w.Track.IsRunning());
        // The stored period lasts 10 hours and began before start-up, so 12 hours more take the
        // clock past its end. Completing the levels does not end the track; the period does.
        Sorvanta.Clock.Instance.AddTime(12 * 3600);
        w.Tw.Step();
        Assert.False(w.Track.IsRunning());
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Merges_during_the_steps_move_wait_their_turn_and_the_step_still_ends_once()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 0));
        // These 4 points stay pending until the focus below starts their move. Together with the 3
        // and 5 merged during it they make 12, which fills level 1 and leaves 2 at level 2.
        w.Track.AddPointsToAdd(4);
        // The next focus's move is in the air.
        w.Focus();
        w.Tw.StepUntil(() => w.Track.IsMoving, 300);
        Assert.True(w.Track.IsMoving);
        Assert.Contains(AutomationSystem.Instance.listRunningAutomation, a => a is ProgressionRewardAutomation);
        Merge(w, 3);
        Merge(w, 5);
        w.Tw.StepSeconds(8f);
        Assert.Equal((2, 2, 0), (w.TrackRecord.level, w.TrackRecord.points, w.TrackRecord.pointsToAdd));
        Assert.False(w.Track.IsMoving);
        // The later points extend the move but must not leave the step behind in the running list,
        // where it would hold up the flow.
        Assert.DoesNotContain(AutomationSystem.Instance.listRunningAutomation, a => a is ProgressionRewardAutomation);
        Assert.False(w.Track.isAutomationRunning);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Without_a_shown_button_a_move_is_applied_at_once_and_the_reward_still_paid()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 8));
        long coins = w.Coins;
        // With no button to animate, the whole move happens inside the Merge call. The asserts
        // follow without stepping the world: 8 + 5 = 13 gives level 2 with 3 points and pays 100.
        w.TrackButton.GameObject.SetActive(false);
        Merge(w, 5);
        Assert.Equal((2, 3), (w.TrackRecord.level, w.TrackRecord.points));
        Assert.Equal(coins + 100, w.Coins);
        Assert.False(w.Track.IsMoving);
    }

    [Fact]
    public void A_button_that_leaves_mid_fill_lets_the_move_go_on_at_once()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 0));
        Merge(w, 25);
        w.Tw.StepSeconds(0.3f);
        Assert.True(w.Track.IsMoving);
        // The fill animation is what the move waits for, and hiding the button cuts it off. The
        // rest of the 25 points must then run through two level-ups within this call, or the move
        // would wait for good.
        w.TrackButton.GameObject.SetActive(false);
        Assert.False(w.Track.IsMoving);
        Assert.Equal((3, 5), (w.TrackRecord.level, w.TrackRecord.points));
    }

    [Fact]
    public void An_egg_for_a_full_board_stays_owed_with_its_toast_and_is_given_at_the_buttons_click_once_there_is_room()
    {
        // The callback swaps level 1's coins for an egg before the game starts. The levels list
        // counts from 0, while rewardLevels holds level numbers, so the reward owed below is 1.
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 8),
            data: a => a.Load<ProgressionRewardData>(ProgressionRewardData.AssetName).levels[0].rewardData = new EggRewardData { eggType = EggType.Egg1 });
        FillBoard();
        var toasts = GameplayContext.Instance.toastView!;
        Merge(w, 5);
        w.Tw.StepUntil(() => !w.Track.IsMoving);
        // The level-up does not wait for its reward: level and points move on while the egg stays
        // owed.
        Assert.Equal((2, 3), (w.TrackRecord.level, w.TrackRecord.points));
        Assert.Equal([1], w.TrackRecord.rewardLevels);
        Assert.Contains(toasts.pool.parent!.GameObject.GetComponentsInChildren<ToastItemView>(), t => t.GameObject.ActiveInHierarchy);

        // Still full: the click gives nothing and opens nothing.
        w.TrackButton.OnClick();
        Assert.Equal([1], w.TrackRecord.rewardLevels);
        Assert.False(w.Shown(w.View<ProgressionRewardView>()));

        var board = GameplayContext.Instance.levelGenerator!;
        board.ClearPlayer();
        w.TrackButton.OnClick();
        Assert.Empty(w.TrackRecord.rewardLevels);
        // The board was emptied just before, so the one creature on it is the egg that was owed.
        // The same count after the next click shows it is not given twice.
        Assert.Equal(1, board.listPlayerTile.Count(t => t.creature is not null));
        // Given once: the next click opens the track view instead.
        w.TrackButton.OnClick();
        Assert.Equal(1, board.listPlayerTile.Count(t => t.creature is not null));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_level_up_loses_and_repeats_no_reward()
    {
        var store = new KeptPrefsStore(new MemoryPrefsStore());
        long coins;
        using (var w = new TrackWorld(track: TrackWorld.TrackAt(1, 8), keep: store))
        {
            coins = w.Coins;
            Merge(w, 5);
            // Stops as soon as the record changes level. Of the 5 points, 2 have filled level 1
            // and 3 are still pending, so the world is dropped between the level-up and its
            // payment.
            w.Tw.StepUntil(() => w.TrackRecord.level == 2, 300);
            // The fill plays: the record already stands at the next level with the reward owed.
            Assert.True(w.Track.IsMoving);
            Assert.Equal((2, 0, 3), (w.TrackRecord.level, w.TrackRecord.points, w.TrackRecord.pointsToAdd));
            Assert.Equal([1], w.TrackRecord.rewardLevels);
            Assert.Equal(coins, w.Coins);
            w.Tw.Step();
        }
        // No track is passed, so this world starts from the record the first one left. Start-up
        // pays the owed 100 and moves the 3 pending points; a total of 0 or 200 would mean a lost
        // or repeated reward.
        using var again = new TrackWorld(keep: store);
        Assert.Equal(coins + 100, again.Coins);
        Assert.Empty(again.TrackRecord.rewardLevels);
        Assert.Equal((2, 3), (again.TrackRecord.level, again.TrackRecord.points));
    }
}

/*
 * Plays the royal pass through a scripted game and reads the outcome from its button and view. A
 * test builds a TrackWorld from a pass record holding level, points and reward states, usually
 * opens the view through Open, then acts on rows or moves time and checks what is shown. Time is
 * stepped by hand, so a result that needs an animation or a payout is read only after stepping Tw.
 * The pool's active list holds the rows in level order, which puts level n at index n - 1.
 */
using System.Numerics;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Game.Modules.ProgressionReward;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.RoyalPass;

/// <summary>The pass button and the pass view: what each row shows, the taps on rewards, a completed season.</summary>
public class RoyalPassViewTests
{
    /// <summary>
    /// CanvasRect is in canvas units while the tap takes a screen position, so the centre is
    /// multiplied by the canvas's scale factor: a centre at 100 on a canvas scaled by 2 is tapped
    /// at 200. The component must sit on a RectTransform, or the cast throws.
    /// </summary>
    private static void Tap(TrackWorld w, Sorvanta.Engine.Component c)
    {
        var rect = (RectTransform)c.Transform;
        Ui.Tap(w.Tw, rect.CanvasRect.Center * rect.Canvas!.ScaleFactor);
    }

    /// <summary>
    /// Level 1 has both rewards claimed, level 2 has both still to claim, and level 3 is under way
    /// with 4 points, so one record gives rows in different states. The record's list is
    /// zero-based: levels[0] is level 1.
    /// </summary>
    private static TrackWorld Level3Of10()
    {
        var record = TrackWorld.PassAt(3, 4, levels: 10);
        record.levels[0].stateFree = RoyalPassRewardState.Claimed;
        record.levels[0].statePaid = RoyalPassRewardState.Claimed;
        return new TrackWorld(pass: record, levels: 10);
    }

    /// <summary>
    /// Goes through a real tap on the button, which is why a start view in front has to be closed
    /// and given half a second to leave first.
    /// </summary>
    private static RoyalPassView Open(TrackWorld w)
    {
        // The track's start view at its own start stands in front: closed first.
        if (w.Shown(w.View<ProgressionRewardStartView>()))
        {
            w.View<ProgressionRewardStartView>().OnCloseClick();
            w.Tw.StepSeconds(0.5f);
        }
        Tap(w, w.PassButton);
        w.Tw.StepSeconds(0.5f);
        var view = w.View<RoyalPassView>();
        Assert.True(w.Shown(view));
        return view;
    }

    [Fact]
    public void At_level_3_of_10_the_rows_show_claimed_claimable_current_and_not_reached_and_the_badge_counts_the_intro_too()
    {
        using var w = Level3Of10();
        // The two unclaimed rewards of level 2 and the intro's free one make 3; level 1 is claimed
        // and level 3 is not completed.
        Assert.Equal("3", w.PassButton.warning!.textPositive!.Text);
        var view = Open(w);
        var rows = view.pool.listActiveObject;
        Assert.Equal(10, rows.Count);
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.level));
        Assert.True(rows[0].goClaimedFree!.ActiveSelf && rows[0].goClaimedPaid!.ActiveSelf);
        Assert.False(rows[0].goClaimableFree!.ActiveSelf || rows[0].goClaimablePaid!.ActiveSelf);
        Assert.True(rows[1].goClaimableFree!.ActiveSelf && rows[1].goClaimablePaid!.ActiveSelf);
        Assert.All(rows.Take(2), r => Assert.True(r.goCompleted!.ActiveSelf && !r.goNotCompleted!.ActiveSelf));
        Assert.All(rows.Skip(2), r => Assert.True(r.goNotCompleted!.ActiveSelf && r.goNotCompletedBg!.ActiveSelf && !r.goCompleted!.ActiveSelf));
        // The current row's slider is expected at 0.5 while its points stand at 4/10, so it does
        // not show the share of points won.
        Assert.Equal([1f, 1f, 0.5f, 0f], rows.Take(4).Select(r => r.slider!.Value));
        Assert.True(view.itemIntro!.goClaimableFree!.ActiveSelf);
        Assert.True(view.goProgress!.ActiveSelf);
        Assert.Equal("4/10", view.textProgress!.Text);
        Assert.Same(rows[2], view.anim!.Target);

        // A claim from the row pays and the row and badge follow.
        long coins = w.Coins;
        rows[1].OnPaidClaimClick();
        w.Tw.StepSeconds(2f);
        Assert.Equal(coins + 2000, w.Coins);
        Assert.True(rows[1].goClaimedPaid!.ActiveSelf);
        // Of the 3 rewards counted before, level 2's free one and the intro's remain.
        Assert.Equal("2", w.PassButton.warning.textPositive.Text);
        w.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void The_current_level_marker_frames_the_current_row_at_every_level_and_follows_it_when_the_list_scrolls(int level)
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(level, 0, levels: 10), levels: 10);
        var view = Open(w);
        var row = (RectTransform)view.pool.listActiveObject[level - 1].Transform;
        var marker = Assert.Single(view.anim!.current);
        Assert.True(marker.GameObject.ActiveInHierarchy);
        AssertSameRect(row, (RectTransform)marker.Transform);

        // A drag up the list moves the rows; the marker goes with its row.
        var viewport = (RectTransform)view.anim.scrollRect!.Transform;
        float scale = viewport.Canvas!.ScaleFactor;
        var from = viewport.CanvasRect.Center * scale;
        var before = row.CanvasRect.Center;
        // Nine positions 40 canvas units apart, from 0 to 320, make a drag instead of a jump.
        // Level 1 is dragged the opposite way from levels 6 and 10, since a list resting at one
        // end can scroll only away from it.
        for (int i = 0; i <= 8; i++) Ui.Pointer(w.Tw, from + new Vector2(0, (level < 6 ? 40 : -40) * i * scale), down: true);
        Ui.Pointer(w.Tw, from + new Vector2(0, (level < 6 ? 320 : -320) * scale), down: false);
        w.Tw.Step(3);
        // Without this check a list that stayed still would pass the marker comparison below
        // without proving anything.
        Assert.True(Vector2.Distance(before, row.CanvasRect.Center) > 100, "the drag did not move the list");
        AssertSameRect(row, (RectTransform)marker.Transform);
    }

    /// <summary>
    /// Compares both corners, so a marker of the wrong size fails as well as one in the wrong
    /// place; less than half a canvas unit of difference is accepted.
    /// </summary>
    private static void AssertSameRect(RectTransform expected, RectTransform actual)
    {
        var (e, a) = (expected.CanvasRect, actual.CanvasRect);
        Assert.True(Vector2.Distance(e.Min, a.Min) < 0.5f && Vector2.Distance(e.Max, a.Max) < 0.5f, $"the marker stands at {a}, its row at {e}");
    }

    [Fact]
    public void Tapping_a_reward_not_reached_says_points_are_needed_and_one_reached_says_nothing()
    {
        using var w = Level3Of10();
        var view = Open(w);
        var bubble = view.infoPointNeeded!;
        // The silent tap comes first, while the bubble is still hidden; after the tap on level 3
        // its absence could no longer be seen.
        view.pool.listActiveObject[1].OnFreeClick();
        Assert.False(bubble.GameObject.ActiveSelf);
        view.pool.listActiveObject[2].OnPaidClick();
        Assert.True(bubble.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_completed_season_shows_a_full_gauge_no_progress_block_and_the_last_row_in_sight()
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(4, 0));
        Assert.Equal(1f, w.PassButton.imageFillAnimation!.end);
        var view = Open(w);
        Assert.False(view.goProgress!.ActiveSelf);
        // With no level left in progress, the list's target is the last row.
        Assert.Same(view.pool.listActiveObject[^1], view.anim!.Target);
    }

    [Fact]
    public void The_period_running_out_closes_the_open_view_and_no_season_shows_no_button()
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(2, 0, timer: TrackWorld.Running(hoursAgo: 1, hours: 5)));
        var view = Open(w);
        // The clock jumps 18,000 seconds at once, and the stepping after it gives the open view
        // time to close.
        Sorvanta.Clock.Instance.AddTime(5 * 3600);
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Shown(view));
        w.Pass.Test_EndEvent();
        Assert.False(w.PassButton.goContent!.ActiveSelf);
        // Outside a season the button opens nothing.
        w.PassButton.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Shown(view));
    }

    [Fact]
    public void Won_points_show_as_plus_the_number_and_the_gauge_fills_after_the_flight_on_the_needles_range()
    {
        using var w = new TrackWorld(pass: TrackWorld.PassAt(1, 2));
        var button = w.PassButton;
        w.Pass.AddPointsToAdd(5);
        w.Focus();
        w.Tw.StepUntil(() => button.textPointAddCount!.Text == "+5", 300);
        // 2 points give 0.2, and the gauge must still hold that value while the label already
        // reads +5. After the flight 2 + 5 = 7 points give 0.7, which turns the needle to -0.7 *
        // 360 = -252 degrees.
        Assert.Equal(0.2f, button.imageFillAnimation!.end, 3);
        w.Tw.StepSeconds(3f);
        Assert.Equal(0.7f, button.imageFillAnimation.end, 3);
        Assert.Equal(-0.7f * 360f, button.rotationAnimationFill!.end.Z, 2);
    }
}

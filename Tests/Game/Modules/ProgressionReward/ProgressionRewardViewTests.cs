/*
 * Checks what the track's button and views show, in worlds built by TrackWorld with a chosen
 * level, point count and number of levels. The gauge tests call the button's fill method directly
 * and compare the start and end values it works out, then watch when its callback runs. The view
 * tests go in by the track button, reach the start view through the info button, and step the
 * world after opening so that counters and fills have settled before they are read. Levels need 10
 * points, so 4 points show as 4/10 and as a fill of 0.4.
 */
using System.Numerics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.ProgressionReward;

/// <summary>The track button's gauge and animations, the track view's rows and the start view.</summary>
public class ProgressionRewardViewTests
{
    private static ProgressionRewardDataLevelData Need(int n) => new() { pointsForNextLevel = n, rewardData = new CoinRewardData { coin = 1 } };

    [Fact]
    public void A_fill_from_3_to_7_of_10_moves_the_gauge_from_30_to_70_percent_of_both_ranges()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 0));
        var button = w.TrackButton;
        // The ranges are set here so the expected numbers do not depend on the prefab. The
        // rotation runs downwards, from 90 to -90, which also tests a range whose end is below its
        // start.
        button.minMaxImageFill = new Vector2(0.1f, 0.9f);
        button.minMaxRotationFill = new Vector2(90f, -90f);
        int played = 0;
        button.PlayProgressionRewardPointFillAnim(3, 7, Need(10), () => played++);
        // Three of 10 points give 0.1 + 0.8 * 0.3 = 0.34 and seven give 0.66. The rotation goes
        // the same way from 90 - 54 = 36 to 90 - 126 = -36. The last argument is the number of
        // decimals compared.
        Assert.Equal(0.1f + 0.8f * 0.3f, button.imageFillAnimation!.start, 4);
        Assert.Equal(0.1f + 0.8f * 0.7f, button.imageFillAnimation.end, 4);
        Assert.Equal(90f - 180f * 0.3f, button.rotationAnimationFill!.start.Z, 3);
        Assert.Equal(90f - 180f * 0.7f, button.rotationAnimationFill.end.Z, 3);
        // The callback lets the track move on, so it must wait for the animation's end and then
        // run once.
        Assert.Equal(0, played);
        w.Tw.StepSeconds(1f);
        Assert.Equal(1, played);
        Assert.Equal(0.1f + 0.8f * 0.7f, button.imageFillAnimation.target.FillAmount, 3);
    }

    /// <summary>
    /// Fractions of -0.4 and 1.5 are held at 0 and 1, so the gauge stays within its range.
    /// </summary>
    [Theory]
    [InlineData(-4, 0f)]
    [InlineData(15, 1f)]
    public void Points_outside_the_level_clamp_the_gauge(int points, float expected) =>
        Assert.Equal(expected, TrackGauge.Fraction(points, 10));

    [Fact]
    public void Without_the_fill_animation_the_track_moves_on_in_the_same_frame()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 2));
        // Both animations are turned off, as either of them could put the callback off to a later
        // frame.
        w.TrackButton.playPointFillAnim = false;
        w.TrackButton.playIntroAnim = false;
        int played = 0;
        w.TrackButton.PlayProgressionRewardPointFillAnim(2, 6, Need(10), () => played++);
        Assert.Equal(1, played);
        // Through the track: a move without its arrival flight ends in the frame it was asked for.
        int done = 0;
        // The record starts at 2 points, so 13 more make 15: level 1 takes 10 and level 2 is left
        // with 5.
        w.Track.AddPointsToAdd(13);
        w.Track.CheckForAddPoints(false, () => done++);
        Assert.Equal(1, done);
        Assert.Equal((2, 5), (w.TrackRecord.level, w.TrackRecord.points));
    }

    [Fact]
    public void At_level_3_of_5_the_list_shows_two_done_the_current_open_and_two_locked_and_the_last_has_no_connector()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(3, 4), levels: 5);
        w.TrackButton.OnClick();
        w.Tw.StepSeconds(0.5f);
        var view = w.View<ProgressionRewardView>();
        Assert.True(w.Shown(view));
        // Rows are sorted by their place under the parent, which is the order the player sees; the
        // order of the items list is not relied on.
        var rows = view.itemList!.items.Select(i => i.view).OrderBy(v => v.Transform.GetSiblingIndex()).ToList();
        Assert.Equal(5, rows.Count);
        Assert.Equal(["1", "2", "3", "4", "5"], rows.Select(r => r.textLevelCompleted!.Text));
        Assert.Equal([true, true, false, false, false], rows.Select(r => r.goCompleted!.ActiveSelf));
        Assert.Equal([false, false, true, true, true], rows.Select(r => r.goLevelNotCompleted!.ActiveSelf));
        Assert.Equal([false, false, false, true, true], rows.Select(r => r.goLock!.ActiveSelf));
        // A row's slider is the connector to the next row, full once its own level is done. The
        // current level's connector stays at 0 despite its 4 points, and the last row is left out
        // because its connector is hidden.
        Assert.Equal([1f, 1f, 0f, 0f], rows.Take(4).Select(r => r.slider!.Value));
        Assert.Equal([true, true, true, true, false], rows.Select(r => r.slider!.GameObject.ActiveSelf));
        Assert.Equal("4/10", view.animCounter!.target.Text);

        // Reopened, it builds its rows anew rather than adding to them.
        view.OnCloseClick();
        w.Tw.StepSeconds(0.5f);
        w.TrackButton.OnClick();
        w.Tw.StepSeconds(0.5f);
        Assert.Equal(5, view.itemList.items.Count);
        w.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The first, a late and the last of 12 levels cover both ends of the scroll range as well as a
    /// place between them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(12)]
    public void The_track_view_opens_with_the_current_levels_row_inside_its_list(int level)
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(level, 1), levels: 12);
        w.TrackButton.OnClick();
        w.Tw.StepSeconds(0.5f);
        var view = w.View<ProgressionRewardView>();
        var row = view.itemList!.items.Select(i => i.view).Single(v => v.Transform.GetSiblingIndex() == level - 1);
        // Both rectangles are taken in canvas space, because the row and the list have different
        // parents and their local positions could not be compared.
        var (inner, outer) = (((Sorvanta.Engine.UI.RectTransform)row.Transform).CanvasRect, ((Sorvanta.Engine.UI.RectTransform)view.scrollRect!.Transform).CanvasRect);
        // Half a unit of slack at the top and bottom allows for rounding in the layout.
        Assert.True(inner.Y >= outer.Y - 0.5f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.5f, $"row {level} at {inner}, the list at {outer}");
    }

    [Fact]
    public void The_start_view_shows_the_last_levels_reward_as_grand_prize_and_counts_up_to_the_current_points()
    {
        using var w = new TrackWorld(track: TrackWorld.TrackAt(1, 0), levels: 4);
        // The points are added in the running game and given two seconds to arrive, so the button
        // finds a level 1 that has already begun.
        w.Track.AddPointsToAdd(4);
        w.Track.CheckForAddPoints(false, () => { });
        w.Tw.StepSeconds(2f);
        // Level 1 with points: the button opens the track view; its info button opens the start view.
        w.TrackButton.OnClick();
        w.Tw.StepSeconds(0.5f);
        w.View<ProgressionRewardView>().OnInfoClick();
        w.Tw.StepSeconds(1f);
        var start = w.View<ProgressionRewardStartView>();
        Assert.True(w.Shown(start));
        // The last entry is level 4's reward. Comparing by reference shows the view was given that
        // very object, not another reward with equal coins.
        Assert.Same(w.Track.data.levels[^1].rewardData, start.rewardViewGrandPrice!.rewardData);
        Assert.Equal("4/10", start.animCounter!.target.Text);
        Assert.Equal(0.4f, start.animFill!.target.Value, 3);
    }
}

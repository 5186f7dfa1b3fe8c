/*
 * Opens the leaderboard popup through the event button on a stored, running event and examines the
 * rows and positions it produces. Open returns after a single frame, which lets the tests catch
 * the rank climb at its start and the timer before its first tick. The own row is a separate item
 * beside the pooled opponent rows, and it has two positions: its slot in the scrolling list and
 * the visible content that is kept inside the viewport. Tests that need a later state step the
 * world on from there.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LeaderboardEvent;

/// <summary>The leaderboard popup: its rows, the climb, the own row kept in sight and the timers.</summary>
public class LeaderboardEventViewTests
{
    /// <summary>
    /// Gives a fixed answer for the royal season, so a test can choose the own row's style.
    /// </summary>
    private sealed class Royal(bool on) : IRoyalStats
    {
        public bool IsRoyalStatsActive() => on;
    }

    private static (EventWorld w, LeaderboardEventView board) Open(int ownPoints = 40, int viewRank = 50, bool royalSeason = false)
    {
        var w = new EventWorld(stored: EventWorld.Running(ownPoints, viewRank));
        // Has to be set before the click, because the rows take their style when the popup opens.
        // The own score must be above 0, or the button would open the intro instead.
        Sorvanta.PlayerDB.Instance.data.royalStats = new Royal(royalSeason);
        w.Button.OnClick();
        w.Tw.Step();
        return (w, w.Board);
    }

    /// <summary>
    /// The pool holds the opponents alone, so the own row is added. Sorting by sibling index gives
    /// the order in which the rows stand in the list.
    /// </summary>
    private static List<LeaderboardEventItemView> Rows(LeaderboardEventView board) =>
        board.pool.listActiveObject.Append(board.playerItem!).OrderBy(r => r.Transform.GetSiblingIndex()).ToList();

    [Fact]
    public void Rows_stand_in_rank_order_with_their_names_points_and_the_first_ten_their_tiers_reward()
    {
        var (w, board) = Open();
        using var _ = w;
        var rows = Rows(board);
        var data = w.Event.viewData.playersData!;
        var table = Sorvanta.PlayerDB.Instance.data;
        Assert.Equal(50, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            bool royal = table.IsRoyal(data[i].id);
            var name = royal ? row.textNameRoyal! : row.textName!;
            // The own row is still climbing and shows an older rank, so it is exempt: for that row
            // the rank is compared with itself.
            Assert.Equal((i + 1).ToString(), i + 1 == w.Event.viewData.rank ? w.Event.viewData.rank.ToString() : row.textRank!.Text);
            Assert.Equal(table.GetName(data[i].id), name.Text);
            Assert.True(name.GameObject.ActiveSelf);
            Assert.False((royal ? row.textName! : row.textNameRoyal!).GameObject.ActiveSelf);
            Assert.Equal(data[i].point.ToString(), row.textPoint!.Text);
            Assert.Equal(i < 10, row.rewardView!.GameObject.ActiveSelf);
            if (i < 10) Assert.Same(w.Event.data.GetRewardData(i + 1), row.rewardView.rewardData);
        }
        Assert.Same(board.playerItem, rows[w.Event.viewData.rank - 1]);
        // Makes sure at least one opponent has a royal name, so that the royal branch in the loop
        // was really exercised.
        Assert.Contains(rows, r => r != board.playerItem && r.textNameRoyal!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_own_row_takes_the_royal_style_exactly_while_the_royal_season_runs(bool season)
    {
        var (w, board) = Open(royalSeason: season);
        using var _ = w;
        Assert.Equal(season, board.playerItem!.textNameRoyal!.GameObject.ActiveSelf);
        Assert.Equal("Alex", (season ? board.playerItem.textNameRoyal : board.playerItem.textName)!.Text);
    }

    [Fact]
    public void A_first_opening_climbs_from_the_last_rank_to_the_own_one_and_a_reopening_only_snaps()
    {
        // The stored last seen rank is 50, so the climb runs from 50 up to the real rank.
        var (w, board) = Open();
        using var _ = w;
        var anim = board.rankUpAnim!;
        var own = board.playerItem!;
        int rank = w.Event.viewData.rank;
        Assert.True(anim.IsClimbing);
        // The new rank is recorded as seen at opening, while the label still says 50. This is why
        // reopening finds nothing left to climb.
        Assert.Equal(rank, w.Record.viewRank);
        Assert.Equal("50", own.textRank!.Text);
        var viewport = (RectTransform)anim.scrollRect!.Transform;
        var rankTexts = new HashSet<string>();
        // The condition runs on every step, so it both gathers the rank labels and checks that the
        // row is in sight. The climb must end within 320 steps.
        w.Tw.StepUntil(() =>
        {
            rankTexts.Add(own.textRank.Text);
            // The own row stays in sight all the way up.
            Assert.True(viewport.CanvasRect.Contains(new System.Numerics.Vector2(own.transformContent!.GetWorldPos().X, own.transformContent!.GetWorldPos().Y)));
            return !anim.IsClimbing;
        }, 64 * 5);
        Assert.Equal(rank.ToString(), own.textRank.Text);
        // More than five different labels show that the rank counts its way up and does not jump
        // to the end.
        Assert.True(rankTexts.Count > 5);
        // After the climb the content is back in its slot, and edge clamping and elastic scrolling
        // are on again for the player.
        Assert.Equal(own.Transform.GetWorldPos(), own.transformContent!.GetWorldPos());
        Assert.True(board.playerItemHandler!.isClamp);
        Assert.Equal(ScrollMovementType.Elastic, anim.scrollRect.MovementType);

        board.OnCloseClick();
        w.Tw.StepSeconds(0.5f);
        w.Button.OnClick();
        w.Tw.Step();
        Assert.False(anim.IsClimbing);
        Assert.Equal(rank.ToString(), own.textRank.Text);
        w.Tw.Step();
        // Snapped: the own row stands at the list's centre, and stays there whatever speed the list had.
        Assert.Equal(viewport.CanvasPosition.Y, own.Transform.GetWorldPos().Y, 1f);
        // Leftover scroll speed would carry the list away from the snapped position, so Play
        // without a climb has to cancel it.
        anim.scrollRect.Velocity = new System.Numerics.Vector2(0, 900);
        anim.Play(false, -1, board);
        w.Tw.StepSeconds(1f);
        Assert.Equal(viewport.CanvasPosition.Y, own.Transform.GetWorldPos().Y, 1f);
    }

    [Fact]
    public void Scrolled_away_the_own_row_waits_at_the_edge_of_the_list_and_comes_back_with_its_slot()
    {
        var (w, board) = Open(viewRank: 0);
        using var _ = w;
        w.Tw.StepSeconds(0.5f);
        var handler = board.playerItemHandler!;
        var content = board.rankUpAnim!.scrollRect!.Content!;
        var own = board.playerItem!;
        float top = handler.transformTop!.GetWorldPos().Y;
        float btm = handler.transformBtm!.GetWorldPos().Y;

        // Moves the list far upwards. The slot leaves past the top edge while the visible content
        // stops at that edge.
        content.AnchoredPosition += new System.Numerics.Vector2(0, 5000);
        w.Tw.Step();
        Assert.True(own.Transform.GetWorldPos().Y > top);
        Assert.Equal(top, own.transformContent!.GetWorldPos().Y, 0.5f);

        // Taking 10000 off the earlier 5000 leaves the list 5000 below its start, which tests the
        // bottom edge in the same way.
        content.AnchoredPosition -= new System.Numerics.Vector2(0, 10000);
        w.Tw.Step();
        Assert.True(own.Transform.GetWorldPos().Y < btm);
        Assert.Equal(btm, own.transformContent!.GetWorldPos().Y, 0.5f);
    }

    [Fact]
    public void The_timers_are_empty_until_the_first_tick_and_show_the_ended_text_at_zero_seconds_left()
    {
        var (w, board) = Open();
        using var _ = w;
        Assert.Equal("", board.textTimer!.Text);
        // The popup has had one frame so far and its text is empty; a little over a second is
        // enough for the first tick to fill it, for example with "02d 11h".
        w.Tw.StepSeconds(1.1f);
        Assert.Matches(@"^\d\dd \d\dh$", board.textTimer.Text);
        Assert.Equal(w.Button.textTimer!.Text, board.textTimer.Text);
        long left = w.Record.timer2.OverIn(Sorvanta.Clock.Instance.GetTick());
        // Moves the clock exactly to the end, where 0 seconds are left and the text must already
        // read as ended. One second left still gets the normal format.
        Sorvanta.Clock.Instance.AddTime((int)left);
        Assert.Equal("Ended", w.Button.textTimer.Text);
        Assert.Equal(TimeToText.GetTimeToText(1), LeaderboardEventTimerText.Get(1));
        Assert.Equal("Ended", LeaderboardEventTimerText.Get(-4));
        // The period's end closes an open leaderboard.
        Sorvanta.Clock.Instance.AddTime(1);
        w.Tw.StepSeconds(0.5f);
        Assert.False(w.Shown(board));
        Assert.True(w.Record.warningClaim);
    }
}

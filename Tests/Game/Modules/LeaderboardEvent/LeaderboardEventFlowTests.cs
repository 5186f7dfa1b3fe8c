using Sorvanta.Engine;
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
        var modes = GameplayContext.Instance.gameplayModeManager!;
        modes.ActivateFightingSimulation();
        modes.fightingSimulationGameplayMode.coinEarned = 10;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        success.SetData();
        success.ShowView();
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
        w.Tw.StepSeconds(1.5f);
    }

    private static int Points(LevelSuccessView v) => v.goLeaderboardEvent!.ActiveSelf ? int.Parse(v.textLeaderboardEvent!.Text[1..]) : 0;

    [Fact]
    public void The_first_focus_at_the_unlock_level_starts_an_event_of_50_rows_and_shows_its_intro_until_closed()
    {
        using var w = new EventWorld(level: 25);
        Assert.True(w.Event.IsRunning());
        Assert.True(w.Shown(w.Start));
        Assert.True(w.Start.goNotStarted!.ActiveSelf);
        var rows = w.Record.playersData;
        Assert.Equal(50, rows.Count);
        Assert.Equal(0, rows[0].id);
        Assert.Equal(49, rows.Skip(1).Select(r => r.id).Distinct().Count());
        Assert.All(rows.Skip(1), r => Assert.InRange(r.id, 1, Sorvanta.PlayerDB.Instance.data.listPlayerData.Count));
        Assert.Equal((0, 50, 0), (w.Record.pointsToAdd, w.Record.viewRank, rows[0].point));
        // The step waits for the intro: the button does nothing meanwhile.
        Assert.True(w.Event.isAutomationRunning);
        Close(w, w.Start);
        Assert.False(w.Event.isAutomationRunning);
        Assert.True(w.Button.goContent!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Below_the_unlock_level_no_event_starts_and_the_button_shows_nothing()
    {
        using var w = new EventWorld(level: 24);
        Assert.False(w.Event.IsRunning());
        Assert.False(w.Button.goContent!.ActiveSelf);
        Assert.False(w.Event.isAutomationRunning);
    }

    [Fact]
    public void Won_levels_raise_the_points_the_rank_and_the_opponents_and_the_claim_at_the_end_pays_the_tiers_reward()
    {
        using var w = new EventWorld(level: 25);
        Close(w, w.Start);
        // Half a day without play: the opponents pull ahead.
        Sorvanta.Clock.Instance.AddTime(12 * 3600);
        var seen = new List<(int own, int rank, int others)>();
        for (int i = 0; i < 10; i++)
        {
            // A quarter of an hour between wins: the opponents move on along their curves, the player faster.
            Sorvanta.Clock.Instance.AddTime(900);
            var success = Win(w);
            int points = Points(success);
            Assert.True(points > 0);
            Assert.Equal(points, w.Record.pointsToAdd);
            CloseAndFly(w, success);
            Assert.Equal(0, w.Record.pointsToAdd);
            seen.Add((w.Record.playersData[0].point, w.Event.viewData.rank, w.Record.playersData.Skip(1).Sum(r => r.point)));
            Assert.Equal(w.Event.viewData.rank.ToString(), w.Button.textRank!.Text);
        }
        output.WriteLine("own points, rank, opponents' points after each win: " + string.Join(" ", seen));
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second.own > p.First.own && p.Second.others > p.First.others), string.Join(" ", seen));
        Assert.True(seen[^1].rank < seen[0].rank, string.Join(" ", seen));

        // Past the end: the claim warning, the opponents at their targets, then the claim of the final tier.
        Sorvanta.Clock.Instance.AddTime(4 * 86400);
        Assert.True(w.Record.warningClaim);
        Assert.All(w.Record.playersData.Skip(1), r => Assert.Equal(r.targetPoint, r.point));
        Assert.True(w.Button.warning!.GameObject.ActiveSelf);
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
        long paid = reward switch { CoinChestRewardData c => c.coin, CoinRewardData c => c.coin, _ => -1 };
        Assert.True(paid > 0);
        output.WriteLine($"paid {paid}");
        Assert.Equal(before + paid, CoinSystem.Instance.GetCoin());
        Assert.False(w.Event.IsRunning());
        Assert.False(w.Button.goContent!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }
}

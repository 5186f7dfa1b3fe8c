/*
 * Plays ninety sessions of ten interactions, thirty days at three sessions a day, and compares the
 * finished log with the state of the game. Totals counted from the log lines must explain the
 * level reached, and the last line must carry the current level and coins.
 */
using System.Globalization;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

public sealed class LongRunTests
{
    [Fact]
    public void Thirty_days_on_a_fresh_folder_finish_with_a_log_that_agrees_with_the_saved_state_and_thirty_resets_of_each_daily_feature()
    {
        var settings = new GameSimulationSettings { StartHours = [8, 13, 20], Sessions = 90, Interactions = 10 };
        using var w = new HarnessWorld(settings).Play(maxFrames: 64 * 600);
        var lines = w.Lines;
        Assert.All(lines, l => Assert.Equal(9, l.Length));
        var last = lines[^1];
        var levels = MainContext.Instance.levelManager!;
        Assert.Equal(levels.GetLevelProgress(), int.Parse(last[3], CultureInfo.InvariantCulture));
        Assert.Equal(CoinSystem.Instance.GetCoin(), long.Parse(last[4], CultureInfo.InvariantCulture));
        int wins = lines.Count(l => l[1] == "LevelSuccess");
        // 90 sessions of 10 interactions give 900 levels played, each ending in exactly one of the
        // two results.
        Assert.Equal(900, wins + lines.Count(l => l[1] == "LevelFail"));
        // Progress starts at 1 and rises by one per win, up to the last level, so further wins
        // there do not count.
        Assert.Equal(Math.Min(1 + wins, levels.data.totalLevels), levels.GetLevelProgress());
        Assert.Equal(900, lines.Count(l => l[1] == "GameplayInteraction"));
        // Three sessions move the clock by one day, so 90 sessions bring 30 resets of each
        // feature.
        Assert.Equal(30, lines.Count(l => l[2] == "Daily Quest Reset"));
        Assert.Equal(30, lines.Count(l => l[2] == "Daily reward reset"));
        Assert.Equal(30, lines.Count(l => l[2] == "Daily Deals Reset"));
        w.Game.Tw.AssertNoErrors();
    }
}

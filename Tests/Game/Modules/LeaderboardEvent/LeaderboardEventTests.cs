/*
 * Checks the event's calculations and limits without the game flow around them. Most tests build a
 * bare LeaderboardEvent on the shipped data, or on data changed for the case, and call one of its
 * methods directly inside a TestWorld. The reward tier and data check tests need just the data
 * object. The last test goes through Init, because that is where a stored record is read and
 * judged.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LeaderboardEvent;

/// <summary>The event's rules on their own: targets, opponents' points, ranking, reward tiers, its data check and its saved record.</summary>
public class LeaderboardEventTests
{
    /// <summary>
    /// Sets the data while the component is being added and does not call Init, so no stored record
    /// is read unless a test asks for it.
    /// </summary>
    private static Sorvanta.LeaderboardEvent Bare(LeaderboardEventData? data = null) =>
        new GameObject("LeaderboardEvent").AddComponent<Sorvanta.LeaderboardEvent>(e => e.data = data ?? Shipped());

    private static LeaderboardEventData Shipped() =>
        new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data")).Load<LeaderboardEventData>(LeaderboardEventData.AssetName);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Of_49_targets_at_most_7_are_zero_all_lie_in_0_to_230_and_none_repeats_within_its_band(int seed)
    {
        using var tw = new TestWorld(seed: seed);
        var e = Bare();
        // Draws 49 targets from a pool of 56, of which 7 are zero. Seven entries stay out, so a
        // draw may hold anywhere from no zeros to all 7.
        var targets = e.GetProgressionData(49);
        Assert.Equal(49, targets.Count);
        Assert.InRange(targets.Count(t => t.targetPoint == 0), 0, 7);
        Assert.All(targets, t => Assert.InRange(t.targetPoint, 0, 230));
        // Curve 0 belongs to opponents that never score; those with a target above zero use one of
        // the other curves.
        Assert.All(targets.Where(t => t.targetPoint == 0), t => Assert.Equal(0, t.curveIndex));
        Assert.All(targets.Where(t => t.targetPoint > 0), t => Assert.InRange(t.curveIndex, 1, e.data.progressionCurves.Length - 1));
        var nonZero = targets.Where(t => t.targetPoint > 0).Select(t => t.targetPoint).ToList();
        // Zeros may repeat and are left out. The bands do not overlap, so distinct values overall
        // also mean distinct values within a band.
        Assert.Equal(nonZero.Count, nonZero.Distinct().Count());
        // The whole pool: 7 zeros and the four bands in full.
        var pool = e.GetProgressionData(56);
        Assert.Equal([7, 14, 14, 14, 7], new[] { (0, 0), (1, 50), (51, 100), (101, 160), (161, 230) }.Select(b => pool.Count(t => t.targetPoint >= b.Item1 && t.targetPoint <= b.Item2)));
    }

    [Theory]
    [InlineData(0.5f, 60)]
    [InlineData(0.501f, 61)]
    [InlineData(0f, 0)]
    [InlineData(1f, 120)]
    public void An_opponent_shows_the_smallest_whole_number_not_below_its_curve_times_its_target(float curveValue, int points)
    {
        using var tw = new TestWorld();
        var data = Shipped();
        // A curve with a single key is constant, so the time of 0.5 does not matter. With a target
        // of 120, 0.5 gives 60 exactly, while 0.501 gives 60.12 and is rounded up to 61.
        data.progressionCurves = [new AnimationCurve(new Keyframe(0, 0)), new AnimationCurve(new Keyframe(0, curveValue))];
        Assert.Equal(points, Bare(data).GetOtherPlayerPoint(1, 120, 0.5f));
    }

    [Fact]
    public void The_own_row_ranks_above_opponents_with_equal_points_and_equal_opponents_keep_their_order()
    {
        using var tw = new TestWorld();
        var e = Bare();
        e.playerData.value = new LeaderboardEventPlayerData
        {
            timer2 = new TickTimer2 { isRunning = true, duration = 100 },
            playersData =
            [
                new() { id = 0, point = 30 },
                new() { id = 5, point = 30, curveIndex = 1 },
                new() { id = 6, point = 40, curveIndex = 1 },
                new() { id = 7, point = 30, curveIndex = 1 },
                new() { id = 8, point = 10, curveIndex = 1 },
            ],
        };
        // Sorts by points: id 6 leads with 40, then the three rows with 30, where the own row goes
        // first and 5 stays before 7. That makes the own rank 2.
        e.UpdateViewData();
        Assert.Equal(2, e.viewData.rank);
        Assert.Equal([6, 0, 5, 7, 8], e.viewData.playersData!.Select(r => r.id));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 4)]
    [InlineData(50, 4)]
    public void Ranks_map_to_their_reward_tier(int rank, int entry)
    {
        Assert.Equal(entry, LeaderboardEventData.GetRewardIndex(rank));
        var data = Shipped();
        // Ranks 1 to 3 have a tier each, 4 to 10 share the fourth and everything from 11 on gets
        // the last.
        Assert.Same(data.rewards[entry], data.GetRewardData(rank));
    }

    /// <summary>
    /// The upper limit of 57 players is the own row plus the 56 targets of the pool, so 58 would
    /// run out of targets. A null field means that no problem is reported.
    /// </summary>
    [Theory]
    [InlineData("players", 58, "players")]
    [InlineData("players", 1, "players")]
    [InlineData("players", 57, null)]
    [InlineData("rewards", 4, "rewards")]
    [InlineData("curves", 1, "progressionCurves")]
    [InlineData("duration", 0, "duration")]
    public void The_data_check_holds_the_limits_the_event_relies_on(string what, int value, string? field)
    {
        var data = Shipped();
        switch (what)
        {
            case "players": data.players = value; break;
            case "rewards": data.rewards = data.rewards.Take(value).ToList(); break;
            case "curves": data.progressionCurves = data.progressionCurves.Take(value).ToArray(); break;
            // Ignores the value given and sets 23 hours, a duration the check has to report.
            case "duration": data.duration = new TimeDuration { timeUnit = TimeUnit.Hour, time = 23 }; break;
        }
        var v = new AssetValidator();
        data.Validate(v);
        Assert.Equal(field, v.Problems.Select(p => p.Field).FirstOrDefault());
    }

    /// <summary>
    /// The records fail in turn on a curve index of 9, a first row that is not id 0, an opponent
    /// listed twice, and negative pending points.
    /// </summary>
    [Theory]
    [InlineData("{\"timer2\":{\"isRunning\":true,\"duration\":9},\"playersData\":[{\"id\":0},{\"id\":3,\"curveIndex\":9}]}")]
    [InlineData("{\"timer2\":{\"isRunning\":true,\"duration\":9},\"playersData\":[{\"id\":4},{\"id\":3,\"curveIndex\":1}]}")]
    [InlineData("{\"timer2\":{\"isRunning\":true,\"duration\":9},\"playersData\":[{\"id\":0},{\"id\":3},{\"id\":3}]}")]
    [InlineData("{\"pointsToAdd\":-5}")]
    public void A_stored_record_the_event_can_not_run_on_is_kept_aside_and_no_event_runs(string stored)
    {
        using var tw = new TestWorld();
        tw.World.Prefs.SetString("LeaderboardEventPlayerData", stored);
        // The record and the clock must both be in place before Init reads the stored event.
        new GameObject("Clock").AddComponent<Sorvanta.Clock>().Init();
        var e = Bare();
        e.Init();
        Assert.False(e.IsRunning());
        // A rank of -1 stands for no event.
        Assert.Equal(-1, e.viewData.rank);
        Assert.Single(tw.Logs.Entries, l => l.Level == LogLevel.Warning);
        // The rejected text is kept unchanged under a second key, so the player's data is not
        // lost.
        Assert.Equal(stored, tw.World.Prefs.GetString("LeaderboardEventPlayerData.corrupt"));
    }
}

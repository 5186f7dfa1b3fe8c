/*
 * Checks how FeatureUnlockManager picks the two ends of the progress bar for a level. The previous
 * end is the last unlock below the level and the next end is the first at or above it; where those
 * lie further apart than milestoneGap, or one is missing, a milestone record takes the place of an
 * end. Most tests build a manager from a few rows of their own, so the numbers do not hang on the
 * shipped data. The last test starts the real game and compares each row with the feature it takes
 * its level from.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.FeatureUnlock;

/// <summary>The ends of the bar from the sorted rows and the milestones.</summary>
public class FeatureUnlockManagerTests
{
    /// <summary>
    /// Builds a manager on rows given in any order. The callback passed to Init yields null here,
    /// and the rows keep the levels they were given.
    /// </summary>
    private static FeatureUnlockManager Manager(TestWorld tw, params (FeatureUnlockType type, int at)[] rows)
    {
        var data = new FeatureUnlockManagerData
        {
            list = [.. rows.Select(r => new FeatureUnlockData { type = r.type, unlockAt = r.at })],
            milestoneGap = 5,
        };
        data.Init(_ => null);
        return new GameObject("FeatureUnlockManager").AddComponent<FeatureUnlockManager>(m => m.data = data);
    }

    /// <summary>
    /// The gaps are 5, 7 and 15, so with a milestone gap of 5 the first pair needs no milestone and
    /// the other two do.
    /// </summary>
    private static readonly (FeatureUnlockType, int)[] Example =
        [(FeatureUnlockType.RangeCreature, 3), (FeatureUnlockType.Env2, 8), (FeatureUnlockType.DailyQuest, 15), (FeatureUnlockType.RoyalPass, 30)];

    /// <summary>
    /// Level 12 traced: the unlocks around it are 8 and 15, which is 7 apart and more than the gap,
    /// so milestone 10 becomes the previous end and the bar has 15 - 10 = 5 segments with 15 - 12 =
    /// 3 levels left. At level 10 the same milestone is the next end instead, because a level equal
    /// to an end still counts as reaching it. Below the first feature the bar starts from a
    /// milestone at level 1.
    /// </summary>
    [Theory]
    // level after the win, prev end, next end, segments, levels left
    [InlineData(10, "Env2@8", "Milestone@10", 2, 0)]
    [InlineData(12, "Milestone@10", "DailyQuest@15", 5, 3)]
    [InlineData(15, "Milestone@10", "DailyQuest@15", 5, 0)]
    [InlineData(2, "Milestone@1", "RangeCreature@3", 2, 1)]
    [InlineData(4, "RangeCreature@3", "Env2@8", 5, 4)]                // exactly the gap apart: no milestone between
    [InlineData(9, "Env2@8", "Milestone@10", 2, 1)]
    [InlineData(33, "RoyalPass@30", "Milestone@35", 5, 2)]       // beyond the last feature: milestone to milestone
    [InlineData(47, "Milestone@45", "Milestone@50", 5, 3)]
    [InlineData(50, "Milestone@45", "Milestone@50", 5, 0)]
    public void The_bar_runs_between_the_last_and_the_next_unlock_never_more_than_the_gap(int level, string prev, string next, int total, int left)
    {
        using var tw = new TestWorld();
        var data = Manager(tw, Example).GetViewData(level);
        Assert.Equal(prev, $"{data.prevFeatureUnlockData.type}@{data.prevFeatureUnlockData.unlockAt}");
        Assert.Equal(next, $"{data.nextFeatureUnlockData.type}@{data.nextFeatureUnlockData.unlockAt}");
        // The number of segments is the distance between the two ends, one for each level.
        Assert.Equal(total, data.GetTotalProgress());
        Assert.Equal(left, data.nextFeatureUnlockData.unlockAt - level);
    }

    [Fact]
    public void Features_with_one_unlock_level_sort_together_in_list_order_and_the_first_is_named()
    {
        using var tw = new TestWorld();
        // DailyReward is passed first but has the highest level, so the sort must move it last;
        // the two rows at level 4 must keep their order.
        var manager = Manager(tw, (FeatureUnlockType.DailyReward, 9), (FeatureUnlockType.RoyalPass, 4), (FeatureUnlockType.LeaderboardEvent, 4));
        Assert.Equal([FeatureUnlockType.RoyalPass, FeatureUnlockType.LeaderboardEvent, FeatureUnlockType.DailyReward], manager.data.list.Select(r => r.type));
        Assert.Equal(FeatureUnlockType.RoyalPass, manager.GetViewData(4).nextFeatureUnlockData.type);
        // From above, the nearest row is the last of the two at level 4, while from below it is
        // the first. No milestone comes between, since 9 - 4 is exactly the gap.
        Assert.Equal(FeatureUnlockType.LeaderboardEvent, manager.GetViewData(5).prevFeatureUnlockData.type);
    }

    [Fact]
    public void Milestone_records_are_fresh_clones_that_never_change_the_template()
    {
        using var tw = new TestWorld();
        var manager = Manager(tw, Example);
        // At level 47 the next end is a milestone at 50, beyond the last feature, so both calls
        // have to produce a milestone record.
        var a = manager.GetViewData(47).nextFeatureUnlockData;
        var b = manager.GetViewData(47).nextFeatureUnlockData;
        Assert.NotSame(a, b);
        // The template still holds 0; writing 50 into it would leak one request's level into the
        // next.
        Assert.Equal(0, manager.data.milestoneFeatureUnlockData.unlockAt);
    }

    [Fact]
    public void At_start_up_each_row_takes_its_features_own_level_and_the_rows_are_sorted()
    {
        using var game = new TestGame().StartToMerge();
        var m = FeatureUnlockManager.Instance;
        // Throws if a type is listed twice, so each feature has one row.
        var levels = m.data.list.ToDictionary(r => r.type, r => r.unlockAt);
        Assert.Equal(MainContext.Instance.creatureManager!.data.GetCreatureCatagoryData(CreatureCatagory.Range)!.unlockAt, levels[FeatureUnlockType.RangeCreature]);
        Assert.Equal(m.dailyRewardData.unlockAt, levels[FeatureUnlockType.DailyReward]);
        Assert.Equal(m.leaderboardEventData.unlockAt, levels[FeatureUnlockType.LeaderboardEvent]);
        Assert.Equal(m.progressionRewardData.unlockAt, levels[FeatureUnlockType.ProgressionReward]);
        Assert.Equal(m.royalPassData.unlockAt, levels[FeatureUnlockType.RoyalPass]);
        Assert.Equal(m.dailyQuestSystemData.unlockAt, levels[FeatureUnlockType.DailyQuest]);
        foreach (var (type, scene) in new[] { (FeatureUnlockType.Env2, EnvSceneName.Env2), (FeatureUnlockType.Env3, EnvSceneName.Env3), (FeatureUnlockType.Env4, EnvSceneName.Env4) })
            Assert.Equal(EnvManager.Instance.data.GetData(scene)!.unlockAt, levels[type]);
        // Compares the levels with their own sorted copy, which allows equal neighbours.
        Assert.Equal(m.data.list.Select(r => r.unlockAt).Order(), m.data.list.Select(r => r.unlockAt));
        // Six features and three environments are compared above, so a count of nine means that no
        // row goes unchecked.
        Assert.Equal(9, m.data.list.Count);
    }
}

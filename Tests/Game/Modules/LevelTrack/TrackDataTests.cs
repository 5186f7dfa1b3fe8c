/*
 * Runs the two reward tracks, ProgressionRewardData and RoyalPassData, through the asset
 * validator, first with small tracks built in memory and then with the shipped files. Track and
 * Pass build data that is complete apart from the needs passed in, so a test breaks one thing and
 * looks for the problem it causes.
 */
using Sorvanta.Engine.Assets;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LevelTrack;

/// <summary>The tracks' data is refused at load without levels or with a need of 0 or less; the shipped data passes.</summary>
public class TrackDataTests
{
    /// <summary>
    /// Collects the problems in a list instead of throwing, so a test can look at the field names;
    /// an empty list means the asset passed.
    /// </summary>
    private static IReadOnlyList<AssetProblem> Problems(IValidatedAsset asset)
    {
        var v = new AssetValidator();
        v.Validate(asset);
        return v.Problems;
    }

    /// <summary>
    /// One level per number, in order; calling it with no numbers gives a track without levels.
    /// </summary>
    private static ProgressionRewardData Track(params int[] needs) => new()
    {
        levels = needs.Select(n => new ProgressionRewardDataLevelData { pointsForNextLevel = n, rewardData = new CoinRewardData { coin = 5 } }).ToList(),
    };

    private static RoyalPassData Pass(params int[] needs) => new()
    {
        introReward = new CoinRewardData { coin = 5 },
        levels = needs.Select(n => new RoyalPassDataLevelData { pointsForNextLevel = n, rewardDataFree = new CoinRewardData { coin = 5 }, rewardDataPaid = new CoinRewardData { coin = 6 } }).ToList(),
    };

    /// <summary>
    /// In { 10, 0 } the first level is fine, so the check has to reach beyond it. 0 and -3 cover
    /// both sides of the lower limit of 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "levels")]
    [InlineData(new[] { 10, 0 }, "pointsForNextLevel")]
    [InlineData(new[] { -3 }, "pointsForNextLevel")]
    public void Tracks_without_levels_or_with_a_need_below_1_are_refused(int[] needs, string field)
    {
        Assert.Contains(Problems(Track(needs)), p => p.Field.Contains(field, StringComparison.Ordinal));
        Assert.Contains(Problems(Pass(needs)), p => p.Field.Contains(field, StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_without_its_reward_is_refused()
    {
        var track = Track(10);
        track.levels[0].rewardData = null;
        Assert.NotEmpty(Problems(track));
        var pass = Pass(10);
        // The free reward stays in place, so the paid one is required in its own right.
        pass.levels[0].rewardDataPaid = null;
        Assert.NotEmpty(Problems(pass));
    }

    [Fact]
    public void The_shipped_tracks_have_rising_needs_and_mixed_rewards()
    {
        var assets = Sorvanta.Tests.Support.TestGame.DataWith();
        var track = assets.Load<ProgressionRewardData>(ProgressionRewardData.AssetName);
        var pass = assets.Load<RoyalPassData>(RoyalPassData.AssetName);
        Assert.Empty(Problems(track));
        Assert.Empty(Problems(pass));
        Assert.True(track.levels.Count >= 10);
        Assert.True(pass.levels.Count >= 20);
        var trackNeeds = track.levels.Select(l => l.pointsForNextLevel).ToList();
        var passNeeds = pass.levels.Select(l => l.pointsForNextLevel).ToList();
        // Sorting must change nothing, which means no need is lower than the one before it; equal
        // neighbours pass.
        Assert.Equal(trackNeeds.Order(), trackNeeds);
        Assert.Equal(passNeeds.Order(), passNeeds);
        Assert.Equal(3, track.levels.Select(l => l.rewardData!.GetType()).Distinct().Count());
        // Free and paid rewards are counted together: the pass as a whole must use exactly three
        // reward types, though neither side has to hold all three.
        Assert.Equal(3, pass.levels.SelectMany(l => new[] { l.rewardDataFree!, l.rewardDataPaid! }).Select(r => r.GetType()).Distinct().Count());
    }
}

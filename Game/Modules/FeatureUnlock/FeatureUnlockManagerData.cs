using System.Collections.Immutable;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The unlock rows, one per feature, and the milestone every <see cref="milestoneGap"/> levels. At
/// start-up the rows take their levels from the features' own data and are sorted by level (run-time
/// state, never saved).
/// </summary>
public sealed class FeatureUnlockManagerData : IValidatedAsset
{
    public const string AssetName = "FeatureUnlock/FeatureUnlockManagerData";

    /// <summary>The order in which the rows take their levels.</summary>
    public static readonly ImmutableArray<FeatureUnlockType> Features =
    [
        FeatureUnlockType.RangeCreature, FeatureUnlockType.DailyReward, FeatureUnlockType.LeaderboardEvent,
        FeatureUnlockType.ProgressionReward, FeatureUnlockType.Env2, FeatureUnlockType.RoyalPass,
        FeatureUnlockType.DailyQuest, FeatureUnlockType.Env3, FeatureUnlockType.Env4,
    ];

    public List<FeatureUnlockData> list = [];
    public FeatureUnlockData milestoneFeatureUnlockData = new() { type = FeatureUnlockType.Milestone };
    public int milestoneGap = 5;

    /// <summary>Each row takes the level <paramref name="unlockLevelOf"/> gives for its feature (none keeps the row's own), then the list is sorted, stably.</summary>
    public void Init(Func<FeatureUnlockType, int?> unlockLevelOf)
    {
        foreach (var type in Features)
        {
            if (GetData(type) is { } row && unlockLevelOf(type) is { } level) row.unlockAt = level;
        }
        list = [.. list.OrderBy(r => r.unlockAt)];
    }

    public FeatureUnlockData? GetData(FeatureUnlockType type) => list.Find(r => r.type == type);

    public FeatureUnlockData GetPrevFeatureUnlockData(int level)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].unlockAt < level) return list[i];
        }
        return GetMilestoneFeatureUnlockData(1);
    }

    public FeatureUnlockData GetNextFeatureUnlockData(int level) =>
        list.Find(r => r.unlockAt >= level) ?? GetMilestoneFeatureUnlockData(GetNextMilestoneLevel(level));

    /// <summary>The smallest multiple of the gap at or above <paramref name="level"/>.</summary>
    public int GetNextMilestoneLevel(int level) => (int)Math.Ceiling(level / (double)milestoneGap) * milestoneGap;

    /// <summary>The largest multiple of the gap below <paramref name="level"/>.</summary>
    public int GetPrevMilestoneLevel(int level) => (int)Math.Floor((level - 1) / (double)milestoneGap) * milestoneGap;

    public FeatureUnlockData GetMilestoneFeatureUnlockData(int unlockAt)
    {
        var clone = milestoneFeatureUnlockData.Clone();
        clone.unlockAt = unlockAt;
        return clone;
    }

    public void Validate(AssetValidator v)
    {
        v.Require(milestoneGap >= 1, nameof(milestoneGap), $"must be 1 or more (was {milestoneGap})");
        v.Require(milestoneFeatureUnlockData is not null, nameof(milestoneFeatureUnlockData), "is missing");
        foreach (var type in Features)
            v.Require(list.Exists(r => r?.type == type), nameof(list), $"has no row for {type}");
        for (int i = 0; i < list.Count; i++)
        {
            var row = list[i];
            v.Require(row is not null, $"{nameof(list)}[{i}]", "is empty");
            if (row is null) continue;
            v.Require(Features.Contains(row.type), $"{nameof(list)}[{i}].type", $"{(int)row.type} is not a feature");
            v.Require(list.FindIndex(r => r?.type == row.type) == i, $"{nameof(list)}[{i}].type", $"{row.type} has two rows");
        }
    }
}

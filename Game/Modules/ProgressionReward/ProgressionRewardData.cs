/*
 * Describes the levels of a track and its running time, answers lookups by level number, and
 * checks an asset for a usable duration and at least one level.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The progression track's settings: when it unlocks, how long a track runs, and its levels.</summary>
public sealed class ProgressionRewardData : UnlockLevelData
{
    public const string AssetName = "ProgressionReward/ProgressionRewardData";

    public TimeDuration duration = new() { timeUnit = TimeUnit.Day, time = 1 };
    public List<ProgressionRewardDataLevelData> levels = [];

    public ProgressionRewardData() : base(1) { }

    /// <summary>
    /// Levels count from 1, so level 3 reads levels[2]; a number outside 1 to levels.Count throws.
    /// </summary>
    public ProgressionRewardDataLevelData GetLevelData(int level) => levels[level - 1];

    public RewardData? GetGrandPrice() => levels.Count > 0 ? levels[^1].rewardData : null;

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        PeriodEnd.Validate(v, duration, nameof(duration));
        // A null list ends the check here, because the lines below read it.
        if (!v.NotNull(levels, nameof(levels))) return;
        v.Require(levels.Count >= 1, nameof(levels), "must hold at least one level");
        v.ValidateEach(levels, nameof(levels));
    }
}

/*
 * Settings for a season: its length, an intro reward and a list of levels looked up by number from
 * 1. Validate checks them from the top down, into the intro reward and each level.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The royal pass's settings: when it unlocks, how long a season runs, the intro reward and the levels.</summary>
public sealed class RoyalPassData : UnlockLevelData
{
    public const string AssetName = "RoyalPass/RoyalPassData";

    public TimeDuration duration = new() { timeUnit = TimeUnit.Day, time = 7 };
    public RewardData? introReward;
    public List<RoyalPassDataLevelData> levels = [];

    public RoyalPassData() : base(14) { }

    /// <summary>
    /// Level 1 reads levels[0]; 0 or a number above levels.Count throws, so callers rule out a
    /// completed pass first.
    /// </summary>
    public RoyalPassDataLevelData GetLevelData(int level) => levels[level - 1];

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        PeriodEnd.Validate(v, duration, nameof(duration));
        if (v.NotNull(introReward, nameof(introReward))) v.Nested(nameof(introReward)).Validate(introReward);
        if (!v.NotNull(levels, nameof(levels))) return;
        v.Require(levels.Count >= 1, nameof(levels), "must hold at least one level");
        v.ValidateEach(levels, nameof(levels));
    }
}

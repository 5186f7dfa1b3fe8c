/*
 * Gates the ad SDK start by comparing the player's level progress with a threshold.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>From which level rewarded ads are offered (data asset "Ad/AdManagerData").</summary>
public sealed class AdManagerData : IValidatedAsset
{
    public const string AssetName = "Ad/AdManagerData";

    public int rewardedAdAvailableFrom = 8;

    /// <summary>
    /// A missing level manager counts as level 0, below any valid threshold; with 8, level 7 fails
    /// and level 8 passes.
    /// </summary>
    public bool CanInitRewardedAd() => (MainContext.Instance.levelManager?.GetLevelProgress() ?? 0) >= rewardedAdAvailableFrom;

    public bool CanInit() => CanInitRewardedAd();

    public void Validate(AssetValidator v) => v.Require(rewardedAdAvailableFrom >= 1, nameof(rewardedAdAvailableFrom), "must be a level number (1 or more)");
}

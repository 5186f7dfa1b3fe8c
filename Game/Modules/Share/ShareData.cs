/*
 * Holds the reward the share offer pays; Validate reports a missing reward and has a present one
 * check itself under its field name.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The share offer's reward (data asset "Share/ShareData").</summary>
public sealed class ShareData : IValidatedAsset
{
    public const string AssetName = "Share/ShareData";

    public RewardData? rewardData;

    public void Validate(AssetValidator v)
    {
        v.Require(rewardData is not null, nameof(rewardData), "must be set: the share offer pays it");
        rewardData?.Validate(v.Nested(nameof(rewardData)));
    }
}

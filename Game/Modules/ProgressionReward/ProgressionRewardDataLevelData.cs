using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One level of the track: the points that fill it and its reward.</summary>
public sealed class ProgressionRewardDataLevelData : IValidatedAsset, IItemData
{
    public int pointsForNextLevel = 10;
    public RewardData? rewardData;

    public void Validate(AssetValidator v)
    {
        v.Require(pointsForNextLevel > 0, nameof(pointsForNextLevel), $"must be more than 0 (was {pointsForNextLevel})");
        if (v.NotNull(rewardData, nameof(rewardData))) v.Nested(nameof(rewardData)).Validate(rewardData);
    }
}

using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One level of the pass: the points that fill it and its reward on each track.</summary>
public sealed class RoyalPassDataLevelData : IValidatedAsset
{
    public int pointsForNextLevel = 10;
    public RewardData? rewardDataFree;
    public RewardData? rewardDataPaid;

    public void Validate(AssetValidator v)
    {
        v.Require(pointsForNextLevel > 0, nameof(pointsForNextLevel), $"must be more than 0 (was {pointsForNextLevel})");
        if (v.NotNull(rewardDataFree, nameof(rewardDataFree))) v.Nested(nameof(rewardDataFree)).Validate(rewardDataFree);
        if (v.NotNull(rewardDataPaid, nameof(rewardDataPaid))) v.Nested(nameof(rewardDataPaid)).Validate(rewardDataPaid);
    }
}

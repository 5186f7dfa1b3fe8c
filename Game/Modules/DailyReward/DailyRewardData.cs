using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The daily reward's settings. For now only the level it unlocks at.</summary>
public sealed class DailyRewardData : IValidatedAsset
{
    public const string AssetName = "DailyReward/DailyRewardData";

    public int unlockAt = 4;

    public void Validate(AssetValidator v) => v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
}

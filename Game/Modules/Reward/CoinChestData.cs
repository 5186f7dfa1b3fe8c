using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One chest: its presentation and how many times the average creature price it pays.</summary>
public sealed class CoinChestData : IValidatedAsset
{
    public CoinChestType chestType;
    public RewardConfig rewardConfig = new();
    public int multiplier;

    public void Validate(AssetValidator v)
    {
        v.Require(chestType != CoinChestType.None && Enum.IsDefined(chestType), nameof(chestType), $"must be a chest type from 1 to 4 (was {(int)chestType})");
        v.Nested(nameof(rewardConfig)).Validate(rewardConfig);
        v.Require(multiplier > 0, nameof(multiplier), $"must be above 0 (was {multiplier})");
    }
}

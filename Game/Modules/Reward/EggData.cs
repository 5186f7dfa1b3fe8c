using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One egg: its presentation and how many creatures above the purchase offer it hatches.</summary>
public sealed class EggData : IValidatedAsset
{
    public EggType eggType;
    public RewardConfig rewardConfig = new();
    public int offset;

    public void Validate(AssetValidator v)
    {
        v.Require(eggType != EggType.None && Enum.IsDefined(eggType), nameof(eggType), $"must be an egg type from 1 to 4 (was {(int)eggType})");
        v.Nested(nameof(rewardConfig)).Validate(rewardConfig);
        v.Require(offset >= 0, nameof(offset), $"must not be negative (was {offset})");
    }
}

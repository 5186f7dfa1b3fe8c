using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The levels at which the store's review prompt may show (data asset "RateUs/RateUsData").</summary>
public sealed class RateUsData : IValidatedAsset
{
    public const string AssetName = "RateUs/RateUsData";

    public List<int> listShowAt = [];

    public bool CanShow(int level) => listShowAt.Contains(level);

    public void Validate(AssetValidator v)
    {
        for (int i = 0; i < listShowAt.Count; i++) v.Require(listShowAt[i] >= 1, $"{nameof(listShowAt)}[{i}]", $"must be a level number of at least 1 (was {listShowAt[i]})");
    }
}

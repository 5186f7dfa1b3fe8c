using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The royal pass's settings. For now only the level it unlocks at.</summary>
public sealed class RoyalPassData : IValidatedAsset
{
    public const string AssetName = "RoyalPass/RoyalPassData";

    public int unlockAt = 14;

    public void Validate(AssetValidator v) => v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
}

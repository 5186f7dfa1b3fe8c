using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>What every feature's settings begin with: the level number it unlocks at.</summary>
public abstract class UnlockLevelData : IValidatedAsset
{
    public int unlockAt;

    /// <param name="defaultUnlockAt">The level a new asset of the feature starts with.</param>
    protected UnlockLevelData(int defaultUnlockAt) => unlockAt = defaultUnlockAt;

    public virtual void Validate(AssetValidator v) =>
        v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
}

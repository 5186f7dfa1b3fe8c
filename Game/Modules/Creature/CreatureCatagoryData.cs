using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One category row of the catalogue.</summary>
public sealed class CreatureCatagoryData : IValidatedAsset
{
    public CreatureCatagory catagory;

    /// <summary>Level number from which the category can be bought.</summary>
    public int unlockAt = 1;

    /// <summary>Name of the animation set shared by the category's creatures.</summary>
    public string runtimeAnimatorController = "";

    /// <summary>Body radius at scale 1.</summary>
    public float unitRadius = 0.5f;

    public bool IsUnlocked() => (MainContext.Instance.levelManager?.GetLevelProgress() ?? 0) >= unlockAt;

    public void Validate(AssetValidator v)
    {
        v.Require(catagory != CreatureCatagory.None, nameof(catagory), "must name a category");
        v.Require(unlockAt >= 1, nameof(unlockAt), $"must be a level number of 1 or more (was {unlockAt})");
        v.Require(float.IsFinite(unitRadius) && unitRadius > 0, nameof(unitRadius), $"must be above 0 (was {unitRadius})");
    }
}

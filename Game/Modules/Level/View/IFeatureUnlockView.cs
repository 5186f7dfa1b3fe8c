namespace Sorvanta;

/// <summary>The bar toward the next feature unlock on the success view; the feature unlocks bring it.</summary>
public interface IFeatureUnlockView
{
    /// <summary>Shows the progress of the level number as it is now (after the advance).</summary>
    void Init();
}

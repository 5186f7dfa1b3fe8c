namespace Sorvanta.Engine.Assets;

/// <summary>A data asset that checks its own values after loading; report every problem, not just the first.</summary>
public interface IValidatedAsset
{
    void Validate(AssetValidator v);
}

using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>The picture of a reward from an amount up: a coin reward shows a bigger pile for more coins.</summary>
public sealed class AmountSprite : IValidatedAsset
{
    public long from;
    public Sprite sprite = new();

    public void Validate(AssetValidator v)
    {
        v.Require(from > 0, nameof(from), $"must be above 0 (was {from})");
        v.NotNull(sprite, nameof(sprite));
    }
}

using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>Egg colour by creature sprite: entry i of <see cref="listEggColor"/> belongs to sprite i.</summary>
public sealed class QuelmSpriteAndEggColorMapping : IValidatedAsset
{
    /// <summary>Where the egg-colour action loads it from, as a data asset name.</summary>
    public const string AssetName = "Helper/QuelmColor/QuelmSpriteAndEggColorMapping";

    public List<string> listSprite = [];
    public List<Color> listEggColor = [];

    /// <summary>The colour of <paramref name="sprite"/>; none when it is not in the list.</summary>
    public Color? GetEggColor(string sprite)
    {
        int i = listSprite.IndexOf(sprite);
        return i >= 0 && i < listEggColor.Count ? listEggColor[i] : null;
    }

    public void Validate(AssetValidator v)
    {
        v.Require(listSprite.Count == listEggColor.Count, nameof(listEggColor), $"must hold one colour per sprite ({listSprite.Count} sprites, {listEggColor.Count} colours)");
        for (int i = 0; i < listSprite.Count; i++)
        {
            if (!v.NotEmpty(listSprite[i], $"{nameof(listSprite)}[{i}]")) continue;
            v.Require(listSprite.IndexOf(listSprite[i]) == i, $"{nameof(listSprite)}[{i}]", $"'{listSprite[i]}' is listed more than once");
        }
    }
}

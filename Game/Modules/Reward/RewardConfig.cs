using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>How one kind of reward presents itself: picture, text format, localized name and colours.</summary>
public sealed class RewardConfig : IValidatedAsset
{
    public Sprite? sprite;
    public string format = "{0}";
    public LocalizedString? localizedStringText;
    public Color color;
    public Color colorOutline;

    /// <summary>Pictures for larger amounts, by ascending <see cref="AmountSprite.from"/>; below the first, <see cref="sprite"/>.</summary>
    public List<AmountSprite> spritesByAmount = [];

    /// <summary>The picture of <paramref name="amount"/>: the last row whose threshold it reaches, else <see cref="sprite"/>.</summary>
    public Sprite? GetSprite(long amount)
    {
        var picked = sprite;
        foreach (var row in spritesByAmount)
        {
            if (amount < row.from) break;
            picked = row.sprite;
        }
        return picked;
    }

    /// <summary>
    /// <see cref="format"/> with the arguments. A format whose placeholders the arguments do not
    /// fill (a chest's "{0}" with none) is shown as written rather than failing.
    /// </summary>
    public string Format(params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    public void Validate(AssetValidator v)
    {
        v.NotNull(format, nameof(format));
        v.ValidateEach(spritesByAmount, nameof(spritesByAmount));
        if (spritesByAmount is null) return;
        for (int i = 1; i < spritesByAmount.Count; i++)
        {
            if (spritesByAmount[i - 1] is { } before && spritesByAmount[i] is { } row)
                v.Require(row.from > before.from, $"{nameof(spritesByAmount)}[{i}].{nameof(AmountSprite.from)}", $"must be above the row before ({before.from}; was {row.from})");
        }
    }
}

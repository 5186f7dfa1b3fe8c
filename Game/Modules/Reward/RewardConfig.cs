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
    }
}

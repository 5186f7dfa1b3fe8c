/*
 * Holds the locale codes that LocalizationService copies at start-up to read one string table per
 * code; the first whose table loads supplies the fallback texts.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Localization;

/// <summary>The locales the game offers, in the order the language list shows them (data asset "Localization/Locales").</summary>
public sealed class LocaleListAsset : IValidatedAsset
{
    public const string AssetName = "Localization/Locales";

    public List<string> locales = [];

    public void Validate(AssetValidator v)
    {
        // Stops here on a null list, as the checks below read its Count.
        if (!v.NotNull(locales, nameof(locales))) return;
        v.Require(locales.Count > 0, nameof(locales), "must name at least one locale");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < locales.Count; i++)
        {
            var field = $"{nameof(locales)}[{i}]";
            if (!v.NotEmpty(locales[i], field)) continue;
            // Add returns false on a repeat; the comparison is ordinal, so "en" and "EN" both
            // pass.
            v.Require(seen.Add(locales[i]), field, $"'{locales[i]}' is listed twice");
            v.Require(locales[i].All(c => char.IsAsciiLetterOrDigit(c) || c == '-'), field, $"'{locales[i]}' must be a locale code such as \"en\" or \"pt-BR\"");
        }
    }
}

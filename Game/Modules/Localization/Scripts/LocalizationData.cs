using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>Display names of the locales (data asset "Localization/LocalizationData").</summary>
public sealed class LocalizationData : IValidatedAsset
{
    public const string AssetName = "Localization/LocalizationData";

    public List<LocaleData> listLocaleData = [];

    /// <summary>The first entry whose code equals <paramref name="code"/> exactly, else none.</summary>
    public LocaleData? GetLocaleData(string code) => listLocaleData.FirstOrDefault(l => string.Equals(l.code, code, StringComparison.Ordinal));

    /// <summary>What the language list shows for a locale: its display name, or its code when it has none.</summary>
    public string GetDisplayName(string code) => GetLocaleData(code) is { display.Length: > 0 } entry ? entry.display : code;

    public void Validate(AssetValidator v)
    {
        if (!v.NotNull(listLocaleData, nameof(listLocaleData))) return;
        for (int i = 0; i < listLocaleData.Count; i++)
        {
            var field = $"{nameof(listLocaleData)}[{i}]";
            if (v.NotNull(listLocaleData[i], field)) v.NotEmpty(listLocaleData[i].code, $"{field}.{nameof(LocaleData.code)}");
        }
    }
}

/*
 * Holds one locale's texts by key and checks them on validation, including that plural forms come
 * in usable pairs.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Localization;

/// <summary>The texts of one locale by key (data asset "Localization/Strings/&lt;code&gt;").</summary>
public sealed class StringTableAsset : IValidatedAsset
{
    public string locale = "";
    public Dictionary<string, string> entries = [];

    public static string AssetNameOf(string code) => $"Localization/Strings/{code}";

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(locale, nameof(locale));
        // Enumerating a null table would throw, so the checks end here.
        if (!v.NotNull(entries, nameof(entries))) return;
        foreach (var (key, text) in entries)
        {
            v.Require(key.Length > 0, nameof(entries), "has an empty key");
            v.NotNull(text, $"{nameof(entries)}.{key}");
            // The rule runs one way: "level.one" strips to "level", which must also be a key,
            // while "level" alone passes.
            if (key.EndsWith(PluralRules.OneSuffix, StringComparison.Ordinal))
                v.Require(entries.ContainsKey(key[..^PluralRules.OneSuffix.Length]), $"{nameof(entries)}.{key}", $"is the one form of a count text whose other form \"{key[..^PluralRules.OneSuffix.Length]}\" is missing");
        }
    }
}

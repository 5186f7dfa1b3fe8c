namespace Sorvanta.Engine.Localization;

/// <summary>
/// Which form a count takes in a language: "one" or "other". A count text keeps its "other" form
/// under its key and its "one" form under the key plus <see cref="OneSuffix"/>.
/// </summary>
public static class PluralRules
{
    public const string OneSuffix = ".one";

    /// <summary>
    /// Whether <paramref name="count"/> takes the "one" form: French and Portuguese (Brazil) say
    /// "0 niveau" and "1 nível" as well, English, German, Spanish and unknown languages only 1.
    /// </summary>
    public static bool IsOne(string localeCode, long count)
    {
        ArgumentNullException.ThrowIfNull(localeCode);
        int dash = localeCode.IndexOfAny(['-', '_']);
        var language = dash < 0 ? localeCode.AsSpan() : localeCode.AsSpan(0, dash);
        bool zeroIsOne = language.Equals("fr", StringComparison.OrdinalIgnoreCase) || language.Equals("pt", StringComparison.OrdinalIgnoreCase);
        return zeroIsOne ? count is 0 or 1 : count == 1;
    }

    /// <summary>The count an argument stands for, when it is a whole number.</summary>
    public static long? CountOf(object? argument) => argument switch
    {
        int i => i,
        long l => l,
        short s => s,
        byte b => b,
        uint u => u,
        ushort u => u,
        sbyte s => s,
        _ => null,
    };
}

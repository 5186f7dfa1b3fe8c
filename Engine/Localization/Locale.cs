using System.Globalization;

namespace Sorvanta.Engine.Localization;

/// <summary>A language the game offers, by its code ("en", "de", "pt-BR"); two locales are equal when their codes are.</summary>
public sealed class Locale : IEquatable<Locale>
{
    public Locale(string code)
    {
        ArgumentException.ThrowIfNullOrEmpty(code);
        Code = code;
        Culture = CultureFor(code);
    }

    public string Code { get; }

    /// <summary>Number and date formatting of the locale; the invariant culture for a code the system does not know.</summary>
    public CultureInfo Culture { get; }

    public bool Equals(Locale? other) => other is not null && string.Equals(Code, other.Code, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is Locale other && Equals(other);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Code);

    public override string ToString() => Code;

    private static CultureInfo CultureFor(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}

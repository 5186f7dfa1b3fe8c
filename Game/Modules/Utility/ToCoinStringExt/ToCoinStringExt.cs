/*
 * Shortens coin amounts by walking a table of units and dividing by the first one whose limit
 * holds the value.
 */
using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

public static class ToCoinStringExt
{
    /// <summary>
    /// Limits must ascend, as the first match wins; long.MaxValue in the last row takes all larger
    /// values.
    /// </summary>
    private static readonly (long upTo, long divisor, string suffix)[] Units =
    [
        (9_999_999L, 1_000L, "K"),
        (9_999_999_999L, 1_000_000L, "M"),
        (9_999_999_999_999L, 1_000_000_000L, "B"),
        (9_999_999_999_999_999L, 1_000_000_000_000L, "T"),
        (long.MaxValue, 1_000_000_000_000_000L, "Q"),
    ];

    /// <summary>Coin amount for display: plain up to 9,999, then whole units K, M, B, T, Q of up to four digits.</summary>
    public static string ToCoinString(this long value)
    {
        if (value < 0)
        {
            Log.Warning("Is this intended?");
            return value.ToString(CultureInfo.InvariantCulture);
        }
        if (value <= 9_999) return value.ToString(CultureInfo.InvariantCulture);
        foreach (var (upTo, divisor, suffix) in Units)
        {
            // Integer division drops the remainder: 12,999 gives 12K, while 10,000,000 exceeds the
            // K limit and gives 10M.
            if (value <= upTo) return (value / divisor).ToString(CultureInfo.InvariantCulture) + suffix;
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }
}

/*
 * Checks the short text of coin amounts at each step between units, and the fallback for negative
 * amounts.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility;

public class CoinFormatTests
{
    /// <summary>
    /// A unit is kept until its number would need five digits, so K starts at 10,000 rather than
    /// 1,000 and M at 10,000,000. The remainder is cut, not rounded: 10,999 shows as 10K, and a
    /// player never sees more than they own.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(9_999L, "9999")]
    [InlineData(10_000L, "10K")]
    [InlineData(10_999L, "10K")]
    [InlineData(9_999_999L, "9999K")]
    [InlineData(10_000_000L, "10M")]
    [InlineData(9_999_999_999L, "9999M")]
    [InlineData(10_000_000_000L, "10B")]
    [InlineData(9_999_999_999_999L, "9999B")]
    [InlineData(10_000_000_000_000L, "10T")]
    [InlineData(9_999_999_999_999_999L, "9999T")]
    [InlineData(10_000_000_000_000_000L, "10Q")]
    [InlineData(long.MaxValue, "9223Q")]
    public void Coin_amounts_show_whole_units_of_up_to_four_digits(long value, string shown) =>
        Assert.Equal(shown, value.ToCoinString());

    /// <summary>
    /// The world is needed here because the warning is read from its log.
    /// </summary>
    [Fact]
    public void A_negative_amount_is_shown_plainly_with_a_warning()
    {
        using var tw = new TestWorld();
        Assert.Equal("-5", (-5L).ToCoinString());
        Assert.True(tw.Logs.Contains(LogLevel.Warning, "Is this intended?"));
    }
}

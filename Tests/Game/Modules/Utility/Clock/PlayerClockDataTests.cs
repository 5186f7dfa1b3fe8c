/*
 * Checks that a clock offset held as days, hours, minutes and seconds stays normalised while
 * seconds are added or taken away, and that it converts back to the exact sum.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

public class PlayerClockDataTests
{
    /// <summary>
    /// Hours, minutes and seconds stay non-negative and only the days carry a minus sign. So -30
    /// seconds becomes -1 day plus 23:59:30, since -86,400 + 86,370 = -30.
    /// </summary>
    [Theory]
    [InlineData(0L, 90061L, 1L, 1L, 1L, 1L)]
    [InlineData(0L, 59L, 0L, 0L, 0L, 59L)]
    [InlineData(86399L, 1L, 1L, 0L, 0L, 0L)]
    [InlineData(3 * 86400L, 86400L * 40 + 7200, 43L, 2L, 0L, 0L)]
    // The harness moves the clock back when a session outlasted its gap.
    [InlineData(100L, -30L, 0L, 0L, 1L, 10L)]
    [InlineData(0L, -30L, -1L, 23L, 59L, 30L)]
    public void Adding_time_normalises_the_offset(long start, long add, long days, long hours, long minutes, long seconds)
    {
        var offset = new PlayerClockData();
        offset.AddTime(start);

        offset.AddTime(add);

        Assert.Equal((days, hours, minutes, seconds), (offset.days, offset.hours, offset.minutes, offset.seconds));
        Assert.Equal(start + add, offset.GetTimeInSec());
    }
}

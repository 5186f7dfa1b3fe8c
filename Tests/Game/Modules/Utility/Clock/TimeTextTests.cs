/*
 * Checks the texts made from time values: a clock-like text for seconds left, a countdown label
 * with an ended text, and the seconds and short text of a configured duration.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility.Clock;

public class TimeTextTests
{
    /// <summary>
    /// From one day up, only days and hours are shown and the rest is dropped: 90,000 seconds are
    /// 25 hours, so "01d 01h". Below that, hours appear only from 3600 seconds, and negative input
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0L, "00:00")]
    [InlineData(59L, "00:59")]
    [InlineData(123L, "02:03")]
    [InlineData(3599L, "59:59")]
    [InlineData(3600L, "01:00:00")]
    [InlineData(86399L, "23:59:59")]
    [InlineData(86400L, "01d 00h")]
    [InlineData(90000L, "01d 01h")]
    [InlineData(123 * 86400L + 5 * 3600, "123d 05h")]
    [InlineData(-5L, "00:00")]
    public void Seconds_left_show_days_and_hours_else_hours_minutes_seconds_else_minutes_and_seconds(long seconds, string expected)
    {
        Assert.Equal(expected, TimeToText.GetTimeToText(seconds));
        Assert.Equal(expected, TimeToText.GetTimeToTextEng(seconds));
    }

    [Theory]
    [InlineData(-1L, "Ended")]
    [InlineData(0L, "Ended")]
    [InlineData(1L, "00:01")]
    public void A_countdown_label_shows_the_ended_text_once_no_second_is_left(long secondsLeft, string expected)
    {
        Assert.Equal(expected, TimeToText.GetCountdownText(secondsLeft));
    }

    /// <summary>
    /// An undefined unit gives 0 seconds and an empty suffix, which leaves the trailing space in "4
    /// ". 30,000 days would be 2,592,000,000 seconds, more than an int holds, so the result stops
    /// at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(TimeUnit.Second, 5, 5, "5 S")]
    [InlineData(TimeUnit.Minute, 5, 300, "5 M")]
    [InlineData(TimeUnit.Hour, 3, 10_800, "3 H")]
    [InlineData(TimeUnit.Day, 2, 172_800, "2 D")]
    [InlineData((TimeUnit)9, 4, 0, "4 ")]
    [InlineData(TimeUnit.Day, 30_000, int.MaxValue, "30000 D")]
    public void A_duration_gives_its_seconds_and_its_text(TimeUnit unit, int time, int seconds, string text)
    {
        var duration = new TimeDuration { timeUnit = unit, time = time };

        Assert.Equal(seconds, duration.GetTimeDurationInSeconds());
        Assert.Equal(text, duration.GetText());
        // A caller's format receives the count as {0} and the unit letter as {1}, so swapping the
        // separator must be the only difference.
        Assert.Equal(text.Replace(" ", "-"), duration.GetText("{0}-{1}"));
    }
}

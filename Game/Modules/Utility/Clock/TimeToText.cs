using System.Globalization;

namespace Sorvanta;

/// <summary>Seconds left as countdown text: days and hours, else hours, minutes and seconds, else minutes and seconds.</summary>
public static class TimeToText
{
    public const string DaysHoursEng = "{0:D2}d {1:D2}h";
    public const string HoursMinutesSecondsEng = "{0:D2}:{1:D2}:{2:D2}";
    public const string MinutesSecondsEng = "{0:D2}:{1:D2}";

    public static string GetTimeToText(long seconds) =>
        Compose(seconds, CountdownPatterns.DaysHours, CountdownPatterns.HoursMinutesSeconds, CountdownPatterns.MinutesSeconds);

    public static string GetTimeToTextEng(long seconds) =>
        Compose(seconds, DaysHoursEng, HoursMinutesSecondsEng, MinutesSecondsEng);

    /// <summary>The label of every countdown: the ended text once no second is left.</summary>
    public static string GetCountdownText(long secondsLeft) =>
        secondsLeft <= 0 ? GameConstants.EventTimerOver : GetTimeToText(secondsLeft);

    // Arguments go in as text of at least two digits, so a pattern needs no format of its own.
    // A negative count (a caller that skipped the label rule) shows as nothing left, not as "-05".
    private static string Compose(long seconds, string daysHours, string hoursMinutesSeconds, string minutesSeconds)
    {
        seconds = Math.Max(0, seconds);
        long days = seconds / 86400;
        long hours = seconds / 3600 % 24;
        long minutes = seconds / 60 % 60;
        long secs = seconds % 60;
        if (days > 0) return Format(daysHours, days, hours);
        if (hours > 0) return Format(hoursMinutesSeconds, hours, minutes, secs);
        return Format(minutesSeconds, minutes, secs);
    }

    private static string Format(string pattern, params long[] parts) =>
        string.Format(CultureInfo.InvariantCulture, pattern, parts.Select(p => (object)p.ToString("D2", CultureInfo.InvariantCulture)).ToArray());
}

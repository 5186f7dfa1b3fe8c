namespace Sorvanta;

/// <summary>
/// The countdown texts in the player's language. They stand in English here until the localization
/// manager supplies its patterns; the patterns are filled with arguments already padded to two digits.
/// </summary>
internal static class CountdownPatterns
{
    public static string DaysHours => TimeToText.DaysHoursEng;

    public static string HoursMinutesSeconds => TimeToText.HoursMinutesSecondsEng;

    public static string MinutesSeconds => TimeToText.MinutesSecondsEng;

    public static string Over => GameConstants.EventTimerOverEng;
}

namespace Sorvanta;

/// <summary>
/// The countdown texts in the player's language, from the localization manager once its tables are
/// read, in English before that. The patterns are filled with arguments already padded to two digits.
/// </summary>
internal static class CountdownPatterns
{
    public static string DaysHours => Localized(m => m.localizedStringTimerDH.GetLocalizedString()) ?? TimeToText.DaysHoursEng;

    public static string HoursMinutesSeconds => Localized(m => m.localizedStringTimerHMS.GetLocalizedString()) ?? TimeToText.HoursMinutesSecondsEng;

    public static string MinutesSeconds => Localized(m => m.localizedStringTimerMS.GetLocalizedString()) ?? TimeToText.MinutesSecondsEng;

    public static string Over => Localized(m => m.localizedStringTimerOver.GetLocalizedString()) ?? GameConstants.EventTimerOverEng;

    private static string? Localized(Func<LocalizationManager, string> read) => LocalizationManager.IsReady ? read(LocalizationManager.Instance) : null;
}

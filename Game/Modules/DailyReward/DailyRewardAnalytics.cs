using System.Globalization;

namespace Sorvanta;

/// <summary>The daily reward's claim event.</summary>
public sealed class DailyRewardAnalytics : AnalyticsBase
{
    public const string FormatDailyRewardDay = "00";

    public void LogDailyRewardClaimed(int day)
    {
        EventAnalytics?.LogEvent("DailyRewardClaimed", "DailyRewardDay", day);
        DesignAnalytics?.LogDesignEvent("DailyRewardClimed", GetAnalyticsName(day));
    }

    /// <summary>"Day03" for day 3: at least two digits.</summary>
    public static string GetAnalyticsName(int day) => "Day" + day.ToString(FormatDailyRewardDay, CultureInfo.InvariantCulture);
}

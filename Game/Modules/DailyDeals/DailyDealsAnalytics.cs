/*
 * Reports each claim to two back ends, one taking the id as a parameter, the other within a name.
 */
using System.Globalization;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>The deal claims; id 0 marks the start of a period.</summary>
public sealed class DailyDealsAnalytics : AnalyticsBase
{
    public void LogDailyDealClaimed(int id)
    {
        EventAnalytics?.LogEvent("DailyDealClaimed", [EventParameter.Int("DailyDealId", id)]);
        DesignAnalytics?.LogDesignEvent("DailyDealClaimed", GetAnalyticsName(id));
    }

    /// <summary>
    /// Invariant formatting keeps names equal across device languages: 3 gives DailyDeal3.
    /// </summary>
    public static string GetAnalyticsName(int id) => "DailyDeal" + id.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>The daily quests' events: the count of claimed quests (0 for a new set) and each claimed quest.</summary>
public sealed class DailyQuestAnalytics : AnalyticsBase
{
    public const string FormatDailyQuestid = "00";

    public void LogDailyQuestProgress(int n)
    {
        EventAnalytics?.LogEvent("DailyQuestProgress", [EventParameter.Int("DailyQuestProgressValue", n)]);
        DesignAnalytics?.LogDesignEvent("DailyQuestProgress", n.ToString(CultureInfo.InvariantCulture));
    }

    public void LogDailyQuestCompleted(int id)
    {
        EventAnalytics?.LogEvent("DailyQuestCompleted", [EventParameter.Int("DailyQuestId", id)]);
        DesignAnalytics?.LogDesignEvent("DailyQuestCompleted", DailyQuestSystem.GetAnalyticsName(id));
    }
}

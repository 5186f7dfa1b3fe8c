using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Platform.DesignAnalytics;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta;

/// <summary>
/// The level events: a fight's start, win and loss, for the level fought (read before the level
/// changes). The event service hears levels below 500, the progression events stop after 2000, and
/// the design path groups levels in buckets of 1000.
/// </summary>
public sealed class LevelAnalytics : AnalyticsBase, ILevelStartAnalytics
{
    public const string FormatLevel = "0000";
    public const int HighCardinalityDimension = 500;
    public const int ProgressionLimit = 2000;

    public void LevelStart() => Send("fight_start", ProgressionStatus.Start, "Start");

    public void LevelSuccess() => Send("fight_won", ProgressionStatus.Complete, "Complete");

    public void LevelFail() => Send("fight_lost", ProgressionStatus.Fail, "Fail");

    private void Send(string eventName, ProgressionStatus status, string statusSegment)
    {
        int level = MainContext.Instance.levelManager?.GetLevelProgress() ?? 0;
        string designLevel = GetDesignLevel(level);
        if (level < HighCardinalityDimension)
        {
            EventAnalytics?.LogEvent(eventName, [EventParameter.Int("fight_no", level)]);
            DesignAnalytics?.LogProgressionEvent(status, designLevel);
        }
        else if (level <= ProgressionLimit) DesignAnalytics?.LogProgressionEvent(status, designLevel);
        DesignAnalytics?.LogDesignEvent(GetDesignLevelSegment(level), statusSegment, designLevel);
    }

    public static string GetDesignLevel(int level) => level.ToString(FormatLevel, CultureInfo.InvariantCulture);

    public static string GetDesignLevelSegment(int level) =>
        string.Format(CultureInfo.InvariantCulture, "Level{0}k", (level - 1) / 1000 + 1);
}

/*
 * Condenses a harness run into the figures printed at its end. From derives them from the parsed
 * log lines and the values measured around the run, and ToString lays them out as text.
 */
using System.Globalization;

namespace Sorvanta.Tools.Simulation;

/// <summary>What a harness run came to, read from its log.</summary>
public sealed record HarnessSummary(int lines, int levelsWon, int levelsLost, int startLevel, int endLevel, long coins, double daysPlayed,
    int dailyQuestResets, int dailyRewardResets, int dailyDealsResets, TimeSpan wallTime, int warnings, string? dataError, int seed, DateTime start)
{
    /// <summary>
    /// Expects the lines in log order, because the levels and coins come from the first and last
    /// line; an empty log gives 0 for them. Events are counted by exact, case-sensitive text, so a
    /// changed wording in the logger would count as 0 here. Game seconds become fractional days:
    /// 43200 gives 0.5.
    /// </summary>
    public static HarnessSummary From(List<HarnessLogLine> lines, string? dataError, long gameSeconds, TimeSpan wall, int warnings, int seed, DateTime start) => new(
        lines.Count,
        lines.Count(l => l.title == "LevelSuccess"),
        lines.Count(l => l.title == "LevelFail"),
        lines.Count > 0 ? lines[0].level : 0,
        lines.Count > 0 ? lines[^1].level : 0,
        lines.Count > 0 ? lines[^1].coins : 0,
        gameSeconds / 86400.0,
        lines.Count(l => l.info == "Daily Quest Reset"),
        lines.Count(l => l.info == "Daily reward reset"),
        lines.Count(l => l.info == "Daily Deals Reset"),
        wall,
        warnings,
        dataError,
        seed,
        start);

    public override string ToString()
    {
        var inv = CultureInfo.InvariantCulture;
        // A data error replaces the statistics altogether, though the record still holds them.
        if (dataError is not null) return "The game stopped on a data error: " + dataError;
        return string.Join("\n",
            string.Format(inv, "Levels won {0}, lost {1}; level {2} to {3}.", levelsWon, levelsLost, startLevel, endLevel),
            string.Format(inv, "Coins at the end: {0}.", coins),
            string.Format(inv, "Days played: {0:0.0} (new quest sets {1}, reward days {2}, deal periods {3}).", daysPlayed, dailyQuestResets, dailyRewardResets, dailyDealsResets),
            string.Format(inv, "Log lines: {0}; warnings: {1}; wall time {2:0.0} s.", lines, warnings, wallTime.TotalSeconds),
            string.Format(inv, "Seed {0}, start {1} (the same run again: --seed {0} --start {1} on a folder as this one was).", seed, start.ToString(GameSimulationSettings.StartFormat, inv)));
    }
}

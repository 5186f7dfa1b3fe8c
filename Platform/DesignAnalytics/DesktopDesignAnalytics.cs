using System.Text.Json.Nodes;
using Sorvanta.Engine;
using Sorvanta.Platform.Common;
using Sorvanta.Platform.EventAnalytics;

namespace Sorvanta.Platform.DesignAnalytics;

/// <summary>
/// The desktop stand-in: one JSON line per event in <c>analytics/design-analytics-{day}.jsonl</c> under
/// the data folder: <c>{"design": id}</c>, <c>{"progression": status, "progression_01": text}</c> or
/// <c>{"error": severity, "message": text}</c>, each with its time. Nothing leaves the machine.
/// Disabled, or without a folder, nothing is written.
/// </summary>
public sealed class DesktopDesignAnalytics(string? folder, AnalyticsOutcome outcome = AnalyticsOutcome.Enabled) : IDesignAnalyticsSink
{
    private readonly DailyJsonLines file = new(outcome == AnalyticsOutcome.Enabled && folder is not null ? Path.Combine(folder, DesktopEventAnalytics.FolderName) : null, "design-analytics");

    public string? PathFor(DateTime utc) => file.Folder is null ? null : file.PathFor(utc);

    public void Initialize() => Write(new JsonObject { ["initialize"] = true });

    public void DesignEvent(string eventId) => Write(new JsonObject { ["design"] = eventId });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        Write(new JsonObject { ["progression"] = status.ToString(), ["progression_01"] = progression });

    public void ErrorEvent(ErrorSeverity severity, string message) => Write(new JsonObject { ["error"] = severity.ToString(), ["message"] = message });

    private void Write(JsonObject line) => file.Append(World.Current.WallClock.UtcNow, line);
}

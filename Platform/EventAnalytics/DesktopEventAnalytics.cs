using System.Text.Json.Nodes;
using Sorvanta.Engine;
using Sorvanta.Platform.Common;

namespace Sorvanta.Platform.EventAnalytics;

/// <summary>
/// The desktop stand-in: each event is one JSON line in <c>analytics/event-analytics-{day}.jsonl</c>
/// under the data folder, <c>{"event": name, "params": {...}, "time": ...}</c>; the user id and
/// properties are lines of their own. Nothing leaves the machine. Disabled, or without a folder,
/// nothing is written.
/// </summary>
public sealed class DesktopEventAnalytics(string? folder, AnalyticsOutcome outcome = AnalyticsOutcome.Enabled) : IEventAnalyticsSink
{
    public const string FolderName = "analytics";

    private readonly DailyJsonLines file = new(outcome == AnalyticsOutcome.Enabled && folder is not null ? Path.Combine(folder, FolderName) : null, "event-analytics");

    public string? PathFor(DateTime utc) => file.Folder is null ? null : file.PathFor(utc);

    public void SetUserId(string userId) => Write(new JsonObject { ["user_id"] = userId });

    public void SetUserProperty(string name, string value) => Write(new JsonObject { ["user_property"] = name, ["value"] = value });

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var p = new JsonObject();
        foreach (var parameter in parameters) p[parameter.Name] = parameter.ToJson();
        Write(new JsonObject { ["event"] = name, ["params"] = p });
    }

    private void Write(JsonObject line) => file.Append(World.Current.WallClock.UtcNow, line);
}

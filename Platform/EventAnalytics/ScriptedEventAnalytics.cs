/*
 * Keeps analytics calls in memory: events accumulate in call order, while the user id and each
 * property hold only their latest value.
 */
namespace Sorvanta.Platform.EventAnalytics;

/// <summary>The double: keeps every call in order.</summary>
public sealed class ScriptedEventAnalytics : IEventAnalyticsSink
{
    public string? UserId { get; private set; }
    public Dictionary<string, string> UserProperties { get; } = [];
    public List<(string name, IReadOnlyList<EventParameter> parameters)> Events { get; } = [];

    public void SetUserId(string userId) => UserId = userId;

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    /// <summary>
    /// The parameters are copied, so a caller that reuses its list afterwards cannot change an
    /// event already recorded.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add((name, parameters.ToArray()));

    /// <summary>"Name(p=v, ...)" per event, for compact assertions.</summary>
    public List<string> Lines() => Events.Select(e => e.parameters.Count == 0 ? e.name
        : $"{e.name}({string.Join(", ", e.parameters.Select(p => $"{p.Name}={p.Value}"))})").ToList();
}

using System.Text.Json.Nodes;

namespace Sorvanta.Platform.EventAnalytics;

/// <summary>One parameter of an analytics event: a name and a text, 32- or 64-bit integer or real value.</summary>
public readonly record struct EventParameter
{
    private EventParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A string, int, long or double.</summary>
    public object Value { get; }

    public static EventParameter Text(string name, string value) => new(name, value);
    public static EventParameter Int(string name, int value) => new(name, value);
    public static EventParameter Long(string name, long value) => new(name, value);
    public static EventParameter Real(string name, double value) => new(name, value);

    public JsonNode ToJson() => Value switch
    {
        string s => JsonValue.Create(s),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        double d => JsonValue.Create(d),
        _ => JsonValue.Create(Value.ToString())!,
    };
}

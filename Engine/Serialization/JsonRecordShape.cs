using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Sorvanta.Engine.Serialization;

/// <summary>
/// What a player record's text must look like beyond being JSON of the right kinds: every object
/// holds at least one field of its type (the game always writes them all, so an object with none is
/// not one it wrote), no null stands where a non-nullable reference or a list entry belongs, and an
/// enumeration holds one of its values. Missing fields, and fields the type does not know, are left
/// to the reader's usual rules.
/// </summary>
internal static class JsonRecordShape
{
    /// <summary>The first place that breaks the shape ("" for the whole document) and what is wrong there, or null.</summary>
    public static (string Field, string Problem)? FindProblem(JsonElement element, JsonTypeInfo info) => Check(element, info, "");

    private static (string Field, string Problem)? Check(JsonElement element, JsonTypeInfo info, string path)
    {
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object && info.PolymorphismOptions is null:
                return CheckObject(element, info, path);
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array:
            {
                var elementInfo = info.Options.GetTypeInfo(info.ElementType!);
                int i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    if (CheckValue(item, elementInfo, item.ValueKind == JsonValueKind.Null && !CanBeNull(info.ElementType!), $"{path}[{i}]") is { } problem) return problem;
                    i++;
                }
                return null;
            }
            case JsonTypeInfoKind.Dictionary when element.ValueKind == JsonValueKind.Object:
            {
                var valueInfo = info.Options.GetTypeInfo(info.ElementType!);
                foreach (var entry in element.EnumerateObject())
                {
                    if (CheckValue(entry.Value, valueInfo, entry.Value.ValueKind == JsonValueKind.Null && !CanBeNull(info.ElementType!), Join(path, entry.Name)) is { } problem) return problem;
                }
                return null;
            }
            case JsonTypeInfoKind.None when element.ValueKind == JsonValueKind.Number && EnumOf(info.Type) is { } enumType:
                return IsValue(enumType, element) ? null : (path, $"{element.GetRawText()} is not a {enumType.Name}");
            default:
                // A value of the wrong kind is the reader's to report.
                return null;
        }
    }

    private static (string Field, string Problem)? CheckObject(JsonElement element, JsonTypeInfo info, string path)
    {
        int known = 0;
        foreach (var member in element.EnumerateObject())
        {
            if (Find(info, member.Name) is not { } property) continue;
            known++;
            bool nullRefused = member.Value.ValueKind == JsonValueKind.Null && !property.PropertyType.IsValueType && !property.IsSetNullable;
            if (CheckValue(member.Value, info.Options.GetTypeInfo(property.PropertyType), nullRefused, Join(path, member.Name)) is { } problem) return problem;
        }
        return known == 0 && info.Properties.Count > 0 ? (path, $"holds none of the fields of {info.Type.Name}") : null;
    }

    private static (string Field, string Problem)? CheckValue(JsonElement value, JsonTypeInfo info, bool nullRefused, string path)
    {
        if (nullRefused) return (path, "is null");
        return value.ValueKind == JsonValueKind.Null ? null : Check(value, info, path);
    }

    private static JsonPropertyInfo? Find(JsonTypeInfo info, string name)
    {
        foreach (var property in info.Properties)
        {
            if (property.Name == name) return property;
        }
        return null;
    }

    // Element types carry no nullable annotation at run time; a record's lists never hold a null on purpose.
    private static bool CanBeNull(Type type) => Nullable.GetUnderlyingType(type) is not null;

    private static Type? EnumOf(Type type)
    {
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        return bare.IsEnum && !bare.IsDefined(typeof(FlagsAttribute), inherit: false) ? bare : null;
    }

    private static bool IsValue(Type enumType, JsonElement number) =>
        number.TryGetInt64(out long n) ? Enum.IsDefined(enumType, Enum.ToObject(enumType, n))
        : number.TryGetUInt64(out ulong u) && Enum.IsDefined(enumType, Enum.ToObject(enumType, u));

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";
}

using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sorvanta.Engine.Serialization;

/// <summary>
/// JSON for player records and data assets.
/// <para>
/// Data classes are plain classes with public fields and a parameterless constructor. Fields are
/// written under their exact names; properties are never written or read (so computed helpers
/// stay out of files). Missing fields keep their initialisers, enums are integers, long/ulong are
/// exact, floats round-trip (NaN and infinities as strings). Reading allows comments and trailing
/// commas.
/// </para>
/// <para>
/// Unknown fields: <see cref="Deserialize{T}"/> (player records) ignores them, so a record saved
/// by another version of the game still loads. <see cref="DeserializeAsset{T}"/> (data assets)
/// refuses them, so a misspelt field in a hand-edited asset is an error instead of a silent default.
/// </para>
/// <para>
/// Polymorphism: put <c>[JsonPolymorphic]</c> and one <c>[JsonDerivedType(typeof(Derived), "name")]</c>
/// per subclass on the base class, and declare fields or lists with the base type. The subclass
/// is written with a leading <c>"$type": "name"</c>; when reading, "$type" may stand anywhere in
/// the object. An unknown name is a JsonException.
/// </para>
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = CreateOptions(JsonUnmappedMemberHandling.Skip);

    /// <summary>As <see cref="Options"/>, but a field the type does not know is a JsonException.</summary>
    public static JsonSerializerOptions AssetOptions { get; } = CreateOptions(JsonUnmappedMemberHandling.Disallow);

    /// <summary>As <see cref="Options"/>, laid out as the committed data files are: two-space indents, "\n" lines, text unescaped.</summary>
    public static JsonSerializerOptions FileOptions { get; } = new(Options)
    {
        WriteIndented = true,
        IndentSize = 2,
        NewLine = "\n",
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string Serialize(object value, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return JsonSerializer.Serialize(value, type, Options);
    }

    /// <summary>Throws JsonException for bad text, a value of the wrong shape, or a JSON null where a reference type is expected.</summary>
    public static T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return NotNullLiteral(JsonSerializer.Deserialize<T>(json, Options));
    }

    /// <summary>As <see cref="Deserialize{T}"/>, but a field that <typeparamref name="T"/> (or a type inside it) does not know is a JsonException.</summary>
    public static T DeserializeAsset<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return NotNullLiteral(JsonSerializer.Deserialize<T>(json, AssetOptions));
    }

    /// <summary>As <see cref="Deserialize{T}"/>, but reports a bad document as a one-line <paramref name="error"/>.</summary>
    public static bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error)
    {
        try
        {
            value = Deserialize<T>(json)!;
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            var (field, problem) = Describe(e);
            value = default;
            error = field.Length == 0 ? problem : $"{field}: {problem}";
            return false;
        }
    }

    /// <summary>An independent copy made by a round trip through JSON; copies the runtime type, so only fields survive.</summary>
    public static T DeepCopy<T>(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var type = value.GetType();
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, type, Options);
        return (T)JsonSerializer.Deserialize(bytes, type, Options)!;
    }

    /// <summary>
    /// Splits a JsonException into the field it concerns ("" for the whole document, else the
    /// JSON path without the leading "$.") and a one-line problem ending with the 1-based line.
    /// </summary>
    internal static (string Field, string Problem) Describe(JsonException e)
    {
        string message = e.Message;

        // The serializer appends " Path: $.x | LineNumber: n | BytePositionInLine: m." to its own
        // message; the location is reported separately here, so drop that tail.
        int tail = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (tail < 0)
        {
            tail = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        }
        if (tail >= 0)
        {
            message = message[..tail];
        }
        message = message.ReplaceLineEndings(" ").Trim().TrimEnd('.');

        if (e.LineNumber is long line)
        {
            message += $" (line {line + 1})";
        }

        string path = e.Path ?? "$";
        string field = path.StartsWith("$.", StringComparison.Ordinal) ? path[2..]
            : path.StartsWith('$') ? path[1..]
            : path;
        return (field, message);
    }

    private static T NotNullLiteral<T>(T? value)
    {
        // Nullable<T> is a value type, so `int?` may legitimately be null; classes may not.
        if (value is null && !typeof(T).IsValueType)
        {
            throw new JsonException($"Expected {typeof(T).Name} but the document is null.", "$", 0, 0);
        }
        return value!;
    }

    private static JsonSerializerOptions CreateOptions(JsonUnmappedMemberHandling unmapped)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(FieldsOnly);

        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            PropertyNamingPolicy = null,
            DictionaryKeyPolicy = null,
            WriteIndented = false,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = unmapped,
            // Hand-written assets cannot be expected to put "$type" first.
            AllowOutOfOrderMetadataProperties = true,
        };

        // Shared by every caller on every thread, so nobody may change it.
        options.MakeReadOnly();
        return options;
    }

    private static void FieldsOnly(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var properties = typeInfo.Properties;
        for (int i = properties.Count - 1; i >= 0; i--)
        {
            // A property bound to the constructor the serializer calls (KeyValuePair, positional
            // records) is the only way such a type carries data, so it stays.
            if (properties[i].AttributeProvider is PropertyInfo && properties[i].AssociatedParameter is null)
            {
                properties.RemoveAt(i);
            }
        }
    }
}

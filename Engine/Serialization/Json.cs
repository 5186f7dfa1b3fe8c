using System.Diagnostics.CodeAnalysis;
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
/// <para>
/// Contracts: building a type's contract through reflection is the slow part of the first use of
/// each type, so the game hands over metadata generated at build time (<see cref="AddGenerated"/>).
/// A type that no generated resolver lists still works, through reflection.
/// </para>
/// </summary>
public static class Json
{
    private static readonly JsonFormat Shared = new(new JsonContracts(), watched: true);

    public static JsonSerializerOptions Options => Shared.Options;

    /// <summary>As <see cref="Options"/>, but a field the type does not know is a JsonException.</summary>
    public static JsonSerializerOptions AssetOptions => Shared.AssetOptions;

    /// <summary>As <see cref="Options"/>, laid out as the committed data files are: two-space indents, "\n" lines, text unescaped.</summary>
    public static JsonSerializerOptions FileOptions { get; } = new(Shared.Options)
    {
        WriteIndented = true,
        IndentSize = 2,
        NewLine = "\n",
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Generated metadata (a JsonSerializerContext made with <c>IncludeFields = true</c>) consulted
    /// before reflection for every type it lists, with the same contract. Call before the first JSON
    /// use: a type met earlier keeps the contract reflection built for it, which reads and writes the
    /// same, only slower to build. Adding the same resolver again does nothing.
    /// </summary>
    public static void AddGenerated(IJsonTypeInfoResolver generated) => Shared.Contracts.Add(generated);

    /// <inheritdoc cref="JsonFormat.WarmUp"/>
    public static void WarmUp(IEnumerable<Type> assetTypes, IEnumerable<Type> recordTypes) => Shared.WarmUp(assetTypes, recordTypes);

    /// <summary>The root types a generated context lists (its <c>[JsonSerializable]</c> attributes).</summary>
    public static IEnumerable<Type> RootsOf(JsonSerializerContext context) =>
        context.GetType().GetCustomAttributesData()
            .Where(a => a.AttributeType == typeof(JsonSerializableAttribute))
            .Select(a => (Type)a.ConstructorArguments[0].Value!);

    /// <summary>The same rules with contracts of their own: from <paramref name="generated"/> where it lists the type, else reflection.</summary>
    public static JsonFormat CreateFormat(IJsonTypeInfoResolver? generated = null) =>
        new(new JsonContracts(generated is null ? [] : [generated]), watched: false);

    /// <summary>
    /// Notes every type handed to this class (the declared type, or the runtime type for a copy) in
    /// this async flow until the watch is disposed: how a test learns which types the game uses.
    /// </summary>
    public static JsonRootWatch WatchRoots() => new();

    /// <inheritdoc cref="JsonFormat.ReflectedTypes"/>
    public static IReadOnlyList<Type> ReflectedTypes(Type root) => Shared.ReflectedTypes(root);

    public static string Serialize<T>(T value) => Shared.Serialize(value);

    public static string Serialize(object value, Type type) => Shared.Serialize(value, type);

    /// <summary>Throws JsonException for bad text, a value of the wrong shape, or a JSON null where a reference type is expected.</summary>
    public static T Deserialize<T>(string json) => Shared.Deserialize<T>(json);

    /// <summary>As <see cref="Deserialize{T}"/>, but a field that <typeparamref name="T"/> (or a type inside it) does not know is a JsonException.</summary>
    public static T DeserializeAsset<T>(string json) => Shared.DeserializeAsset<T>(json);

    /// <summary>As <see cref="Deserialize{T}"/>, but reports a bad document as a one-line <paramref name="error"/>.</summary>
    public static bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error) =>
        Shared.TryDeserialize(json, out value, out error);

    /// <inheritdoc cref="JsonFormat.TryDeserializeRecord{T}"/>
    public static bool TryDeserializeRecord<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error) =>
        Shared.TryDeserializeRecord(json, out value, out error);

    /// <summary>An independent copy made by a round trip through JSON; copies the runtime type, so only fields survive.</summary>
    public static T DeepCopy<T>(T value) => Shared.DeepCopy(value);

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
}

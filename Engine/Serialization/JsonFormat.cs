using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvanta.Engine.Serialization;

/// <summary>
/// The rules <see cref="Json"/> documents, over one set of contracts. The game uses the shared one
/// behind <see cref="Json"/>; <see cref="Json.CreateFormat"/> makes a private one, so tests can hold
/// generated and reflected contracts side by side.
/// </summary>
public sealed class JsonFormat
{
    private readonly bool _watched;

    internal JsonFormat(JsonContracts contracts, bool watched)
    {
        Contracts = contracts;
        _watched = watched;
        Options = CreateOptions(JsonUnmappedMemberHandling.Skip, contracts);
        AssetOptions = CreateOptions(JsonUnmappedMemberHandling.Disallow, contracts);
    }

    internal JsonContracts Contracts { get; }

    public JsonSerializerOptions Options { get; }

    /// <summary>As <see cref="Options"/>, but a field the type does not know is a JsonException.</summary>
    public JsonSerializerOptions AssetOptions { get; }

    /// <summary>
    /// The types in <paramref name="root"/>'s contract (itself, its fields' types, elements, keys,
    /// derived types, all the way down) whose contract no generated resolver gives, so they are
    /// built through reflection. Empty when the generated metadata covers the whole graph.
    /// </summary>
    public IReadOnlyList<Type> ReflectedTypes(Type root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var reflected = new List<Type>();
        var options = CreateOptions(JsonUnmappedMemberHandling.Skip, new JsonContracts(Contracts.Generated, reflected.Add));

        var seen = new HashSet<Type>();
        var pending = new Queue<Type>([root]);
        while (pending.TryDequeue(out var type))
        {
            if (!seen.Add(type)) continue;
            var info = options.GetTypeInfo(type);
            if (info.ElementType is { } element) pending.Enqueue(element);
            if (info.KeyType is { } key) pending.Enqueue(key);
            foreach (var property in info.Properties) pending.Enqueue(property.PropertyType);
            foreach (var derived in info.PolymorphismOptions?.DerivedTypes ?? []) pending.Enqueue(derived.DerivedType);
        }
        return reflected;
    }

    /// <summary>
    /// Builds the contracts of <paramref name="assetTypes"/> as <see cref="DeserializeAsset{T}"/>
    /// reads them and of <paramref name="recordTypes"/> as the other members use them, on this
    /// thread and up to two helpers, and returns when all are built: run on a background thread,
    /// it lets the first reads find their contracts made. The options are shared and thread-safe, so
    /// the game may read meanwhile: a read that needs a contract still being built waits for it. A
    /// contract that cannot be built is skipped: it fails again where it is used, and is reported there.
    /// </summary>
    public void WarmUp(IEnumerable<Type> assetTypes, IEnumerable<Type> recordTypes)
    {
        var work = new ConcurrentQueue<(JsonSerializerOptions Options, Type Type)>(
            [.. assetTypes.Select(t => (AssetOptions, t)), .. recordTypes.Select(t => (Options, t))]);
        var helpers = new Thread[Math.Clamp(Environment.ProcessorCount - 2, 0, 2)];
        for (int i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(() => Build(work)) { IsBackground = true, Name = "JSON warm-up" };
            helpers[i].Start();
        }
        Build(work);
        foreach (var helper in helpers) helper.Join();

        static void Build(ConcurrentQueue<(JsonSerializerOptions Options, Type Type)> work)
        {
            while (work.TryDequeue(out var item))
            {
                try
                {
                    item.Options.GetTypeInfo(item.Type);
                }
                catch (Exception)
                {
                    // Left for the read that needs it to report.
                }
            }
        }
    }

    public string Serialize<T>(T value)
    {
        Note(typeof(T));
        return JsonSerializer.Serialize(value, Options);
    }

    public string Serialize(object value, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        Note(type);
        return JsonSerializer.Serialize(value, type, Options);
    }

    /// <summary>Throws JsonException for bad text, a value of the wrong shape, or a JSON null where a reference type is expected.</summary>
    public T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        Note(typeof(T));
        return NotNullLiteral(JsonSerializer.Deserialize<T>(json, Options));
    }

    /// <summary>As <see cref="Deserialize{T}"/>, but a field that <typeparamref name="T"/> (or a type inside it) does not know is a JsonException.</summary>
    public T DeserializeAsset<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        Note(typeof(T));
        return NotNullLiteral(JsonSerializer.Deserialize<T>(json, AssetOptions));
    }

    /// <summary>As <see cref="Deserialize{T}"/>, but reports a bad document as a one-line <paramref name="error"/>.</summary>
    public bool TryDeserialize<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error)
    {
        try
        {
            value = Deserialize<T>(json)!;
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            value = default;
            error = OneLine(Json.Describe(e));
            return false;
        }
    }

    /// <summary>
    /// As <see cref="TryDeserialize{T}"/> for a player record, which must also have the shape the game
    /// writes (see <see cref="JsonRecordShape"/>): an object holding none of its type's fields, a null
    /// list or entry, or a number that is no value of its enumeration is reported as a bad document.
    /// </summary>
    public bool TryDeserializeRecord<T>(string json, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error)
    {
        ArgumentNullException.ThrowIfNull(json);
        value = default;
        try
        {
            using var document = JsonDocument.Parse(json, DocumentOptions);
            Note(typeof(T));
            var info = Options.GetTypeInfo(typeof(T));
            if (JsonRecordShape.FindProblem(document.RootElement, info) is { } misshapen)
            {
                error = OneLine(misshapen);
                return false;
            }
            value = NotNullLiteral(document.RootElement.Deserialize<T>(Options))!;
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            error = OneLine(Json.Describe(e));
            return false;
        }
    }

    /// <summary>A bad document's field and problem as one line: "field: problem", or the problem alone for the whole document.</summary>
    private static string OneLine((string Field, string Problem) bad) => bad.Field.Length == 0 ? bad.Problem : $"{bad.Field}: {bad.Problem}";

    private static readonly JsonDocumentOptions DocumentOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>An independent copy made by a round trip through JSON; copies the runtime type, so only fields survive.</summary>
    public T DeepCopy<T>(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var type = value.GetType();
        Note(type);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(value, type, Options);
        return (T)JsonSerializer.Deserialize(bytes, type, Options)!;
    }

    private void Note(Type type)
    {
        if (_watched) JsonRootWatch.Current?.Add(type);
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

    internal static JsonSerializerOptions CreateOptions(JsonUnmappedMemberHandling unmapped, JsonContracts contracts)
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = contracts,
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
}

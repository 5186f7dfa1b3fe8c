using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sorvanta.Engine.Serialization;

/// <summary>
/// Where <see cref="Json"/> gets each type's contract: from metadata generated at build time when a
/// registered resolver lists the type, else built through reflection. Both give the same contract
/// (fields only, exact names); the generated one is only cheaper to build. Safe to use from several
/// threads.
/// </summary>
internal sealed class JsonContracts : IJsonTypeInfoResolver
{
    private static readonly DefaultJsonTypeInfoResolver Reflection = new();

    private readonly object _gate = new();
    private IJsonTypeInfoResolver[] _generated;
    private readonly Action<Type>? _reflected;

    /// <param name="reflected">Called for every type whose contract falls back to reflection.</param>
    public JsonContracts(IJsonTypeInfoResolver[]? generated = null, Action<Type>? reflected = null)
    {
        _generated = generated ?? [];
        Array.ForEach(_generated, Check);
        _reflected = reflected;
    }

    public IJsonTypeInfoResolver[] Generated => Volatile.Read(ref _generated);

    public void Add(IJsonTypeInfoResolver generated)
    {
        Check(generated);
        lock (_gate)
        {
            if (Array.IndexOf(_generated, generated) < 0)
            {
                Volatile.Write(ref _generated, [.. _generated, generated]);
            }
        }
    }

    private static void Check(IJsonTypeInfoResolver generated)
    {
        ArgumentNullException.ThrowIfNull(generated);
        // Generated without fields, a type would keep nothing once its properties are dropped.
        if (generated is JsonSerializerContext { Options.IncludeFields: false } context)
        {
            throw new ArgumentException($"{context.GetType().Name} must be generated with IncludeFields = true.", nameof(generated));
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var generated in Generated)
        {
            if (generated.GetTypeInfo(type, options) is { } info)
            {
                FieldsOnly(info);
                return info;
            }
        }

        _reflected?.Invoke(type);
        var reflected = Reflection.GetTypeInfo(type, options);
        FieldsOnly(reflected);
        return reflected;
    }

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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
            if (IsProperty(properties[i]) && properties[i].AssociatedParameter is null)
            {
                properties.RemoveAt(i);
            }
        }
    }

    private static bool IsProperty(JsonPropertyInfo property)
    {
        // Looked up by name first: generated metadata makes its attribute provider through a
        // delegate of its own per member, and compiling those is most of the cost of asking.
        if (property.DeclaringType.GetField(property.Name, Declared) is not null) return false;
        if (property.DeclaringType.GetProperty(property.Name, Declared) is not null) return true;
        // A member written under another name.
        return property.AttributeProvider is PropertyInfo;
    }
}

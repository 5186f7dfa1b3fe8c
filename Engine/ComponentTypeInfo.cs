/*
 * Looks up by reflection, then caches per type, which frame methods a component type really
 * overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sorvanta.Engine;

/// <summary>Which per-frame calls a component type overrides, so the frame skips the others.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static ComponentTypeInfo Of(Type type) => cache.GetOrAdd(type, t => new ComponentTypeInfo
    {
        HasUpdate = Overrides(t, "Update"),
        HasLateUpdate = Overrides(t, "LateUpdate"),
    });

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The base definition is where the virtual method was first declared, so an unrelated or
        // hiding Update() does not count, while an override inherited from a class in between
        // does.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}

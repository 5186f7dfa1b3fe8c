using System.Collections.Concurrent;

namespace Sorvanta.Engine.Serialization;

/// <summary>
/// The types handed to <see cref="Json"/> in one async flow while the watch is open (see
/// <see cref="Json.WatchRoots"/>). Watches nest: the inner one hides the outer until disposed.
/// </summary>
public sealed class JsonRootWatch : IDisposable
{
    private static readonly AsyncLocal<JsonRootWatch?> Open = new();

    private readonly ConcurrentDictionary<Type, bool> _roots = new();
    private readonly JsonRootWatch? _outer;

    internal JsonRootWatch()
    {
        _outer = Open.Value;
        Open.Value = this;
    }

    internal static JsonRootWatch? Current => Open.Value;

    public IReadOnlyCollection<Type> Roots => [.. _roots.Keys];

    internal void Add(Type type) => _roots.TryAdd(type, true);

    public void Dispose() => Open.Value = _outer;
}

namespace Sorvanta.Engine;

/// <summary>
/// Storage behind a feature's static <c>Instance</c>: the value belongs to the current world, so a
/// world made later (another test, another run of the harness) never sees an earlier world's object,
/// and disposing a world lets go of everything it held.
/// </summary>
public sealed class WorldInstance<T> where T : Component
{
    private readonly int slot = World.AllocateInstanceSlot();

    /// <summary>The current world's object; null when it has none or no world is current.</summary>
    public T? Value => World.CurrentOrNull?.GetInstance(slot) as T;

    /// <summary>Makes <paramref name="value"/> the instance of the world it lives in.</summary>
    public void Set(T value) => value.World.SetInstance(slot, value);
}

namespace Sorvanta.Engine;

/// <summary>
/// Storage behind a feature's static <c>Instance</c>: the value belongs to the current world, so a
/// world made later (another test, another run of the harness) never sees an earlier world's object,
/// and disposing a world lets go of everything it held. Read on a thread that runs no world, either
/// form is an error naming <typeparamref name="T"/>.
/// </summary>
public sealed class WorldInstance<T> where T : class
{
    private readonly int slot = World.AllocateInstanceSlot();

    /// <summary>The current world's object; an error naming <typeparamref name="T"/> when the world has none.</summary>
    public T Value => World.For(typeof(T)).GetInstance(slot) as T
        ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}: its scene has not made one yet, or it was destroyed.");

    /// <summary>The current world's object, or null when the world has none (code that may run without it).</summary>
    public T? ValueOrNone => World.For(typeof(T)).GetInstance(slot) as T;

    /// <summary>The object of <paramref name="world"/>, wherever it is asked from.</summary>
    public T? ValueOf(World world) => world.GetInstance(slot) as T;

    /// <summary>Makes <paramref name="value"/> (or nothing) the instance of <paramref name="world"/>.</summary>
    public void Set(World world, T? value) => world.SetInstance(slot, value);
}

public static class WorldInstanceExtensions
{
    /// <summary>Makes the component <paramref name="value"/> the instance of the world it lives in.</summary>
    public static void Set<T>(this WorldInstance<T> instance, T value) where T : Component => instance.Set(value.World, value);
}

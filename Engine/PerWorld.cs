using System.Runtime.CompilerServices;

namespace Sorvanta.Engine;

/// <summary>A frame system made once per world, on first use, and added to one stage of that world's frame.</summary>
internal static class PerWorld<T> where T : class, IFrameSystem
{
    private static readonly ConditionalWeakTable<World, T> Systems = new();

    public static T Get(World world, FrameStage stage, Func<T> make) => Systems.GetValue(world, w =>
    {
        var system = make();
        w.AddSystem(stage, system);
        return system;
    });
}

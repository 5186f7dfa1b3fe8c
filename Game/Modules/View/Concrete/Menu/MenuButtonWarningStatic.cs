using System.Runtime.CompilerServices;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A badge source told to recount through a class-wide event: each enabled source of the class
/// <typeparamref name="TSelf"/> has one handler in it while enabled, and recounts when enabled. The
/// event belongs to the running world, so a world made later never calls an earlier one's sources.
/// </summary>
public abstract class MenuButtonWarningStatic<TSelf> : MenuButtonWarningBase where TSelf : MenuButtonWarningStatic<TSelf>
{
    private static readonly ConditionalWeakTable<World, List<Action>> updateCount = new();
    private Action? handler;

    /// <summary>Tells every enabled source of this class to recount; a snapshot, so a handler may leave while being told.</summary>
    public static void RaiseUpdateCount()
    {
        if (World.CurrentOrNull is not { } world || !updateCount.TryGetValue(world, out var handlers)) return;
        foreach (var h in handlers.ToArray()) h();
    }

    protected override void OnEnable()
    {
        handler ??= SetCount;
        updateCount.GetOrCreateValue(World).Add(handler);
        SetCount();
    }

    protected override void OnDisable()
    {
        if (handler is not null && updateCount.TryGetValue(World, out var handlers)) handlers.Remove(handler);
    }

    /// <summary>Recomputes the counts, then updates the owner's badge.</summary>
    public abstract void SetCount();
}

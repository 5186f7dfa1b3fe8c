namespace Sorvanta;

/// <summary>
/// A badge source told to recount through a class-wide event: each enabled source of the class
/// <typeparamref name="TSelf"/> has one handler in it while enabled, and recounts when enabled.
/// </summary>
public abstract class MenuButtonWarningStatic<TSelf> : MenuButtonWarningBase where TSelf : MenuButtonWarningStatic<TSelf>
{
    private static readonly List<Action> updateCount = [];
    private Action? handler;

    /// <summary>Tells every enabled source of this class to recount; a snapshot, so a handler may leave while being told.</summary>
    public static void RaiseUpdateCount()
    {
        foreach (var h in updateCount.ToArray()) h();
    }

    protected override void OnEnable()
    {
        handler ??= SetCount;
        updateCount.Add(handler);
        SetCount();
    }

    protected override void OnDisable()
    {
        if (handler is not null) updateCount.Remove(handler);
    }

    /// <summary>Recomputes the counts, then updates the owner's badge.</summary>
    public abstract void SetCount();
}

namespace Sorvanta;

/// <summary>
/// A view's hold on the board's touch input: taken at most once however often the view is shown,
/// released at most once however often it is hidden, so the board can never stay blocked by a view
/// that has gone. The hold goes to the merge mode's input blocker unless <see cref="add"/> and
/// <see cref="remove"/> say otherwise.
/// </summary>
public sealed class GameplayInputHold
{
    public Action<IInputBlockerGameplay>? add;
    public Action<IInputBlockerGameplay>? remove;

    public bool isHeld;

    public void Take(IInputBlockerGameplay owner)
    {
        if (isHeld) return;
        isHeld = true;
        if (add is not null) add(owner);
        else MergeBlocker()?.Add(owner);
    }

    public void Release(IInputBlockerGameplay owner)
    {
        if (!isHeld) return;
        isHeld = false;
        if (remove is not null) remove(owner);
        else MergeBlocker()?.Remove(owner);
    }

    // Without a gameplay scene there is no board to block.
    private static InputBlocker? MergeBlocker() =>
        GameplayContext.InstanceOrNone is { IsAlive: true } context ? context.gameplayModeManager?.mergeGameplayMode?.inputBlocker : null;
}

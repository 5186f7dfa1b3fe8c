namespace Sorvanta;

/// <summary>
/// A view's hold on the board's touch input: taken at most once however often the view is shown,
/// released at most once however often it is hidden, so the board can never stay blocked by a view
/// that has gone.
/// </summary>
public sealed class GameplayInputHold
{
    /// <summary>Connection point to the merge mode's input blocker (its Add and Remove, reached through the gameplay context) until gameplay modes exist.</summary>
    public Action<object>? add;
    public Action<object>? remove;

    public bool isHeld;

    public void Take(object owner)
    {
        if (isHeld) return;
        isHeld = true;
        add?.Invoke(owner);
    }

    public void Release(object owner)
    {
        if (!isHeld) return;
        isHeld = false;
        remove?.Invoke(owner);
    }
}

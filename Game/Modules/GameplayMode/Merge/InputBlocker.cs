using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// What freezes the board or the merge screen while it is shown: popups, automations, tutorial steps.
/// Registration is by reference, so a blocker added twice needs two removals; the first blocker of
/// a kind switches its target off and removing the last switches it on again.
/// </summary>
public sealed class InputBlocker : Component
{
    public MergeGameplayMode owner = null!;
    public List<IInputBlockerUI> listInputBlockerUI = [];
    public List<IInputBlockerGameplay> listInputBlockerGameplay = [];

    public void Add(IInputBlockerGameplay blocker)
    {
        listInputBlockerGameplay.Add(blocker);
        if (listInputBlockerGameplay.Count == 1) owner.input.Deactivate();
    }

    /// <summary>Removing one that was never added still switches the input on when no blocker is left.</summary>
    public void Remove(IInputBlockerGameplay blocker)
    {
        listInputBlockerGameplay.Remove(blocker);
        // Outside merge mode the board stays off: the fight's creatures must not be dragged.
        if (listInputBlockerGameplay.Count == 0 && owner.isActive) owner.input.Activate();
    }

    public void Add(IInputBlockerUI blocker)
    {
        listInputBlockerUI.Add(blocker);
        if (listInputBlockerUI.Count == 1) owner.view.cg.Interactable = false;
    }

    public void Remove(IInputBlockerUI blocker)
    {
        listInputBlockerUI.Remove(blocker);
        if (listInputBlockerUI.Count == 0) owner.view.cg.Interactable = true;
    }
}

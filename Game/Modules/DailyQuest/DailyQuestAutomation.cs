using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// The merge-focus step that opens the quest popup by itself the first time the player stands at the
/// unlock level (at it, not past it), once per run of the game; it ends when the popup has left the
/// view stack.
/// </summary>
public sealed class DailyQuestAutomation : Automation
{
    private Routine? waiting;

    public override bool CanAutomate()
    {
        var system = DailyQuestSystem.Instance;
        return base.CanAutomate() && Alive(system) && !system.isAutomationSuccess
            && MainContext.Instance.levelManager?.GetLevelProgress() == system.data.unlockAt;
    }

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var view = ViewManager.Instance.GetView<DailyQuestView>();
        if (view is null)
        {
            Log.Error("The quest intro found no quest popup to open; the step ends.");
            OnAutomated();
            return;
        }
        DailyQuestSystem.Instance.OnVisited();
        view.ShowView();
        waiting = StartRoutine(WaitWhileShown(view));
    }

    /// <summary>A stopped flow leaves the popup to the player and no longer waits for it.</summary>
    public override void Stop()
    {
        StopRoutine(waiting);
        waiting = null;
        base.Stop();
    }

    private IEnumerator WaitWhileShown(DailyQuestView view)
    {
        while (ViewManager.Instance.IsViewInStack(view)) yield return null;
        waiting = null;
        DailyQuestSystem.Instance.isAutomationSuccess = true;
        OnAutomated();
    }
}

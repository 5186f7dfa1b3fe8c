/*
 * Opens the profile pop-up as an automation step: the level and an unsaved flag on the profile
 * gate it, then a coroutine polls each frame until the view is dead or inactive, sets that flag
 * and ends the step.
 */
using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The profile's intro pop-up: once per run, at the level <see cref="showAt"/>; the step ends when the pop-up has closed.</summary>
public sealed class PlayerProfileAutomation : Automation
{
    /// <summary>
    /// Matched exactly: with 1, progress 2 no longer qualifies.
    /// </summary>
    public int showAt = 1;
    public PlayerProfileView? view;

    public override bool CanAutomate() => base.CanAutomate() && MyCanAutomate();

    public bool MyCanAutomate()
    {
        var levels = MainContext.Instance.levelManager;
        return levels is not null && Alive(PlayerProfile.InstanceOrNone)
            && levels.GetLevelProgress() == showAt && !PlayerProfile.Instance.isAutomationSuccess;
    }

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        view = ViewManager.Instance.GetView<PlayerProfileView>();
        if (view is null)
        {
            // Ending here keeps the step from hanging; the flag stays false, so the step still
            // qualifies.
            Log.Warning("The profile pop-up is not in any view holder; its intro is skipped.");
            OnAutomated();
            return;
        }
        view.ShowView();
        StartRoutine(WaitForClose());
    }

    private IEnumerator WaitForClose()
    {
        while (view is not null && view.IsAlive && view.GameObject.ActiveInHierarchy) yield return null;
        // Set before OnAutomated, so a CanAutomate check made during that call already returns
        // false.
        PlayerProfile.Instance.isAutomationSuccess = true;
        OnAutomated();
    }
}

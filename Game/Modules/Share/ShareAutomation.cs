using System.Collections;

namespace Sorvanta;

/// <summary>
/// The share offer of a milestone level: shows the offer and ends once it has left the screen, shared or
/// not; the level is then recorded, so the offer comes once per qualifying level.
/// </summary>
public sealed class ShareAutomation : Automation
{
    public ShareView? view;

    public override bool CanAutomate() => base.CanAutomate() && ShareManager.Instance.CanShow();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        view = ViewManager.Instance.GetView<ShareView>() ?? view;
        view?.ShowView();
        StartRoutine(WaitForView());
    }

    private IEnumerator WaitForView()
    {
        while (view is not null && view.GameObject.ActiveSelf) yield return null;
        ShareManager.Instance.OnShow();
        OnAutomated();
    }
}

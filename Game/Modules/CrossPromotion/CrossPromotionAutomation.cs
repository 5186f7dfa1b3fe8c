using System.Collections;

namespace Sorvanta;

/// <summary>The cross-promotion popup: the campaign is marked shown before anything shows; the step ends once the popup has left.</summary>
public sealed class CrossPromotionAutomation : Automation
{
    public CrossPromotionView? view;

    public override bool CanAutomate() => base.CanAutomate() && CrossPromotion.Instance.CanShow();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        CrossPromotion.Instance.OnShow();
        view = ViewManager.Instance.GetView<CrossPromotionView>() ?? view;
        view?.ShowView();
        StartRoutine(WaitForView());
    }

    private IEnumerator WaitForView()
    {
        while (view is not null && view.GameObject.ActiveSelf) yield return null;
        OnAutomated();
    }
}

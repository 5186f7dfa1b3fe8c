namespace Sorvanta;

/// <summary>Brings the social links' badges back at their levels, then ends at once.</summary>
public sealed class SocialLinksResetIsVisitedAutomation : Automation
{
    public override bool CanAutomate() => base.CanAutomate() && SocialLinks.Instance.CanResetIsVisited();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        SocialLinks.Instance.ResetIsVisited();
        OnAutomated();
    }
}

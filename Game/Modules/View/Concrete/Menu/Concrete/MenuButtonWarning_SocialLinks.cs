namespace Sorvanta;

/// <summary>Negative count: the social links not visited yet.</summary>
public class MenuButtonWarning_SocialLinks : MenuButtonWarningStatic<MenuButtonWarning_SocialLinks>
{
    public int countNegative;

    public override int GetNegative() => countNegative;

    public override void SetCount()
    {
        // Connection point: the social links record's GetUnvisitedCount() once social links land; none until then.
        countNegative = 0;
        owner.SetWarning();
    }
}

namespace Sorvanta;

/// <summary>Negative count: the social links not visited yet; without <see cref="socialLinks"/> it counts nothing.</summary>
public class MenuButtonWarning_SocialLinks : MenuButtonWarningStatic<MenuButtonWarning_SocialLinks>
{
    public int countNegative;

    public ISocialLinksBadgeFeed? socialLinks;

    public override int GetNegative() => countNegative;

    public override void SetCount()
    {
        countNegative = Math.Max(0, socialLinks?.GetUnvisitedCount() ?? 0);
        owner.SetWarning();
    }
}

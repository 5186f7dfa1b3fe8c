namespace Sorvanta;

/// <summary>
/// Keeps a settings button's badge in step with the social links: it hears the same update as the
/// menu badge's source (a visit, a reset) and has the settings button count again.
/// </summary>
public sealed class SettingsButtonWarning_SocialLinks : MenuButtonWarning_SocialLinks
{
    public SettingsButtonView? button;

    public override int GetNegative() => 0;

    public override void SetCount() => button?.SetVisitWarning();
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The button that opens the settings; its badge counts the social links not visited yet.</summary>
public sealed class SettingsButtonView : Component
{
    public Warning? warning;

    /// <summary>The number of social links not visited yet; the scene set-up binds it.</summary>
    public Func<int>? unvisitedSocialLinks;

    protected override void OnEnable() => SetVisitWarning();

    public void SetVisitWarning()
    {
        if (warning is null) return;
        int count = unvisitedSocialLinks?.Invoke() ?? 0;
        if (count <= 0) warning.Hide();
        else warning.ShowNegative(count);
    }

    public void OnClick() => ViewManager.Instance.GetView<SettingsView>()?.ShowView();
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The merge screen's sign-in button: shown only while signed out from the sign-in level, with a badge until first opened.</summary>
public sealed class GamesServiceManualSignInPopUpButtonView : Component
{
    public Warning warning = null!;

    private static GamesServiceManager? Manager => GamesServiceManager.Instance;

    /// <summary>Called each time the merge screen shows and after a manual sign-in.</summary>
    public void Init()
    {
        bool visible = Manager is { } m && m.CanShowSignInButton();
        GameObject.SetActive(visible);
        if (!visible) return;
        if (Manager!.ShowWarning()) warning.ShowNegative();
        else warning.Hide();
    }

    public void UpdateView()
    {
        Init();
        MenuButtonWarning_GamesService.RaiseUpdateCount();
    }

    public void OnClick()
    {
        Manager?.OnVisited();
        Init();
        ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()?.ShowView();
    }
}

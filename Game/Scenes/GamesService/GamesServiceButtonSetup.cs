using System.Numerics;

namespace Sorvanta;

/// <summary>The merge screen's games-service sign-in button, in the right column under the settings and menu buttons, with its badge.</summary>
public static class GamesServiceButtonSetup
{
    public static void Build(MergeGameplayModeView merge)
    {
        var button = UiKit.Button("GamesServiceSignIn", MergeScreenSide.RightColumn(merge), new Vector2(1, 1), Vector2.Zero, new Vector2(270, 100), "games.sign-in", UiKit.Positive, 46f);
        SystemViewKit.Localized(button.GameObject.GetComponentInChildren<Sorvanta.Engine.UI.TextLabel>(includeInactive: true)!, "games.sign-in");
        SystemViewKit.Press(button.GameObject);
        var view = button.GameObject.AddComponent<GamesServiceManualSignInPopUpButtonView>(v => v.warning = UiKit.Badge(button.Transform));
        button.OnClick.AddListener(view.OnClick);
        button.GameObject.SetActive(false);
        merge.gamesServiceSignInButton = view;
    }
}

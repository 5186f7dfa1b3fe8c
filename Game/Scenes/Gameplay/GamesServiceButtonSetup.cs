/*
 * Builds the sign-in button inactive under the merge screen's "Top" part and stores its view in
 * the merge view, where the sign-in popup's button later looks it up.
 */
using System.Numerics;

namespace Sorvanta;

/// <summary>The merge screen's games-service sign-in button, under the coin counter, with its badge.</summary>
public static class GamesServiceButtonSetup
{
    public static void Build(MergeGameplayModeView merge)
    {
        // The "!" checks nothing at run time, so the merge screen must already have a child named
        // "Top".
        var top = merge.Transform.Find("Top")!;
        var button = UiKit.Button("GamesServiceSignIn", top, new Vector2(0, 1), new Vector2(40, -168), new Vector2(280, 100), "games.sign-in", UiKit.Positive, 46f);
        SystemViewKit.Localized(button.GameObject.GetComponentInChildren<Sorvanta.Engine.UI.TextLabel>(includeInactive: true)!, "games.sign-in");
        SystemViewKit.Press(button.GameObject);
        var view = button.GameObject.AddComponent<GamesServiceManualSignInPopUpButtonView>(v => v.warning = UiKit.Badge(button.Transform));
        button.OnClick.AddListener(view.OnClick);
        button.GameObject.SetActive(false);
        merge.gamesServiceSignInButton = view;
    }
}

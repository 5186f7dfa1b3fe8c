using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The gameplay canvas with the menu and settings buttons in the top corners, held by the gameplay
/// view. The merge screen takes these buttons over when it is built.
/// </summary>
public static class GameplayHud
{
    public static GameplayView Build()
    {
        var canvas = UiKit.Canvas("Gameplay Canvas", sortingOrder: 10);

        var menu = SystemViewKit.ButtonWith<MenuButtonView>(canvas.Transform, "MenuButton", Vector2.Zero, new Vector2(260, 120), "menu.title", m => m.OnClick);
        Corner(menu.GameObject, left: true);
        menu.warning = UiKit.Badge(menu.Transform);
        menu.openMenuView = () => ViewManager.Instance.GetView<MenuView>()?.ShowView();

        var settings = SystemViewKit.ButtonWith<SettingsButtonView>(canvas.Transform, "SettingsButton", Vector2.Zero, new Vector2(340, 120), "settings.title", s => s.OnClick);
        Corner(settings.GameObject, left: false);
        settings.warning = UiKit.Badge(settings.Transform);

        return canvas.AddComponent<GameplayView>(v => v.canvas = [canvas.GetComponent<Engine.UI.Canvas>()!]);
    }

    private static void Corner(GameObject button, bool left)
    {
        var anchor = new Vector2(left ? 0f : 1f, 1f);
        button.RectTransform!.Place(anchor, new Vector2(left ? 40 : -40, -60), button.RectTransform.SizeDelta, anchor);
    }
}

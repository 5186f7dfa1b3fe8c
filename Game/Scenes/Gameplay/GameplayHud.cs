using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The gameplay canvas with the settings and menu buttons stacked in the top-right corner (the coin
/// counter has the top-left), held by the gameplay view.
/// </summary>
public static class GameplayHud
{
    public static GameplayView Build()
    {
        var canvas = UiKit.Canvas("Gameplay Canvas", sortingOrder: 10);

        var menu = SystemViewKit.ButtonWith<MenuButtonView>(canvas.Transform, "MenuButton", Vector2.Zero, new Vector2(270, 100), "menu.title", m => m.OnClick);
        Corner(menu.GameObject, row: 1);
        menu.warning = UiKit.Badge(menu.Transform);
        menu.openMenuView = () => ViewManager.Instance.GetView<MenuView>()?.ShowView();

        var settings = SystemViewKit.ButtonWith<SettingsButtonView>(canvas.Transform, "SettingsButton", Vector2.Zero, new Vector2(270, 100), "settings.title", s => s.OnClick);
        Corner(settings.GameObject, row: 0);
        settings.warning = UiKit.Badge(settings.Transform);

        return canvas.AddComponent<GameplayView>(v => v.canvas = [canvas.GetComponent<Engine.UI.Canvas>()!]);
    }

    private static void Corner(GameObject button, int row)
    {
        var anchor = new Vector2(1f, 1f);
        button.RectTransform!.Place(anchor, new Vector2(-36, -48 - row * 124), button.RectTransform.SizeDelta, anchor);
    }
}

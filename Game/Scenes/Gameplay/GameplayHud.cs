/*
 * Builds the gameplay canvas with its two corner buttons and returns the view that holds it. Each
 * button gets a badge and the sources that feed it, read through the ports passed in, and Corner
 * then stacks them by row. The view starts with this canvas only; GameplayScene replaces that list
 * once the scene's other canvases exist.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The gameplay canvas with the settings and menu buttons stacked in the top-right corner (the coin
/// counter has the top-left), held by the gameplay view.
/// </summary>
public static class GameplayHud
{
    public static GameplayView Build(GamePorts ports)
    {
        var canvas = UiKit.Canvas("Gameplay Canvas", sortingOrder: 10);

        var menu = SystemViewKit.ButtonWith<MenuButtonView>(canvas.Transform, "MenuButton", Vector2.Zero, new Vector2(270, 100), "menu.title", m => m.OnClick);
        Corner(menu.GameObject, row: 1);
        menu.warning = UiKit.Badge(menu.Transform);
        // Looks the menu view up on each call rather than now, and does nothing when there is
        // none.
        menu.openMenuView = () => ViewManager.Instance.GetView<MenuView>()?.ShowView();
        menu.warnings = BadgeSources(menu, ports);

        var settings = SystemViewKit.ButtonWith<SettingsButtonView>(canvas.Transform, "SettingsButton", Vector2.Zero, new Vector2(270, 100), "settings.title", s => s.OnClick);
        Corner(settings.GameObject, row: 0);
        settings.warning = UiKit.Badge(settings.Transform);
        // Without the port the count source is left unset.
        if (ports.socialLinksBadge is { } socialLinks) settings.unvisitedSocialLinks = socialLinks.GetUnvisitedCount;
        SocialLinksScene.FollowBadge(settings);

        return canvas.AddComponent<GameplayView>(v => v.canvas = [canvas.GetComponent<Engine.UI.Canvas>()!]);
    }

    /// <summary>The menu badge's sources, each reading its feature through its port.</summary>
    private static MenuButtonWarningBase[] BadgeSources(MenuButtonView menu, GamePorts ports)
    {
        var go = menu.GameObject;
        // Every source gets the menu button as its owner; a new one must set it too.
        return
        [
            go.AddComponent<MenuButtonWarning_DailyQuest>(w => { w.owner = menu; w.dailyQuests = ports.dailyQuestBadge; }),
            go.AddComponent<MenuButtonWarning_DailyReward>(w => { w.owner = menu; w.dailyReward = ports.dailyRewardBadge; }),
            go.AddComponent<MenuButtonWarning_GamesService>(w => { w.owner = menu; w.gamesService = ports.gamesServiceBadge; }),
            go.AddComponent<MenuButtonWarning_SocialLinks>(w => { w.owner = menu; w.socialLinks = ports.socialLinksBadge; }),
            go.AddComponent<MenuButtonWarning_Apple>(w => w.owner = menu),
        ];
    }

    private static void Corner(GameObject button, int row)
    {
        // Serves as anchor and pivot, so offsets run from the screen's corner to the button's own.
        // Row 0 sits at -48 and row 1 at -172, leaving 24 between buttons 100 high. The zero
        // position given at creation is replaced here.
        var anchor = new Vector2(1f, 1f);
        button.RectTransform!.Place(anchor, new Vector2(-36, -48 - row * 124), button.RectTransform.SizeDelta, anchor);
    }
}

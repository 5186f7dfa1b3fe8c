/*
 * Lays out the settings and menu panels in a running game and checks the rectangles they end up
 * with. The test starts one game, sets the screen size, then goes through the locales and hands
 * both views to AssertLaidOut, which shows a view, steps the game, reads the canvas rectangles,
 * checks them and hides the view again. The same view instances serve the next locale, so a view
 * must be hidden again before its next round.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.Ads;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes.View;

/// <summary>
/// The settings and the menu as the whole game composes them, every feature's entry included (the
/// privacy options show in the GDPR region): each entry has its own rectangle, in order, inside its
/// panel, under the title and above the footer, and the panel fits the screen.
/// </summary>
public class SystemPanelsLayoutTests
{
    /// <summary>
    /// Game object names in reading order, rows from top to bottom and left to right within a row.
    /// An entry that is added, renamed or moved must change here too.
    /// </summary>
    private static readonly string[] SettingsEntries =
    [
        "Music", "Sound", "Language", "Notifications", "RateUs", "Share", "MoreGames",
        "PrivacyPolicy", "TermsOfService", "HelpAndSupport", "PrivacyOptions", "SocialLinks",
    ];

    private static readonly string[] MenuEntries = ["Settings", "Language", "Environments", "Achievements", "Leaderboard"];

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void Every_entry_has_its_own_place_in_order_in_both_orientations_and_every_language(int width, int height)
    {
        var ads = new ScriptedAdMediation { UserGeography = ConsentGeography.Gdpr };
        using var game = new TestGame(services: TestGame.Scripted() with { AdMediation = ads }).StartToMerge();
        game.World.Screen.Width = width;
        game.World.Screen.Height = height;
        var localization = game.World.Localization;
        // The fixed count keeps the loop from passing over an empty or shortened list, so adding a
        // language means changing this number.
        Assert.Equal(5, localization.Locales.Count);
        foreach (var locale in localization.Locales)
        {
            localization.SetSelectedLocale(locale);
            AssertLaidOut(game, ViewManager.Instance.GetView<SettingsView>()!, SettingsEntries, locale.Code);
            AssertLaidOut(game, ViewManager.Instance.GetView<MenuView>()!, MenuEntries, locale.Code);
        }
    }

    private static void AssertLaidOut(TestGame game, Sorvanta.View view, string[] expected, string locale)
    {
        view.ShowView();
        game.Tw.StepSeconds(0.5f);
        var entries = PanelEntries.Of(view);
        var panel = ((RectTransform)entries.Transform).CanvasRect;
        // An entry is an active child of an active row with a HorizontalLayoutGroup. A row without
        // a LayoutElement passes the pattern; one whose element has CountsInLayout false is left
        // out.
        var cells = entries.Transform.Children
            .Where(row => row.GameObject.ActiveSelf && row.GameObject.GetComponent<LayoutElement>() is not { CountsInLayout: false } && row.GameObject.GetComponent<HorizontalLayoutGroup>() is not null)
            .SelectMany(row => row.Children.Where(c => c.GameObject.ActiveSelf))
            .Select(c => (name: c.GameObject.Name, rect: ((RectTransform)c).CanvasRect))
            .ToList();
        string where = $"{view.GameObject.Name}, {locale}, {game.World.Screen.Width}x{game.World.Screen.Height}";

        // Canvas y grows upward: top to bottom, then left to right, is the registered order.
        var read = cells.OrderByDescending(c => MathF.Round(c.rect.Y + c.rect.Height)).ThenBy(c => c.rect.X).Select(c => c.name);
        // Tops are rounded so that cells of one row tie and X decides: 400.2 and 399.8 both become
        // 400. The comparison also fails on a missing or extra entry, so the checks below have
        // cells to work on.
        Assert.True(expected.SequenceEqual(read), $"{where}: {string.Join(", ", read)}");
        for (int i = 0; i < cells.Count; i++)
        {
            Assert.True(Inside(cells[i].rect, panel), $"{where}: {cells[i].name} {cells[i].rect} outside the panel {panel}");
            for (int j = i + 1; j < cells.Count; j++)
                Assert.False(Overlap(cells[i].rect, cells[j].rect), $"{where}: {cells[i].name} {cells[i].rect} overlaps {cells[j].name} {cells[j].rect}");
        }

        var title = ((RectTransform)entries.Transform.Children.First(c => c.GameObject.Name == "Title")).CanvasRect;
        Assert.True(cells.All(c => c.rect.Y + c.rect.Height <= title.Y), $"{where}: an entry reaches the title");
        // The footer is optional: a panel without a "Version" child skips this check, while a
        // missing "Title" makes First throw.
        if (entries.Transform.Children.FirstOrDefault(c => c.GameObject.Name == "Version") is RectTransform footer)
            Assert.True(cells.All(c => c.rect.Y >= footer.CanvasRect.Y + footer.CanvasRect.Height), $"{where}: an entry reaches the version line");
        var screen = ((RectTransform)view.GetComponentInParent<Canvas>()!.Transform).CanvasRect;
        Assert.True(Inside(panel, screen), $"{where}: the panel {panel} leaves the screen {screen}");

        view.HideView();
        game.Tw.StepSeconds(0.5f);
    }

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding: with the box at X 100, a left edge at
    /// 99.6 passes and one at 99.4 fails.
    /// </summary>
    private static bool Inside(Rect a, Rect box) =>
        a.X >= box.X - 0.5f && a.Y >= box.Y - 0.5f && a.X + a.Width <= box.X + box.Width + 0.5f && a.Y + a.Height <= box.Y + box.Height + 0.5f;

    /// <summary>
    /// Both axes must overlap by more than half a unit, so touching neighbours pass. After a cell
    /// spanning 0 to 100, one starting at 99.6 is clear and one at 99 overlaps.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width - 0.5f && b.X < a.X + a.Width - 0.5f && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
}

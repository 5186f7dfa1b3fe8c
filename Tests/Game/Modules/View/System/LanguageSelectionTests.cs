/*
 * Tests the language list and how a change of language reaches the texts of open views, hidden
 * views and toasts. SystemViewsWorld supplies the views, the localization and the view manager,
 * and the steps after a show or hide give its animation time to finish. The language is changed
 * either by clicking a row of the list or by calling SetLanguage directly, and the tests then read
 * the texts and colours back.
 */
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View.System;

public class LanguageSelectionTests
{
    /// <summary>
    /// The rows in use, in the order of the locales. Other tests rely on that order: index 0 is
    /// English and 1 is German.
    /// </summary>
    private static List<LanguageSelectionItemView> Items(LanguageSelectionView view) => view.pool.listActiveObject;

    [Fact]
    public void The_list_shows_every_locale_in_order_with_the_selected_one_light_green_and_is_built_once()
    {
        using var w = new SystemViewsWorld();
        var view = w.View<LanguageSelectionView>();
        view.ShowView();
        w.Tw.Step(20);

        Assert.Equal(["English", "Deutsch", "Español", "Français", "Português (Brasil)"], Items(view).Select(i => i.textName!.Text));
        Assert.Equal(LanguageSelectionItemView.SelectedColor, Items(view)[0].imageBg!.Color);
        Assert.All(Items(view).Skip(1), i => Assert.Equal(LanguageSelectionItemView.NormalColor, i.imageBg!.Color));

        view.HideView();
        w.Tw.Step(20);
        view.ShowView();
        Assert.Equal(5, Items(view).Count);
        // Counts hidden rows too, so a second set built on showing again would be found even if
        // the first had only been switched off.
        Assert.Equal(5, view.GetComponentsInChildren<LanguageSelectionItemView>(includeInactive: true).Count);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Choosing_a_language_recolours_at_once_and_every_bound_text_follows_hidden_ones_when_shown()
    {
        using var w = new SystemViewsWorld();
        var settings = w.View<SettingsView>();
        settings.ShowView();
        w.Tw.Step(20);
        Assert.Contains("Settings", SystemViewsWorld.Texts(settings));
        var list = w.View<LanguageSelectionView>();
        list.ShowView();
        w.Tw.Step(20);

        var german = Items(list)[1];
        w.ButtonNamed(list, german.Name).Click();

        // No frame is stepped after the click, so the colours, the saved code and the texts must
        // all change within it.
        Assert.Equal(LanguageSelectionItemView.SelectedColor, german.imageBg!.Color);
        Assert.Equal(LanguageSelectionItemView.NormalColor, Items(list)[0].imageBg!.Color);
        Assert.Equal("de", w.Localization.GetPrefsValue());
        Assert.Contains("Sprache", SystemViewsWorld.Texts(list));
        // The names of the languages stay in their own language.
        Assert.Equal("English", Items(list)[0].textName!.Text);

        list.HideView();
        w.Tw.Step(20);
        // The settings view was opened in English before the list, so its texts have to follow the
        // change. The close mark and the version are the same in each language.
        Assert.Equal(["Einstellungen", "X", "v0.1.0", "Musik", "An", "Ton", "An", "Sprache", "Bewerte uns", "Weitere Spiele", "Datenschutzerklärung", "Nutzungsbedingungen", "Hilfe & Support"],
            SystemViewsWorld.Texts(settings));

        var quit = w.View<QuitView>();
        settings.HideView();
        w.Tw.Step(20);
        quit.ShowView();
        // This view was first shown after the change and must have its German text at once,
        // without a step.
        Assert.Contains("Möchtest du das Spiel wirklich beenden?", SystemViewsWorld.Texts(quit));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_language_button_opens_the_list()
    {
        using var w = new SystemViewsWorld();
        var menu = w.View<MenuView>();
        menu.ShowView();
        w.Tw.Step(20);
        w.ButtonNamed(menu, "Language").Click();
        w.Tw.Step(20);
        // The list is on top of the stack, and the menu below it has been switched off.
        Assert.Same(w.View<LanguageSelectionView>(), w.Manager.views.Peek());
        Assert.True(w.View<LanguageSelectionView>().GameObject.ActiveSelf);
        Assert.False(menu.GameObject.ActiveSelf);
    }

    [Fact]
    public void Toasts_of_the_string_tables_follow_a_language_change_and_a_plain_toast_on_a_reused_item_stays_plain()
    {
        using var w = new SystemViewsWorld();
        w.Tw.World.BeginSetup();
        var toasts = ToastSetup.Build(UiKit.Canvas("Toast Canvas").Transform);
        // With a single item in the pool, the second toast gets the one the first has used.
        toasts.pool.initSize = 1;
        w.Tw.World.EndSetup();
        toasts.ShowView(toasts.GetToastUnlockAt(12), ToastType.Neutral);
        var item = toasts.GetComponentsInChildren<ToastItemView>().Single();
        Assert.Equal("Unlocks at level 12", item.text.Text);
        w.Localization.SetLanguage(new Locale("fr"));
        // The text changes while the toast is showing, and the level 12 given to it must survive.
        Assert.Equal("Débloqué au niveau 12", item.text.Text);

        // Long enough for the first toast to end and its item to go back to the pool.
        w.Tw.Step(200);
        toasts.ShowView("plain", ToastType.Neutral);
        var reused = toasts.GetComponentsInChildren<ToastItemView>().Single();
        Assert.Same(item, reused);
        // If the item were still bound to its earlier string, this change would replace the plain
        // text with the Spanish unlock message.
        w.Localization.SetLanguage(new Locale("es"));
        Assert.Equal("plain", reused.text.Text);
    }
}

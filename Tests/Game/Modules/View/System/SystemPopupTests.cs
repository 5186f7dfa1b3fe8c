/*
 * Drives the quit, restart, settings and menu views through button clicks and the back key, and
 * checks the view stack, the input hold and the requests that reach the application. Each test
 * builds its own SystemViewsWorld and disposes it on leaving, so the stack starts empty. A view is
 * fetched by type, shown, and then advanced with Tw.Step, because animations need frames to
 * finish. Tests about toasts add a toast view and a GameplayContext of their own, and the last two
 * build the gameplay HUD beside the popups.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View.System;

public class SystemPopupTests
{
    /// <summary>
    /// Replaces both callbacks of the hold with ones that write to a list, so that the number and
    /// order of blocks and releases can be compared. It has to be called before the view is shown,
    /// or the first "add" is missed.
    /// </summary>
    private static List<string> Blocks(GameplayInputHold hold)
    {
        var journal = new List<string>();
        hold.add = o => journal.Add("add");
        hold.remove = o => journal.Add("remove");
        return journal;
    }

    [Fact]
    public void The_back_key_in_merge_mode_opens_the_quit_view_and_blocks_the_board_until_its_hide_starts()
    {
        using var w = new SystemViewsWorld();
        var quit = w.View<QuitView>();
        var blocks = Blocks(quit.inputHold);
        w.Manager.isMergeModeCurrent = () => true;

        w.PressBack();
        Assert.Same(quit, w.Manager.views.Peek());
        Assert.Equal(["add"], blocks);

        w.PressBack();
        // Freed as the out-animation starts, while the view is still on its way out.
        Assert.Equal(["add", "remove"], blocks);
        // PressBack advances two frames of 1/64 s, too few for the hide to finish, so the view is
        // still active here. The 20 frames that follow, about 0.31 s, let it end and leave the
        // stack.
        Assert.True(quit.GameObject.ActiveSelf);
        w.Tw.Step(20);
        Assert.Empty(w.Manager.views);
        Assert.False(quit.GameObject.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_back_key_outside_merge_mode_opens_nothing_and_quit_asks_the_application_to_end()
    {
        using var w = new SystemViewsWorld();
        w.Manager.isMergeModeCurrent = () => false;
        w.PressBack();
        Assert.Empty(w.Manager.views);

        // The quit view is shown by hand, since the back key has just been proved not to open it.
        // The click sets QuitRequested without a frame having to pass.
        var quit = w.View<QuitView>();
        quit.ShowView();
        w.ButtonNamed(quit, "Quit").Click();
        Assert.True(w.Tw.World.Application.QuitRequested);
    }

    [Fact]
    public void The_restart_request_stays_through_the_back_key_and_being_covered_and_its_button_frees_the_board_and_restarts_in_place()
    {
        using var w = new SystemViewsWorld();
        // The restart loads Main by name, so the name is registered with a set-up that builds
        // nothing.
        w.Tw.World.Scenes.Register(nameof(SceneName.Main), _ => { });
        var restart = w.View<AskForRestartView>();
        var blocks = Blocks(restart.inputHold);

        restart.ShowView();
        w.Tw.Step(20);
        // Covered and uncovered twice: the stack hides and shows it again each time.
        for (int i = 0; i < 2; i++)
        {
            w.View<MenuView>().ShowView();
            w.Tw.Step(20);
            w.View<MenuView>().HideView();
            w.Tw.Step(20);
        }
        w.PressBack();
        w.Tw.Step(20);
        Assert.Same(restart, w.Manager.views.Peek());
        Assert.True(restart.inputHold.isHeld);
        // The number of cover and uncover cycles must not matter, so the counts are compared with
        // each other instead of with fixed numbers. Three adds and two removes would pass, for
        // example: one hold is still outstanding.
        Assert.Equal(blocks.Count(b => b == "remove") + 1, blocks.Count(b => b == "add"));

        // Cleared so that only the button's own effect is compared: a single release, made during
        // the click and before any frame runs.
        blocks.Clear();
        w.ButtonNamed(restart, "Restart").Click();
        Assert.Equal(["remove"], blocks);
        w.Tw.Step();
        // One frame is enough for the load of Main to destroy the view with its old scene. Main
        // being the only loaded scene, with no quit requested, is what makes this a restart in
        // place.
        Assert.False(restart.IsAlive);
        Assert.Equal([nameof(SceneName.Main)], w.Tw.World.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.False(w.Tw.World.Application.QuitRequested);
    }

    [Fact]
    public void The_rate_button_opens_the_store_page_and_thanks_with_a_positive_toast()
    {
        using var w = new SystemViewsWorld();
        var opener = new MemoryUrlOpener();
        w.Tw.World.Application.UrlOpener = opener;
        var toasts = ToastSetup.Build(UiKit.Canvas("Toasts").Transform);
        // The thanks appear in the toast view held by the GameplayContext, so a context with just
        // that field set is enough.
        var context = new GameObject("GameplayContext").AddComponent<GameplayContext>(c => c.toastView = toasts);
        var settings = w.View<SettingsView>();
        settings.ShowView();
        w.Tw.Step(20);

        w.ButtonNamed(settings, "RateUs").Click();
        // The opener answers in a later frame.
        Assert.Empty(toasts.GetComponentsInChildren<ToastItemView>());
        w.Tw.Step();
        var item = toasts.GetComponentsInChildren<ToastItemView>().Single();
        Assert.Equal("Thank you for your rating!", item.text.Text);
        Assert.Equal(UiKit.ToastColors[(int)ToastType.Positive], item.text.Color);

        foreach (var name in new[] { "MoreGames", "PrivacyPolicy", "TermsOfService", "HelpAndSupport" }) w.ButtonNamed(settings, name).Click();
        // RateUs was clicked first, so its address leads and the other four follow in click order.
        // AbsoluteUri gives the escaped form, which is why the mail subject shows %5B and %20.
        Assert.Equal(
            [
                "https://store.sorvanta.example/apps/details?id=com.sorvanta.game",
                "https://store.sorvanta.example/developer?id=Sorvanta+Games",
                "https://sorvanta.example/privacy",
                "https://sorvanta.example/terms",
                "mailto:support@sorvanta.example?subject=%5BPlease%20do%20not%20change%20subject%5D%20Sorvanta%20Feedback",
            ],
            opener.Opened.Select(u => u.AbsoluteUri));
        EngineObject.Destroy(context.GameObject);
    }

    [Fact]
    public void When_nothing_opens_a_link_every_button_says_so_and_the_rate_button_does_not_thank()
    {
        using var w = new SystemViewsWorld();
        w.Tw.World.Application.UrlOpener = new MemoryUrlOpener { Fails = true };
        var toasts = ToastSetup.Build(UiKit.Canvas("Toasts").Transform);
        var context = new GameObject("GameplayContext").AddComponent<GameplayContext>(c => c.toastView = toasts);
        var settings = w.View<SettingsView>();
        settings.ShowView();
        w.Tw.Step(20);

        foreach (var name in new[] { "RateUs", "MoreGames", "PrivacyPolicy", "TermsOfService", "HelpAndSupport" })
        {
            // A repeated message in the same colour restarts its toast instead of adding one, so a
            // toast left by the previous button would satisfy the check even if this button said
            // nothing. Switching the old ones off makes each button prove its own message.
            foreach (var t in toasts.GetComponentsInChildren<ToastItemView>()) t.GameObject.SetActive(false);
            w.ButtonNamed(settings, name).Click();
            w.Tw.Step();
            var shown = toasts.GetComponentsInChildren<ToastItemView>().Select(t => (t.text.Text, t.text.Color)).ToList();
            // Comparing the whole list, not just looking for the message, also rules out a
            // thank-you toast beside the failure.
            Assert.Equal([("The link could not be opened", UiKit.ToastColors[(int)ToastType.Negative])], shown);
        }
        EngineObject.Destroy(context.GameObject);
    }

    [Fact]
    public void Without_a_developer_page_the_settings_hide_its_entry()
    {
        using var w = new SystemViewsWorld();
        // The test changes the loaded asset itself, which the settings view also takes its address
        // from. The finally block puts the old address back even when an assertion fails, so the
        // change cannot outlive the test in a shared instance.
        var settingsAsset = w.Tw.World.Assets.Load<AppSettings>(AppSettings.AssetName);
        var kept = settingsAsset.developerPageUrl;
        try
        {
            settingsAsset.developerPageUrl = "";
            var v = new Sorvanta.Engine.Assets.AssetValidator();
            settingsAsset.Validate(v);
            // An empty address has to pass validation, because it is how the settings say that
            // there is no developer page.
            Assert.False(v.HasProblems);

            var settings = w.View<SettingsView>();
            settings.ShowView();
            Assert.False(settings.goStoreDev!.ActiveSelf);
        }
        finally
        {
            settingsAsset.developerPageUrl = kept;
        }
    }

    /// <summary>
    /// A count above zero shows the badge with the number as its text. Both 0 and -2 hide it, and
    /// the text column is then not compared.
    /// </summary>
    [Theory]
    [InlineData(3, true, "3")]
    [InlineData(0, false, "")]
    [InlineData(-2, false, "")]
    public void The_settings_button_counts_unvisited_social_links_in_a_negative_badge(int unvisited, bool shown, string text)
    {
        using var w = new SystemViewsWorld();
        // The menu has not been shown yet, so inactive objects must be included to find its
        // button. The counter is replaced before ShowView so that the badge is worked out from the
        // test's number.
        var button = w.View<MenuView>().GetComponentsInChildren<SettingsButtonView>(includeInactive: true).Single();
        button.unvisitedSocialLinks = () => unvisited;
        w.View<MenuView>().ShowView();

        Assert.Equal(shown, button.warning!.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal(text, button.warning.textNegative.Text);
            Assert.False(button.warning.textPositive.GameObject.ActiveSelf);
        }

        // The badge has no say in the click: the settings open in all three cases.
        w.ButtonNamed(w.View<MenuView>(), "Settings").Click();
        Assert.Same(w.View<SettingsView>(), w.Manager.views.Peek());
    }

    [Fact]
    public void The_sound_switches_in_the_settings_save_at_once_and_show_their_state()
    {
        using var w = new SystemViewsWorld();
        var settings = w.View<SettingsView>();
        settings.ShowView();
        var music = w.ButtonNamed(settings, "Music");
        music.Click();
        Assert.False(music.GameObject.GetComponent<AudioMusicButtonView>()!.goOn!.ActiveSelf);
        // No frame runs between the click and this read, so the switch must write the preferences
        // itself. Only isMusic has turned false, while isSFX keeps its starting value.
        Assert.Equal("{\"isMusic\":false,\"isSFX\":true}", w.Tw.World.Prefs.GetString(w.Audio.playerData.key));
        w.ButtonNamed(settings, "Sound").Click();
        Assert.Equal(0f, w.Audio.sfxVolume);
    }

    [Fact]
    public void The_version_label_shows_the_application_version()
    {
        // The version is set in the callback that runs before the scene is built, so the label
        // cannot pick up an earlier value. It puts a "v" in front: 2.4.1 becomes v2.4.1.
        using var w = new SystemViewsWorld(tw => tw.World.Application.Version = "2.4.1");
        var settings = w.View<SettingsView>();
        settings.ShowView();
        Assert.Equal("v2.4.1", settings.GetComponentInChildren<VersionView>()!.textVersion!.Text);
    }

    [Fact]
    public void The_gameplay_view_switches_all_its_canvases()
    {
        using var w = new SystemViewsWorld();
        var view = GameplayHud.Build(new GamePorts());
        var second = UiKit.Canvas("Second").GetComponent<Canvas>()!;
        // One more canvas is appended so that switching only the first entry, or only what the HUD
        // was built with, fails the test.
        view.canvas = [.. view.canvas, second];

        view.DisableCanvas();
        Assert.All(view.canvas, c => Assert.False(c.Enabled));
        view.EnableCanvas();
        Assert.All(view.canvas, c => Assert.True(c.Enabled));
    }

    [Fact]
    public void The_menu_button_opens_the_menu()
    {
        using var w = new SystemViewsWorld();
        var hud = GameplayHud.Build(new GamePorts());
        w.ButtonNamed(hud, "MenuButton").Click();
        Assert.Same(w.View<MenuView>(), w.Manager.views.Peek());
        // The menu is still on the stack, so the settings open over it and become the new top.
        w.ButtonNamed(hud, "SettingsButton").Click();
        Assert.Same(w.View<SettingsView>(), w.Manager.views.Peek());
    }
}

/*
 * Starts a TestGame over prepared prefs and checks the badges of the social links where they show:
 * the count kept by Links, the texts on the buttons, and the saved SocialLinksPlayerData record.
 * StartToMerge comes before any use of Links or the views, because both are reached through static
 * instances. RunResetStep brings the badges back, and a tap through OnVisited or OnClick takes one
 * away. The last tests feed in data with links missing or with addresses of other kinds, and look
 * at the views, the log and the URL opener.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.SocialLinks;

/// <summary>The social links: their badges, when they come back, what a tap saves, and links the data lacks.</summary>
public class SocialLinksTests
{
    /// <summary>Counts the writes of the social links record.</summary>
    private sealed class CountingStore(IPrefsStore inner) : PrefsStoreDecorator(inner), IPrefsStore
    {
        public int Writes { get; private set; }

        /// <summary>
        /// Naming IPrefsStore again in the base list makes this the method that calls through the
        /// interface reach, so those are the writes that get counted.
        /// </summary>
        void IPrefsStore.SetString(string key, string value)
        {
            // Saves under other keys pass through uncounted, so unrelated features cannot disturb
            // the tally.
            if (key == "SocialLinksPlayerData") Writes++;
            Inner.SetString(key, value);
        }

        /// <summary>
        /// Left empty so that disposing this wrapper does not dispose the store inside it.
        /// </summary>
        public override void Dispose() { }
    }

    /// <summary>Counts the badge updates it is told of.</summary>
    private sealed class CountingSource : MenuButtonWarning_SocialLinks
    {
        public int Updates;

        /// <summary>
        /// The tally replaces the base behaviour, so Updates tells how often an update was asked
        /// for, not which number a badge would show.
        /// </summary>
        public override void SetCount() => Updates++;
    }

    /// <summary>
    /// Read anew at each use, so a test that starts a second game does not hold on to the object of
    /// the first.
    /// </summary>
    private static Sorvanta.SocialLinks Links => Sorvanta.SocialLinks.Instance!;

    /// <summary>
    /// Returns whether the step allowed itself to run, and runs it only then. Each call builds a
    /// new component, so a refusal on a second call cannot come from a field of the earlier one.
    /// </summary>
    private static bool RunResetStep()
    {
        var step = new GameObject("Reset").AddComponent<SocialLinksResetIsVisitedAutomation>();
        if (!step.CanAutomate()) return false;
        step.Automate();
        return true;
    }

    [Theory]
    [InlineData(75, true)]
    [InlineData(175, true)]
    [InlineData(275, true)]
    [InlineData(25, false)]
    [InlineData(76, false)]
    [InlineData(100, false)]
    public void The_badges_come_back_where_the_level_plus_25_is_a_whole_hundred(int level, bool resets)
    {
        // 75 + 25 = 100 and 275 + 25 = 300 are whole hundreds; 76 gives 101, 25 gives 50 and 100
        // gives 125, which are not.
        using var game = new TestGame(TestGame.AtLevel(level)).StartToMerge();
        Assert.Equal(resets, RunResetStep());
        // A fresh record has no unvisited link, so without a reset the count stays 0; a reset
        // marks all four.
        Assert.Equal(resets ? 4 : 0, Links.GetUnvisitedCount());
    }

    [Fact]
    public void Level_75_resets_once_also_after_a_reload_and_175_resets_again_and_the_menu_badge_follows()
    {
        // Both games below use this one store, so the second starts from what the first saved.
        var prefs = new KeptPrefsStore(TestGame.AtLevel(75));
        using (var game = new TestGame(prefs).StartToMerge())
        {
            var menu = GameplayContext.Instance.gameplayView!.GetComponentInChildren<MenuButtonView>()!;
            // The menu badge also counts other features' notices; the links add to them.
            int others = menu.GetNegative();
            Assert.True(RunResetStep());
            Assert.Equal(others + 4, menu.GetNegative());
            // Both settings buttons, on the game screen and in the menu, count them when they show.
            var settingsButtons = GameplayContext.Instance.gameplayView!.GetComponentsInChildren<SettingsButtonView>()
                .Concat(ViewManager.Instance.GetView<MenuView>()!.GetComponentsInChildren<SettingsButtonView>(includeInactive: true)).ToList();
            // The indexes below rely on the Concat order, game screen first and menu second, and
            // on there being exactly these two.
            Assert.Equal(2, settingsButtons.Count);
            // The game screen's button follows at once; the menu's counts when the menu shows it.
            Assert.Equal("4", settingsButtons[0].warning!.textNegative.Text);
            Assert.True(settingsButtons[0].warning!.GameObject.ActiveSelf);
            settingsButtons[1].SetVisitWarning();
            Assert.Equal("4", settingsButtons[1].warning!.textNegative.Text);
            // One visit lowers the count from 4 to 3, and the game screen's button must follow
            // without being told by the test.
            Links.OnVisited(SocialLinkType.X);
            Assert.Equal(others + 3, menu.GetNegative());
            Assert.Equal("3", settingsButtons[0].warning!.textNegative.Text);
            // The level is still 75 and would qualify by its number, so the refusal shows that a
            // level resets once.
            Assert.False(RunResetStep());
        }
        using (var game = new TestGame(prefs).StartToMerge())
        {
            // 3 rather than 4 shows that the visit was saved and that loading did not reset the
            // links.
            Assert.Equal(3, Links.GetUnvisitedCount());
            Assert.False(RunResetStep());
            // 175 + 25 = 200 qualifies again, and the link visited at level 75 gets its badge back
            // too, so the count rises from 3 to 4.
            MainContext.Instance.levelManager!.SetLevel(175);
            Assert.True(RunResetStep());
            Assert.Equal(4, Links.GetUnvisitedCount());
            Assert.Equal(175, Links.playerData.value.successAt);
        }
    }

    [Fact]
    public void A_link_tapped_twice_saves_once_raises_the_badge_update_once_and_opens_its_page_each_time()
    {
        var store = new CountingStore(TestGame.AtLevel(75));
        using var game = new TestGame(store).StartToMerge();
        // Without this reset no link would be unvisited, and the first tap would have no mark to
        // change.
        RunResetStep();
        var source = new GameObject("Probe").AddComponent<CountingSource>();
        // Taken after the start and the reset, so that their own saves and updates are not charged
        // to the taps.
        int writes = store.Writes, updates = source.Updates;
        var view = ViewManager.Instance.GetView<SettingsView>()!.GetComponentsInChildren<SocialLinkView>(includeInactive: true).Single(v => v.type == SocialLinkType.YouTube);
        // Called by hand because this test never shows the settings view.
        view.Refresh();
        Assert.True(view.warning!.GameObject.ActiveSelf);

        view.OnClick();
        view.OnClick();
        // The second tap finds the link already visited, so it neither saves nor updates a badge,
        // yet the opener below has two entries.
        Assert.Equal(writes + 1, store.Writes);
        Assert.Equal(updates + 1, source.Updates);
        Assert.False(view.warning.GameObject.ActiveSelf);
        var opener = (MemoryUrlOpener)game.World.Application.UrlOpener;
        Assert.Equal(2, opener.Opened.Count(u => u.AbsoluteUri == view.data!.url));
    }

    [Fact]
    public void A_link_new_to_the_data_starts_without_a_badge_and_the_marks_already_saved_stay()
    {
        var prefs = TestGame.AtLevel(80);
        // The record knows one link, unvisited. Level 80 gives 105, so no reset is due that could
        // blur the result.
        prefs.SetString("SocialLinksPlayerData", """{"links":[{"type":1,"isVisited":false}],"successAt":75}""");
        using var game = new TestGame(prefs).StartToMerge();
        Assert.Equal(4, Links.playerData.value.links.Count);
        Assert.False(Links.playerData.value.GetData(SocialLinkType.Instagram)!.isVisited);
        // The one unvisited link is the saved one; the three added while loading count as visited.
        Assert.Equal(1, Links.GetUnvisitedCount());
        // The prepared text has no type 3, so finding it shows that the completed list was written
        // back without any tap.
        Assert.Contains("\"type\":3", prefs.GetString("SocialLinksPlayerData"));
    }

    [Fact]
    public void A_button_whose_link_the_data_lacks_is_left_out_with_one_warning()
    {
        var data = new SocialLinksData
        {
            links = [new SocialLinkData { type = SocialLinkType.Facebook, url = "https://social.example.com/sorvanta" }],
        };
        using var game = new TestGame(assets: TestGame.DataWith((SocialLinksData.AssetName, data))).StartToMerge();
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        // Shown, hidden and shown again, so that a warning repeated at each showing would be
        // caught: three buttons lack a link, and the log must hold 3 warnings, not 6.
        settings.ShowView();
        game.Tw.Step(2);
        settings.HideView();
        game.Tw.StepSeconds(0.5f);
        settings.ShowView();
        game.Tw.Step(2);
        var views = settings.GetComponentsInChildren<SocialLinkView>(includeInactive: true);
        Assert.Equal([SocialLinkType.Facebook], views.Where(v => v.GameObject.ActiveSelf).Select(v => v.type));
        Assert.Equal(3, game.Tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("has no link in the data")));
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void Link_data_with_an_address_the_opener_refuses_is_a_load_error_naming_the_field(string url)
    {
        var v = new Sorvanta.Engine.Assets.AssetValidator();
        // Validation is called directly, with no game started; the problem must name the index and
        // the field.
        new SocialLinksData { links = [new SocialLinkData { type = SocialLinkType.X, url = url }] }.Validate(v);
        Assert.Contains(v.Problems, p => p.ToString()!.Contains("links[0].url"));
    }

    [Fact]
    public void A_link_whose_address_is_not_web_or_mail_is_never_handed_to_the_opener()
    {
        using var game = new TestGame(TestGame.AtLevel(75)).StartToMerge();
        var view = ViewManager.Instance.GetView<SettingsView>()!.GetComponentsInChildren<SocialLinkView>(includeInactive: true).First();
        view.Refresh();
        // Changed after loading, so the validation of the data plays no part and the refusal has
        // to come from the tap itself.
        view.data!.url = "javascript:alert(1)";
        view.OnClick();
        game.Tw.Step();
        Assert.Empty(((MemoryUrlOpener)game.World.Application.UrlOpener).Opened);
        Assert.Contains(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("only http, https and mailto"));
    }
}

/*
 * Tests the localization manager on the game's real string tables: its start-up, a change of
 * language, the countdown texts that depend on it, and the completeness of the translations.
 * StartManager runs the manager's Init routine on a host object and steps the world until it ends,
 * which most tests need before they read a text. Tests about the time before the tables are ready
 * build the manager themselves and control the steps.
 */
using System.Text.RegularExpressions;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Localization;

/// <summary>The manager over the game's own string tables.</summary>
public class LocalizationManagerTests
{
    /// <summary>
    /// An empty component, needed because a routine has to be started on one.
    /// </summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// Returns a manager whose Init has finished, so the tables are loaded and a locale is
    /// selected.
    /// </summary>
    private static LocalizationManager StartManager(TestWorld tw)
    {
        var manager = FrameworkSystems.BuildLocalization();
        var host = new GameObject("host").AddComponent<Host>();
        var routine = host.StartRoutine(manager.Init());
        tw.StepUntil(() => routine.IsDone, 30);
        return manager;
    }

    [Fact]
    public void Start_up_waits_for_the_tables_and_ends_with_a_language_selected()
    {
        using var tw = new TestWorld();
        var manager = FrameworkSystems.BuildLocalization();
        var host = new GameObject("host").AddComponent<Host>();
        var routine = host.StartRoutine(manager.Init());
        // No frame has been stepped yet, so this proves that Init really waits for the tables and
        // does not finish within the call that starts it.
        Assert.False(routine.IsDone);
        Assert.False(tw.World.Localization.IsInitialized);

        tw.StepUntil(() => routine.IsDone, 30);
        Assert.True(tw.World.Localization.IsInitialized);
        Assert.Equal("en", tw.World.Localization.SelectedLocale?.Code);
        Assert.Equal(["en", "de", "es", "fr", "pt-BR"], tw.World.Localization.Locales.Select(l => l.Code));
        Assert.Equal("", manager.GetPrefsValue());
        tw.AssertNoErrors();
    }

    [Theory]
    [InlineData("en", "01d 01h", "02:03:04", "05:06", "Ended")]
    [InlineData("de", "01T 01Std", "02:03:04", "05:06", "Beendet")]
    [InlineData("es", "01d 01h", "02:03:04", "05:06", "Finalizado")]
    [InlineData("fr", "01j 01h", "02:03:04", "05:06", "Terminé")]
    [InlineData("pt-BR", "01d 01h", "02:03:04", "05:06", "Encerrado")]
    public void A_language_change_keeps_the_choice_and_the_countdowns_follow(string code, string days, string hours, string minutes, string over)
    {
        using var tw = new TestWorld();
        var manager = StartManager(tw);
        // The locale is a new object made from the code alone, so the manager must work with the
        // code and not with a reference from the service's list.
        manager.SetLanguage(new Locale(code));

        Assert.Equal(code, manager.GetPrefsValue());
        Assert.Equal(code, tw.World.Localization.SelectedLocale?.Code);
        // 90,000 seconds are 86,400 plus 3,600, one day and one hour. From a day up the text has
        // days and hours in the language's own letters, and below that digits with colons.
        Assert.Equal(days, TimeToText.GetTimeToText(90_000));
        Assert.Equal(hours, TimeToText.GetTimeToText(2 * 3600 + 3 * 60 + 4));
        Assert.Equal(minutes, TimeToText.GetTimeToText(5 * 60 + 6));
        Assert.Equal(over, TimeToText.GetCountdownText(0));
        // The English variant must ignore the selected language, so its result is the same in all
        // five cases.
        Assert.Equal("01d 01h", TimeToText.GetTimeToTextEng(90_000));
        tw.AssertNoErrors();
    }

    [Fact]
    public void Countdowns_read_English_until_the_tables_are_ready()
    {
        using var tw = new TestWorld();
        tw.World.Prefs.SetString(LocalizationService.SelectedLocaleKey, "de");
        // Init is left out on purpose of the check: the saved language is already German, but with
        // no table loaded the countdown falls back to its English text.
        FrameworkSystems.BuildLocalization();
        Assert.Equal("Ended", TimeToText.GetCountdownText(0));
        tw.World.Localization.Initialize();
        tw.Step(10);
        Assert.Equal("Beendet", TimeToText.GetCountdownText(0));
    }

    [Fact]
    public void The_loading_notice_is_shown_in_the_saved_language()
    {
        using var tw = new TestWorld();
        tw.World.Prefs.SetString(LocalizationService.SelectedLocaleKey, "fr");
        // The screen is built before the manager starts, so its label has to take the saved
        // language from tables that load later.
        var view = LoadingScreenBuilder.Build();
        StartManager(tw);
        view.GameObject.SetActive(true);
        view.goTakingLong!.SetActive(true);
        Assert.Equal("Cela prend plus de temps que d'habitude...", view.goTakingLong.GetComponent<TextLabel>()!.Text);
    }

    [Theory]
    [InlineData("de", "Deutsch")]
    [InlineData("pt-BR", "Português (Brasil)")]
    [InlineData("it", "it")]
    public void A_locale_shows_its_display_name_or_else_its_code(string code, string shown)
    {
        using var tw = new TestWorld();
        var data = tw.World.Assets.Load<LocalizationData>(LocalizationData.AssetName);
        // A row with a blank display name, so that "it" has to fall back to its code.
        data.listLocaleData.Add(new LocaleData { code = "it", display = "" });
        Assert.Equal(shown, data.GetDisplayName(code));
        // The row was added to the loaded asset itself, so it is taken out again to leave the data
        // as it was found.
        data.listLocaleData.RemoveAt(data.listLocaleData.Count - 1);
    }

    /// <summary>The game's data: every locale has every English text, with the same placeholders, and a display name.</summary>
    [Fact]
    public void Every_offered_locale_translates_every_text_with_the_same_placeholders()
    {
        using var tw = new TestWorld();
        StartManager(tw);
        var loc = tw.World.Localization;
        var english = tw.World.Assets.Load<StringTableAsset>(StringTableAsset.AssetNameOf("en")).entries;
        var data = tw.World.Assets.Load<LocalizationData>(LocalizationData.AssetName);
        // Problems are collected over all locales and asserted once, so one run lists every gap in
        // the translations.
        var problems = new List<string>();
        foreach (var locale in loc.Locales)
        {
            // The pattern fails both for a locale without a data row and for a row whose display
            // name is empty.
            if (data.GetLocaleData(locale.Code) is not { display.Length: > 0 }) problems.Add($"{locale.Code}: no display name");
            var table = tw.World.Assets.Load<StringTableAsset>(StringTableAsset.AssetNameOf(locale.Code)).entries;
            foreach (var key in english.Keys.Except(table.Keys)) problems.Add($"{locale.Code}: '{key}' missing");
            foreach (var key in table.Keys.Except(english.Keys)) problems.Add($"{locale.Code}: '{key}' is not an English text");
            foreach (var (key, text) in table)
            {
                // Extra keys have been reported above and have no English text to compare with.
                if (!english.TryGetValue(key, out var en)) continue;
                // Sets are compared, so a translation may reorder or repeat placeholders but may
                // not drop, add or reformat one.
                if (!Placeholders(en).SetEquals(Placeholders(text))) problems.Add($"{locale.Code}: '{key}' has other placeholders than English");
                if (locale.Code != "en" && text.Length == 0) problems.Add($"{locale.Code}: '{key}' is empty");
            }
        }
        Assert.Empty(problems);
    }

    /// <summary>
    /// Takes numbered placeholders with their format part: "{0} of {1:N0}" gives "{0}" and
    /// "{1:N0}". Braces that do not start with a digit are ignored.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+[^}]*\}").Select(m => m.Value)];
}

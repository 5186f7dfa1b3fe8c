/*
 * Checks loading of locales and string tables, the choice of a locale, text lookup with its
 * fallbacks, plural forms and labels that follow the selected locale. A test writes its files
 * through LocalizationFolder, opens a TestWorld on that folder's store and then runs
 * initialisation, which needs several frames, before it asks for texts. Problems in the data are
 * expected as log entries and not as exceptions, so the failure tests read tw.Logs. The folder
 * belongs to the test instance and is disposed after the world, which is local to the test method.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Localization;

public sealed class LocalizationServiceTests : IDisposable
{
    private readonly LocalizationFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Lists en first, which makes it the fallback, and leaves "only-en" out of de so that there is
    /// one gap to fall back over.
    /// </summary>
    private TestWorld Standard()
    {
        data.Locales("en", "de", "pt-BR")
            .Table("en", ("hello", "Hello"), ("coins", "{0} coins"), ("only-en", "English only"))
            .Table("de", ("hello", "Hallo"), ("coins", "{0} Münzen"))
            .Table("pt-BR", ("hello", "Olá"), ("coins", "{0} moedas"), ("only-en", "Só inglês"));
        return new TestWorld(assets: data.Store);
    }

    /// <summary>
    /// Loading is spread over frames, so the world has to be stepped until the operation is done;
    /// 20 is the frame limit, and three locales need only four.
    /// </summary>
    private static void InitializeNow(TestWorld tw)
    {
        var op = tw.World.Localization.Initialize();
        tw.StepUntil(() => op.IsDone, 20);
    }

    [Fact]
    public void Initialisation_reads_the_list_and_one_table_per_frame_then_selects_and_tells_once()
    {
        using var tw = Standard();
        var loc = tw.World.Localization;
        var told = new List<string>();
        // Recording the frame with the code lets one comparison show that the event came once and
        // in which frame.
        loc.SelectedLocaleChanged += l => told.Add($"{l.Code}@{tw.FrameCount}");
        var op = loc.Initialize();
        // A second call while loading joins the running operation instead of starting another.
        Assert.Same(op, loc.Initialize());

        var progress = new List<float>();
        // One list and three tables make four steps of work, one per frame: progress reads 0.25,
        // 0.5 and 0.75 after the first three frames, and the fourth finishes and selects.
        for (int i = 0; i < 3; i++)
        {
            tw.Step();
            progress.Add(op.Progress);
            Assert.False(op.IsDone);
        }
        tw.Step();
        Assert.True(op.IsDone);
        Assert.Equal([0.25f, 0.5f, 0.75f], progress);
        Assert.Equal(["en", "de", "pt-BR"], loc.Locales.Select(l => l.Code));
        Assert.Equal("en", loc.SelectedLocale?.Code);
        Assert.Equal(["en@4"], told);
        tw.AssertNoErrors();
    }

    /// <summary>
    /// Columns are saved choice, device language and expected locale. Matching ignores case ("DE"
    /// gives de) and falls back to the language part ("pt" and "pt-PT" both give pt-BR). A saved
    /// "xx" is not offered, so the device language decides; "ja" matches nothing, so the first
    /// locale is taken.
    /// </summary>
    [Theory]
    [InlineData("", "", "en")]
    [InlineData("de", "", "de")]
    [InlineData("", "de", "de")]
    [InlineData("", "DE", "de")]
    [InlineData("", "pt", "pt-BR")]
    [InlineData("", "pt-PT", "pt-BR")]
    [InlineData("", "ja", "en")]
    [InlineData("pt-BR", "de", "pt-BR")]
    [InlineData("xx", "de", "de")]
    public void The_saved_choice_comes_first_then_the_device_language_then_the_first_locale(string saved, string device, string expected)
    {
        using var tw = Standard();
        // An empty string stands for no saved choice, so the key is left unset. Both inputs must
        // be in place before initialisation, which makes the selection when it ends.
        if (saved.Length > 0) tw.World.Prefs.SetString(LocalizationService.SelectedLocaleKey, saved);
        tw.World.Localization.PreferredLanguage = device;
        InitializeNow(tw);
        Assert.Equal(expected, tw.World.Localization.SelectedLocale?.Code);
    }

    [Fact]
    public void Choosing_a_locale_is_kept_and_told_and_an_unknown_one_changes_nothing()
    {
        using var tw = Standard();
        InitializeNow(tw);
        var loc = tw.World.Localization;
        var told = new List<string>();
        // Subscribed after initialisation, so the first selection of en is not among the recorded
        // codes.
        loc.SelectedLocaleChanged += l => told.Add(l.Code);

        loc.SetSelectedLocale(new Locale("de"));
        Assert.Equal("de", tw.World.Prefs.GetString(LocalizationService.SelectedLocaleKey));
        Assert.Equal("Hallo", loc.GetString("hello"));
        // Neither call raises the event: de is already selected, and fr is not in the list, which
        // leaves de selected and logs a warning.
        loc.SetSelectedLocale(new Locale("de"));
        loc.SetSelectedLocale(new Locale("fr"));

        Assert.Equal(["de"], told);
        Assert.Equal("de", loc.SelectedLocale?.Code);
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'fr' is not offered"));
    }

    [Fact]
    public void Texts_fall_back_to_the_first_locale_then_to_the_key_and_each_gap_is_reported_once()
    {
        using var tw = Standard();
        InitializeNow(tw);
        var loc = tw.World.Localization;
        loc.SetSelectedLocale(new Locale("de"));

        // Each lookup is made twice so that the count of two warnings below proves that a gap is
        // reported only the first time.
        Assert.Equal("English only", loc.GetString("only-en"));
        Assert.Equal("English only", loc.GetString("only-en"));
        Assert.Equal("nowhere", loc.GetString("nowhere"));
        Assert.Equal("nowhere", loc.GetString("nowhere"));

        var warnings = tw.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("no de translation", warnings[0]);
        Assert.Contains("in no string table", warnings[1]);
    }

    [Fact]
    public void Arguments_are_filled_in_the_selected_locale_and_a_broken_pattern_shows_unfilled()
    {
        // "{1" is never closed, which makes "broken" an invalid format string in both languages,
        // while N0 groups digits by the rules of the selected locale.
        data.Locales("en", "de")
            .Table("en", ("price", "{0:N0} coins"), ("broken", "{0} of {1"))
            .Table("de", ("price", "{0:N0} Münzen"), ("broken", "{0} von {1"));
        using var tw = new TestWorld(assets: data.Store);
        InitializeNow(tw);
        var loc = tw.World.Localization;

        Assert.Equal("12,500 coins", loc.Format("price", 12500));
        loc.SetSelectedLocale(new Locale("de"));
        // Same number, other grouping: 12500 is "12,500" in en and "12.500" in de. Going through
        // LocalizedString also shows that it uses the current selection.
        Assert.Equal("12.500 Münzen", new LocalizedString("price", 12500).GetLocalizedString());
        // The pattern comes back as written instead of an exception, and the warning names its
        // key.
        Assert.Equal("{0} von {1", loc.Format("broken", 1, 2));
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'broken'"));
    }

    [Fact]
    public void A_whole_number_first_argument_picks_the_language_s_one_form_and_anything_else_the_other_form()
    {
        data.Locales("en", "fr")
            .Table("en", ("left", "{0} levels left"), ("left.one", "{0} level left"), ("plain", "{0} coins"))
            .Table("fr", ("left", "Encore {0} niveaux"), ("left.one", "Encore {0} niveau"));
        using var tw = new TestWorld(assets: data.Store);
        InitializeNow(tw);
        var loc = tw.World.Localization;

        // An int or long 1 picks "left.one"; 0 and 2 take the plain key in English. The string "1"
        // is not a whole number argument, so it gives "1 levels left", and "plain" has no one form
        // to pick.
        Assert.Equal("1 level left", loc.Format("left", 1));
        Assert.Equal("1 level left", loc.Format("left", 1L));
        Assert.Equal("0 levels left", loc.Format("left", 0));
        Assert.Equal("2 levels left", loc.Format("left", 2));
        Assert.Equal("1 levels left", loc.Format("left", "1"));
        Assert.Equal("1 coins", loc.Format("plain", 1));
        loc.SetSelectedLocale(new Locale("fr"));
        // French counts 0 as singular, so the same argument that gave "levels" in English picks
        // "left.one" here.
        Assert.Equal("Encore 0 niveau", loc.Format("left", 0));
        Assert.Equal("Encore 2 niveaux", loc.Format("left", 2));
        // A text the language lacks falls back whole, in the first locale's other form.
        Assert.Equal("1 coins", loc.Format("plain", 1));
    }

    [Fact]
    public void A_one_form_without_its_other_form_fails_the_table_s_checks()
    {
        // With en as the only locale, rejecting its table leaves no locale at all, which is what
        // the empty list below shows.
        data.Locales("en").RawTable("en", "{ \"locale\": \"en\", \"entries\": { \"left.one\": \"{0} level left\" } }");
        using var tw = new TestWorld(assets: data.Store);
        InitializeNow(tw);

        Assert.Empty(tw.World.Localization.Locales);
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("entries.left.one") && e.Message.Contains("\"left\" is missing"));
    }

    [Fact]
    public void A_missing_or_mislabelled_table_drops_its_locale_with_an_error_naming_the_file()
    {
        // Three cases in one list: en is good, the de file declares itself as fr, and fr has no
        // file. The errors are expected in that list order, de before fr.
        data.Locales("en", "de", "fr")
            .Table("en", ("hello", "Hello"))
            .RawTable("de", "{ \"locale\": \"fr\", \"entries\": {} }");
        using var tw = new TestWorld(assets: data.Store);
        InitializeNow(tw);

        Assert.Equal(["en"], tw.World.Localization.Locales.Select(l => l.Code));
        var errors = tw.Logs.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("Localization/Strings/de", errors[0]);
        Assert.Contains("Localization/Strings/fr.json", errors[1]);
    }

    [Fact]
    public void A_broken_locale_list_completes_with_keys_shown_and_a_clear_error()
    {
        // No codes writes an empty "locales" array. Initialisation must still finish, with no
        // locale selected and GetString giving back the key.
        data.Locales();
        using var tw = new TestWorld(assets: data.Store);
        InitializeNow(tw);

        Assert.Null(tw.World.Localization.SelectedLocale);
        Assert.Equal("hello", tw.World.Localization.GetString("hello"));
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Localization/Locales.json") && e.Message.Contains("locales"));
    }

    [Fact]
    public void A_bound_label_follows_every_change_while_shown_and_catches_up_when_shown_again()
    {
        using var tw = Standard();
        var go = GameObject.CreateUI("Label");
        var text = go.AddComponent<TextLabel>(t => t.Text = "before");
        // Bound before any table is loaded, so the label keeps its earlier text until a locale is
        // selected.
        var bound = go.AddComponent<LocalizedLabel>(l => l.text = new LocalizedString("coins", 3));
        Assert.Equal("before", text.Text);

        InitializeNow(tw);
        Assert.Equal("3 coins", text.Text);

        tw.World.Localization.SetSelectedLocale(new Locale("de"));
        Assert.Equal("3 Münzen", text.Text);

        // While hidden the label misses the change to pt-BR and keeps its German text; activating
        // it again refreshes it without another locale change.
        go.SetActive(false);
        tw.World.Localization.SetSelectedLocale(new Locale("pt-BR"));
        Assert.Equal("3 Münzen", text.Text);
        go.SetActive(true);
        Assert.Equal("3 moedas", text.Text);

        // New arguments take effect at once under the same key, with no frame stepped.
        bound.SetArguments(7);
        Assert.Equal("7 moedas", text.Text);
        tw.AssertNoErrors();
    }
}

/*
 * Checks how the text of services.json turns into a ServiceSettings value, what a bad entry costs,
 * and what the offline variant changes. Tests of the format go through the Parse helper, which
 * hands back the settings together with the warnings logged on the way, so both can be checked at
 * once. Tests of the file itself call ServiceSettings.Read on a temporary folder. The rule behind
 * them is that a bad entry leaves its own setting at the default with a warning while good entries
 * beside it still apply, whereas text that cannot be read as one JSON object leaves all at the
 * defaults.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.EngineServices;
using Sorvanta.Platform.EventAnalytics;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.OnlineServices;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Platform.Settings;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Platform.Settings;

public class ServiceSettingsTests
{
    /// <summary>
    /// Each call has its own logger and sink, so warning counts start from zero. Only entries at
    /// Warning level are returned; a message at another level would not disturb the tests that
    /// expect no warnings.
    /// </summary>
    private static (ServiceSettings settings, List<string> warnings) Parse(string text)
    {
        var sink = new MemoryLogSink();
        var log = new Logger();
        log.AddSink(sink);
        var settings = ServiceSettings.Parse(text, log);
        return (settings, sink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList());
    }

    /// <summary>
    /// "Online" with a capital shows that case is ignored. The trailing comma in the third row and
    /// the comment in the fourth must be accepted without a warning, since people edit this file by
    /// hand. A missing key gives Machine, the default.
    /// </summary>
    [Theory]
    [InlineData("""{ "reachability": "offline" }""", ReachabilityOutcome.Offline)]
    [InlineData("""{ "reachability": "Online" }""", ReachabilityOutcome.Online)]
    [InlineData("""{ "reachability": "machine", }""", ReachabilityOutcome.Machine)]
    [InlineData("""{ /* a developer's note */ }""", ReachabilityOutcome.Machine)]
    public void Known_keys_and_values_are_read(string text, ReachabilityOutcome expected)
    {
        var (settings, warnings) = Parse(text);
        Assert.Equal(expected, settings.Reachability);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// The quoted "1" is refused although .NET's enum parsing would take it as a number, so only
    /// the words count. In the "ads" row the good key after the bad one is still read. In the
    /// unclosed row "offline" is lost, because broken JSON discards the whole text and not just its
    /// last entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "reachabilty": "offline" }""", "unknown key \"reachabilty\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": "sometimes" }""", "\"reachability\" has unknown value \"sometimes\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": 2 }""", "\"reachability\" has unknown value 2", ReachabilityOutcome.Machine)]
    [InlineData("""{ "reachability": "1" }""", "\"reachability\" has unknown value \"1\"", ReachabilityOutcome.Machine)]
    [InlineData("""{ "ads": "fail", "reachability": "offline" }""", "unknown key \"ads\"", ReachabilityOutcome.Offline)]
    [InlineData("""{ "reachability": "offline" """, "is not valid JSON", ReachabilityOutcome.Machine)]
    [InlineData("""[ "offline" ]""", "must hold one JSON object", ReachabilityOutcome.Machine)]
    public void A_bad_entry_is_one_warning_naming_it_and_the_rest_still_applies(string text, string warning, ReachabilityOutcome expected)
    {
        var (settings, warnings) = Parse(text);
        // Assert.Single both demands exactly one warning and returns it for the text check.
        Assert.Contains(warning, Assert.Single(warnings));
        Assert.Equal(expected, settings.Reachability);
    }

    [Fact]
    public void Junk_in_the_file_gives_few_short_warnings_and_nesting_too_deep_says_the_file_was_ignored_whole()
    {
        // One hundred nested arrays go past the limit of 64 levels. The reachability entry stands
        // before them in the text and is still dropped, so the result is Machine.
        string deep = new string('[', 100) + new string(']', 100);
        var (nested, nestedWarnings) = Parse($$"""{ "reachability": "offline", "notes": {{deep}} }""");
        Assert.Equal(ReachabilityOutcome.Machine, nested.Reachability);
        Assert.Contains("ignored whole: it nests deeper than 64 levels", Assert.Single(nestedWarnings));

        string junk = string.Join(", ", Enumerable.Range(0, 20).Select(i => $"\"junk{i}\": 1"));
        // Twenty unknown keys and one overlong value make 21 bad entries, with a good one between
        // them. The cap limits the messages and not the reading, so "offline" must still arrive.
        var (settings, warnings) = Parse($$"""{ {{junk}}, "reachability": "offline", "ads-display": "{{new string('x', 100_000)}}" }""");
        Assert.Equal(ReachabilityOutcome.Offline, settings.Reachability);
        // The extra one is the closing summary. It reports 16 left out of 21, so five are written
        // in full and six lines reach the log.
        Assert.Equal(ServiceSettings.MaxWarnings + 1, warnings.Count);
        Assert.Equal("services.json: 16 more warnings about its entries were left out.", warnings[^1]);

        var (_, longWarnings) = Parse($$"""{ "ads-display": "{{new string('x', 100_000)}}", "{{new string('k', 5_000)}}": 1 }""");
        Assert.Equal(2, longWarnings.Count);
        // Length is checked on the whole message, so neither a huge value nor a huge key can flood
        // the log.
        Assert.All(longWarnings, w => Assert.InRange(w.Length, 1, 600));
        // A value is measured as written in the JSON, 100,000 letters plus its two quotes, while
        // the key in the next message is counted without quotes.
        Assert.Contains("… (100002 characters)", longWarnings[0]);
        Assert.Contains("… (5000 characters)", longWarnings[1]);
    }

    [Fact]
    public void A_services_json_that_is_a_folder_is_one_warning_and_every_service_succeeds()
    {
        using var folder = new TempFolder();
        // A directory under the file's own name makes the read fail in a way that differs from a
        // missing file, which is silent.
        Directory.CreateDirectory(Path.Combine(folder.Path, ServiceSettings.FileName));
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        // The whole settings value is compared, so each outcome must be at its default, and
        // DataFolder must be filled in even when nothing could be read.
        Assert.Equal(new ServiceSettings { DataFolder = folder.Path }, ServiceSettings.Read(folder.Path, log));
        Assert.Contains("is a folder", Assert.Single(sink.Entries).Message);
    }

    /// <summary>
    /// The sink is shared by both reads and checked only at the end, so neither the missing file
    /// nor the valid one may log anything at any level.
    /// </summary>
    [Fact]
    public void A_missing_file_means_every_service_succeeds_and_a_file_in_the_data_folder_is_read()
    {
        using var folder = new TempFolder();
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);
        Assert.Equal(new ServiceSettings { DataFolder = folder.Path }, ServiceSettings.Read(folder.Path, log));

        File.WriteAllText(Path.Combine(folder.Path, ServiceSettings.FileName), """{ "reachability": "offline" }""");
        var read = ServiceSettings.Read(folder.Path, log);
        Assert.Equal(NetworkReachability.NotReachable, read.CreateReachability().Current);
        Assert.Empty(sink.Entries);
    }

    /// <summary>
    /// Null stands for a switch that is not set at all; it and the empty string count as off, as
    /// "0" does.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("TRUE", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_offline_switch_plays_every_service_offline(string? value, bool offline)
    {
        Assert.Equal(offline, ServiceSettings.IsOfflineSwitch(value));
        // Starting from Online shows that Offline() overrides an explicit choice and does not just
        // fill in a default.
        var settings = new ServiceSettings { Reachability = ReachabilityOutcome.Online };
        Assert.Equal(ReachabilityOutcome.Offline, settings.Offline().Reachability);
    }

    /// <summary>
    /// The ads-load value is a list whose order must survive the reading, and the empty warning
    /// list proves that each hyphenated key and word was recognised.
    /// </summary>
    [Fact]
    public void Every_service_outcome_is_read_by_its_key_in_words_with_hyphens()
    {
        var (s, warnings) = Parse("""
            {
              "online-services": "never", "engine-services": "throws", "analytics": "disabled", "ads-init": "late",
              "ads-load": ["no-fill", "offline", "ok"], "ads-display": "error", "ads-geography": "gdpr", "ads-privacy-form": "error",
              "games-sign-in": "cancelled", "saved-games": "read-error"
            }
            """);
        Assert.Empty(warnings);
        Assert.Equal(OnlineServicesOutcome.Never, s.OnlineServices);
        Assert.Equal(EngineServicesOutcome.Throws, s.EngineServices);
        Assert.Equal(AnalyticsOutcome.Disabled, s.Analytics);
        Assert.Equal(AdInitOutcome.Late, s.AdsInit);
        Assert.Equal([AdLoadOutcome.NoFill, AdLoadOutcome.Offline, AdLoadOutcome.Ok], s.AdsLoad);
        Assert.Equal(AdDisplayOutcome.Error, s.AdsDisplay);
        Assert.Equal(ConsentGeography.Gdpr, s.AdsGeography);
        Assert.Equal(AdPrivacyFormOutcome.Error, s.AdsPrivacyForm);
        Assert.Equal(GamesSignInOutcome.Cancelled, s.GamesSignIn);
        Assert.Equal(SavedGamesOutcome.ReadError, s.SavedGames);
    }

    /// <summary>
    /// The ads-load key takes either a single word or a list, so both forms are tried, and an empty
    /// list is refused as well. For a misspelt word the warning lists the accepted ones. Both
    /// defaults are checked in each row, which also shows that the key not mentioned stays
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads-load": "nofil" }""", "\"ads-load\" has unknown value \"nofil\" (one of: ok, error, no-fill, offline)")]
    [InlineData("""{ "ads-load": ["ok", "soon"] }""", "\"soon\" in its list")]
    [InlineData("""{ "ads-load": [] }""", "empty list")]
    [InlineData("""{ "online-services": "later" }""", "(one of: available, unavailable, never)")]
    public void A_bad_outcome_of_a_service_is_one_warning_and_its_default_stays(string text, string warning)
    {
        var (s, warnings) = Parse(text);
        Assert.Contains(warning, Assert.Single(warnings));
        Assert.Equal([AdLoadOutcome.Ok], s.AdsLoad);
        Assert.Equal(OnlineServicesOutcome.Available, s.OnlineServices);
    }

    /// <summary>
    /// Each service fails offline in its own way: ads report offline, engine services throw, and
    /// saved games already fail on opening. Games sign-in is the exception and stays Ok.
    /// </summary>
    [Fact]
    public void Offline_settings_take_the_network_from_the_services_that_need_it()
    {
        var offline = new ServiceSettings().Offline();
        Assert.Equal([AdLoadOutcome.Offline], offline.AdsLoad);
        Assert.Equal(EngineServicesOutcome.Throws, offline.EngineServices);
        Assert.Equal(AdPrivacyFormOutcome.Error, offline.AdsPrivacyForm);
        Assert.Equal(SavedGamesOutcome.OpenError, offline.SavedGames);
        Assert.Equal(GamesSignInOutcome.Ok, offline.GamesSignIn);
    }
}

/*
 * Starts the game on damaged saved records and checks that the damaged value survives under the
 * key plus ".corrupt", that one warning is logged and that play goes on. The first test uses a
 * memory store with JSON that is cut short or out of range. The second writes raw SQL values into
 * a real SQLite file, starts the game on it, saves the record once and reads the file back after
 * the game is disposed. Its result is compared with a clean start on an undamaged file, kept per
 * key in CleanStarts.
 */
using Microsoft.Data.Sqlite;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>Saved records that read but make no sense are kept aside with one warning, and the game plays on.</summary>
public class SavedRecordCheckTests
{
    /// <summary>
    /// Each case gives the record's key, its stored text and a part of the expected warning. The
    /// first three are valid JSON with a value out of range; the last two are cut off and can't be
    /// parsed.
    /// </summary>
    [Theory]
    [InlineData("CoinPlayerData", """{"coin":-50}""", "the balance -50 is below 0")]
    [InlineData("LevelPlayerData", """{"level":0}""", "level 0 is outside 1 to 500")]
    [InlineData("LevelPlayerData", """{"level":9999}""", "level 9999 is outside 1 to 500")]
    [InlineData("CoinPlayerData", """{"coin":12""", "could not be read")]
    [InlineData("LevelPlayerData", """{"lev""", "could not be read")]
    public void A_record_that_fails_its_check_is_kept_aside_and_a_sound_one_is_used(string key, string stored, string problem)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString(key, stored);
        using var game = new TestGame(prefs).StartToMerge();

        Assert.Equal(stored, prefs.GetString(key + ".corrupt"));
        var warning = Assert.Single(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(problem, warning.Message);
        Assert.DoesNotContain(game.Tw.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.True(CoinSystem.Instance.GetCoin() >= 0);
        Assert.InRange(MainContext.Instance.levelManager!.GetLevelProgress(), 1, 500);
        // A level above the range ends at the top level, 500, and does not fall back to level 1.
        if (key == "LevelPlayerData" && stored.Contains("9999")) Assert.Equal(500, MainContext.Instance.levelManager!.GetLevelProgress());
    }

    private const string Coin = "CoinPlayerData", Level = "LevelPlayerData", Board = "CreatureManagerPlayerData", Deals = "DailyDealsSystemPlayerData";

    /// <summary>Stored damage as an SQL value, on the records a player would lose most by.</summary>
    public static TheoryData<string, string> Damage()
    {
        // Values are SQL literals pasted into the statement, so text carries its own single
        // quotes. The loops give 4 keys times 5 values, 20 rows, and the single rows after them
        // add cases for one record's own fields.
        var rows = new TheoryData<string, string>();
        foreach (var key in (string[])[Coin, Level, Board, Deals])
        {
            // None of its fields, then values of every SQL type but text.
            foreach (var value in (string[])["""'{"x":"A"}'""", "NULL", "x'7B7D'", "1.5", "7"]) rows.Add(key, value);
        }
        rows.Add(Board, """'{"creatures":null,"creatureCreates":[]}'""");
        rows.Add(Board, """'{"creatures":[],"creatureCreates":null}'""");
        rows.Add(Board, """'{"creatures":[null]}'""");
        rows.Add("SocialLinksPlayerData", """'{"links":null,"successAt":-1}'""");
        rows.Add(Deals, """'{"timerNewDeals2":{},"listDailyDeal":[]}'""");
        rows.Add("DailyQuestSystemPlayerData", """'{"warning":true,"timerNextQuest2":{},"listDailyQuest":[]}'""");
        rows.Add("LeaderboardEventPlayerData", """'{"timer2":{},"playersData":[]}'""");
        rows.Add("DailyRewardPlayerData", """'{"state":9,"day":1}'""");
        rows.Add(InstallId.Key, "'not-an-id'");
        rows.Add(InstallId.Key, "12");
        return rows;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_record_is_kept_aside_with_one_warning_the_game_starts_from_the_default_and_the_first_save_keeps_the_original(string key, string sqlValue)
    {
        // The undamaged start depends only on the key, so it runs once and is reused for that
        // key's other rows.
        if (!CleanStarts.TryGetValue(key, out var clean)) CleanStarts[key] = clean = StartedRecord(key, damage: null);
        var damaged = StartedRecord(key, sqlValue);

        // Both sides go through SQLite's quote, which keeps the type visible: the number 1.5 stays
        // 1.5, while the text would read '1.5'. A copy kept aside as another type would therefore
        // fail.
        Assert.Equal(Raw($"SELECT quote({sqlValue})"), damaged.KeptAside);
        var warning = Assert.Single(damaged.Warnings);
        Assert.Contains($"'{key}'", warning);
        Assert.Empty(damaged.Errors);
        // The install id can't be compared with the clean start's, so only its form is checked: 32
        // lowercase hex digits inside the quotes that quote adds.
        if (key == InstallId.Key) Assert.Matches("^'[0-9a-f]{32}'$", damaged.AfterSave);
        else Assert.Equal(clean.Live, damaged.Live);
        // A leading quote mark means the saved value is now SQL text, whatever type the damage
        // had.
        Assert.StartsWith("'", damaged.AfterSave);
    }

    private static readonly Dictionary<string, Started> CleanStarts = [];

    /// <summary>
    /// Live is the record as the game holds it; KeptAside and AfterSave are SQL literals read from
    /// the file, and KeptAside is null when no such row exists.
    /// </summary>
    private sealed record Started(string Live, string? KeptAside, string AfterSave, List<string> Warnings, List<string> Errors);

    /// <summary>A first start on a data folder whose <paramref name="key"/> holds <paramref name="damage"/>, through the first save of that record.</summary>
    private static Started StartedRecord(string key, string? damage)
    {
        var dir = Directory.CreateTempSubdirectory("sorvanta-damage-");
        try
        {
            var file = Path.Combine(dir.FullName, DataFolder.PrefsFileName);
            // Opening and closing the store once creates the prefs table, which the raw insert
            // below needs.
            new SqlitePrefsStore(file).Dispose();
            if (damage is not null) Raw($"INSERT INTO prefs (key, value) VALUES ('{key}', {damage})", file);
            // The store opens before the game exists, so it gets a log of its own. Both logs are
            // joined later, otherwise warnings given while opening would be missed.
            var storeLog = new MemoryLogSink();
            var logger = new Logger();
            logger.AddSink(storeLog);
            string live;
            List<LogEntry> lines;
            // The game is disposed at the end of this block, before the file is queried below and
            // its folder deleted.
            using (var game = new TestGame(new SqlitePrefsStore(file, logger)).StartToMerge())
            {
                live = LiveRecord(key);
                lines = [.. storeLog.Entries, .. game.Tw.Logs.Entries];
                game.Tw.Step();
            }
            return new Started(live, Raw($"SELECT quote(value) FROM prefs WHERE key = '{key}.corrupt'", file), Raw($"SELECT quote(value) FROM prefs WHERE key = '{key}'", file)!,
                [.. lines.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message)], [.. lines.Where(e => e.Level > LogLevel.Warning).Select(e => e.Message)]);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>The record as the game holds it after start-up, saved once (every owner saves through its holder).</summary>
    private static string LiveRecord(string key)
    {
        // Saves first, so the file holds the new record when it is read back, then returns the
        // live value as JSON for comparison.
        string Saved<T>(PlayerData<T> holder) where T : class, new()
        {
            holder.Save();
            return Json.Serialize(holder.value);
        }
        return key switch
        {
            Coin => Saved(CoinSystem.Instance.playerData),
            Level => Saved(MainContext.Instance.levelManager!.playerData),
            Board => Saved(MainContext.Instance.creatureManager!.playerData),
            Deals => Saved(DailyDealsSystem.Instance.playerData),
            "SocialLinksPlayerData" => Saved(SocialLinks.Instance.playerData),
            "DailyQuestSystemPlayerData" => Saved(DailyQuestSystem.Instance.playerData),
            "LeaderboardEventPlayerData" => Saved(LeaderboardEvent.Instance.playerData),
            "DailyRewardPlayerData" => Saved(Sorvanta.DailyReward.Instance.playerData),
            _ => InstallId.Get(),
        };
    }

    private static string? Raw(string sql, string? file = null)
    {
        // Without a file the statement runs in an empty memory database, enough to evaluate an
        // expression. Pooling is off so that disposing really closes the file; a pooled connection
        // could keep it open and block deleting the folder.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Gives null for no row and for any result that isn't text, which is why the queries wrap
        // their value in quote.
        return command.ExecuteScalar() as string;
    }
}

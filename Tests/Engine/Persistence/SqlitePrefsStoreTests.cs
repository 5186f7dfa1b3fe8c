/*
 * Checks how SqlitePrefsStore holds changes in memory, writes them with Flush and reads them back
 * from a SQLite file. A typical test fills a store, flushes and disposes it, then opens a second
 * store on the same path, so that its asserts see the file and not the first store's memory.
 * ExecuteRaw and QueryRaw reach that file past the store, and Corrupt prepares a broken one. The
 * path in _file is shared by the helpers, but xUnit builds a new instance for each test case, so
 * each gets its own folder.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

public sealed class SqlitePrefsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _file;

    /// <summary>
    /// TempFolder creates only its root, so "saves" and "nested" do not exist yet and the store has
    /// to create them itself.
    /// </summary>
    public SqlitePrefsStoreTests() => _file = _folder.Combine("saves", "nested", DataFolder.PrefsFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Reopened_file_holds_what_was_flushed_and_nothing_after()
    {
        using (var store = new SqlitePrefsStore(_file))
        {
            store.SetString("A", "saved");
            store.SetInt("gold", 10);
            store.Flush();

            // No Flush follows these three changes, so disposing the store has to drop them: B
            // stays absent, gold stays 10 and A survives its delete.
            store.SetString("B", "not saved");
            store.SetInt("gold", 99);
            store.DeleteKey("A");
        }

        using var reopened = new SqlitePrefsStore(_file);
        Assert.Equal("saved", reopened.GetString("A"));
        Assert.Equal(10, reopened.GetInt("gold"));
        Assert.False(reopened.HasKey("B"));
    }

    [Fact]
    public void Values_and_keys_survive_the_file_exactly()
    {
        (string Key, object Value)[] cases =
        [
            ("text", "plain"),
            ("digits", "42"),
            ("empty", ""),
            ("unicode", "Ünïcødé ✓ 日本"),
            ("quote's \"key\"", "'; DROP TABLE prefs; --"),
            ("multi\nline", "a\r\nb"),
            ("zero", 0),
            ("min", int.MinValue),
            ("max", int.MaxValue),
        ];
        using (var store = new SqlitePrefsStore(_file))
        {
            foreach (var (key, value) in cases)
            {
                if (value is int number)
                {
                    store.SetInt(key, number);
                }
                else
                {
                    store.SetString(key, (string)value);
                }
            }
            store.Flush();
        }

        using var reopened = new SqlitePrefsStore(_file);
        foreach (var (key, value) in cases)
        {
            // The fallbacks equal none of the stored values, so a lost key cannot pass: with a
            // fallback of 0 a missing "zero" would look right.
            object read = value is int ? reopened.GetInt(key, -7) : reopened.GetString(key, "<missing>");
            Assert.Equal(value, read);
            // The type is kept with the value and GetString does not convert: "digits" gives "42",
            // while "max", stored as an int, gives the fallback.
            Assert.Equal(value is int, reopened.GetString(key, "<missing>") == "<missing>");
        }
    }

    [Fact]
    public void Delete_all_then_later_changes_flush_as_one_state()
    {
        using (var store = new SqlitePrefsStore(_file))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 1);
            store.SetString("c", "old");
            store.Flush();
        }

        using (var store = new SqlitePrefsStore(_file))
        {
            // DeleteAll has to cancel this pending change as well as the rows from the earlier
            // session, while the changes made after it still count.
            store.SetString("before", "wiped by the delete-all");
            store.DeleteAll();
            store.SetInt("b", 2);
            store.SetString("d", "new");
            store.SetString("e", "set then deleted");
            store.DeleteKey("e");
            store.Flush();
        }

        using var reopened = new SqlitePrefsStore(_file);
        Assert.Equal(["b", "d"], new[] { "a", "b", "c", "d", "e", "before" }.Where(reopened.HasKey));
        Assert.Equal(2, reopened.GetInt("b"));
        Assert.Equal("new", reopened.GetString("d"));
    }

    [Fact]
    public void A_flush_that_fails_midway_writes_nothing_and_keeps_its_changes_pending()
    {
        using (var store = new SqlitePrefsStore(_file))
        {
            store.SetString("kept", "original");
            store.Flush();
        }
        // The trigger is stored in the file, so it also hits the store's own connection. ABORT
        // undoes only the failing statement, so the delete-all and the row "first" are undone only
        // if the flush runs them all in one transaction.
        ExecuteRaw("CREATE TRIGGER poison BEFORE INSERT ON prefs WHEN NEW.key = 'poison' BEGIN SELECT RAISE(ABORT, 'poisoned'); END");

        using (var store = new SqlitePrefsStore(_file))
        {
            store.DeleteAll();
            store.SetString("first", "written before the failure");
            store.SetInt("poison", 1);
            Assert.Throws<PrefsStoreException>(store.Flush);

            using (var meanwhile = new SqlitePrefsStore(_file))
            {
                Assert.Equal("original", meanwhile.GetString("kept"));
                Assert.False(meanwhile.HasKey("first"));
            }

            // Nothing is set again before the second Flush, so it can succeed only with the
            // changes kept from the failed one, the delete-all included.
            ExecuteRaw("DROP TRIGGER poison");
            store.Flush();
        }

        using var reopened = new SqlitePrefsStore(_file);
        Assert.False(reopened.HasKey("kept"));
        Assert.Equal("written before the failure", reopened.GetString("first"));
        Assert.Equal(1, reopened.GetInt("poison"));
    }

    [Fact]
    public void A_write_lock_held_by_another_connection_fails_the_flush_at_once_and_loses_nothing()
    {
        using var store = new SqlitePrefsStore(_file);
        store.SetString("before", "saved");
        store.Flush();

        using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _file, Pooling = false }.ToString());
        other.Open();
        using (var holding = other.BeginTransaction())
        {
            using (var write = other.CreateCommand())
            {
                write.CommandText = "INSERT INTO prefs (key, value) VALUES ('other', 'x')";
                write.ExecuteNonQuery();
            }

            store.SetString("bought", "first");
            store.SetString("bought", "second");
            var waited = System.Diagnostics.Stopwatch.StartNew();
            var failed = Assert.Throws<PrefsStoreException>(store.Flush);
            // The driver on its own would wait 30 s for the lock; a frame lasts 16 ms.
            Assert.True(waited.Elapsed < TimeSpan.FromMilliseconds(500), $"The flush waited {waited.ElapsedMilliseconds} ms for the lock.");
            Assert.Equal(PrefsFault.Locked, failed.Fault);
            // The failed flush leaves the store usable: reads still give the latest pending value,
            // although the file has no "bought" at all.
            Assert.Equal("second", store.GetString("bought"));
            holding.Rollback();
        }

        store.Flush();
        using var reopened = new SqlitePrefsStore(_file);
        Assert.Equal("saved", reopened.GetString("before"));
        Assert.Equal("second", reopened.GetString("bought"));
    }

    [Fact]
    public void A_file_removed_while_open_is_written_again_whole_at_the_next_flush()
    {
        using (var store = new SqlitePrefsStore(_file))
        {
            store.SetString("kept", "from the start");
            store.SetInt("coins", 5);
            store.Flush();

            // Only coins changes after the delete, yet kept has to come back too, so the flush
            // must write the whole state into the new file and not just the pending change.
            File.Delete(_file);
            store.SetInt("coins", 7);
            store.Flush();
        }

        using var reopened = new SqlitePrefsStore(_file);
        Assert.Equal("from the start", reopened.GetString("kept"));
        Assert.Equal(7, reopened.GetInt("coins"));
    }

    public static TheoryData<string> Corruptions => new() { "garbage", "damaged-page" };

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void A_corrupt_file_is_moved_aside_and_the_store_starts_empty_with_a_warning(string corruption)
    {
        Corrupt(corruption);
        byte[] corruptBytes = File.ReadAllBytes(_file);
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        using (var store = new SqlitePrefsStore(_file, log))
        {
            Assert.False(store.HasKey("key 0"));
            store.SetString("fresh", "start");
            store.Flush();
        }

        var warning = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(_file, warning.Message);

        string folder = Path.GetDirectoryName(_file)!;
        // The pattern admits only the moved database with its 14-digit suffix, so a companion such
        // as a "-wal" file is not counted by the Single below.
        var movedAside = Directory.GetFiles(folder)
            .Where(f => Regex.IsMatch(Path.GetFileName(f), @"^prefs\.db\.corrupt-\d{14}$"))
            .ToArray();
        Assert.Equal(corruptBytes, File.ReadAllBytes(Assert.Single(movedAside)));
        Assert.Contains(movedAside[0], warning.Message);

        using var reopened = new SqlitePrefsStore(_file, log);
        Assert.Equal("start", reopened.GetString("fresh"));
        Assert.Single(sink.Entries);
    }

    [Fact]
    public void A_stale_log_beside_a_corrupt_file_moves_with_it()
    {
        Corrupt("garbage");
        // SQLite looks for a write-ahead log under the database's name plus "-wal", so a log left
        // behind would end up beside the new database.
        File.WriteAllText(_file + "-wal", "left over from the broken file");

        using (new SqlitePrefsStore(_file))
        {
        }

        string moved = Directory.GetFiles(Path.GetDirectoryName(_file)!, "prefs.db.corrupt-*-wal").Single();
        Assert.Equal("left over from the broken file", File.ReadAllText(moved));
    }

    [Fact]
    public void Values_another_program_wrote_in_unsupported_types_are_kept_aside_once_with_a_warning_and_outlive_the_next_save()
    {
        // Opening and disposing the store is enough to create the prefs table that the raw INSERT
        // needs.
        using (new SqlitePrefsStore(_file))
        {
        }
        // Only "ok" fits a string or a 32-bit int: 9000000000 is above int.MaxValue, 2147483647,
        // and the others are a fraction, a NULL and a blob.
        ExecuteRaw("INSERT INTO prefs (key, value) VALUES ('real', 1.5), ('huge', 9000000000), ('null', NULL), ('blob', x'7B7D'), ('ok', 3)");
        var log = new Logger();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        using (var store = new SqlitePrefsStore(_file, log))
        {
            Assert.Equal(3, store.GetInt("ok"));
            foreach (var key in (string[])["real", "huge", "null", "blob"])
            {
                Assert.False(store.HasKey(key));
                Assert.Single(sink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"'{key}'") && e.Message.Contains($"'{key}.corrupt'"));
            }
            store.SetString("real", "{}");
            store.Flush();
        }
        // Opening the saved file once more must neither warn again nor set the ".corrupt" rows
        // aside a second time, so the count stays at four.
        using (new SqlitePrefsStore(_file, log))
        {
        }

        Assert.Equal(4, sink.Entries.Count(e => e.Level == LogLevel.Warning));
        // typeof gives SQLite's storage class, so this shows that the values set aside kept their
        // types and were not turned into text.
        Assert.Equal(
            ["blob.corrupt=blob", "huge.corrupt=integer", "null.corrupt=null", "ok=integer", "real=text", "real.corrupt=real"],
            QueryRaw("SELECT key || '=' || typeof(value) FROM prefs ORDER BY key"));
    }

    private void Corrupt(string corruption)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        if (corruption == "garbage")
        {
            File.WriteAllText(_file, string.Concat(Enumerable.Repeat("this is not a database. ", 200)));
            return;
        }

        // 300 values of 200 characters take over 60,000 bytes, so the file reaches well past the
        // 8,192 bytes touched below. The store is disposed before the file is opened for writing.
        using (var store = new SqlitePrefsStore(_file))
        {
            for (int i = 0; i < 300; i++)
            {
                store.SetString($"key {i}", new string('x', 200));
            }
            store.Flush();
        }
        using var stream = new FileStream(_file, FileMode.Open, FileAccess.Write);
        // The first 4,096 bytes, with SQLite's header, stay intact, so the file still looks like a
        // database and the damage shows only further in.
        stream.Position = 4096;
        stream.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
    }

    private List<string> QueryRaw(string sql)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle is left
        // when the tests move or delete it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return rows;
    }

    private void ExecuteRaw(string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Sorvanta.Engine.Diagnostics;
using SQLitePCL;

namespace Sorvanta.Engine.Persistence;

/// <summary>
/// Preferences in a SQLite file. Everything is read into memory when the store opens and reads
/// never touch the file. Changes stay in memory until <see cref="Flush"/>, which writes them all
/// in one transaction: the file holds either all of a flush or none of it. No call waits for a lock
/// another program holds on the file: a flush fails at once instead (it is run on the frame's thread),
/// and only the open, on a thread of its own, tries again for a short while.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    /// <summary>How long an open tries again while another program holds the file locked.</summary>
    public static readonly TimeSpan DefaultOpenWait = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan OpenRetryPause = TimeSpan.FromMilliseconds(50);

    // Below this much free space an I/O error is taken for a full disk.
    private const long LowFreeSpace = 1 << 20;

    // `value` has no declared type on purpose: that column affinity stores ints and text exactly
    // as given, so the string "42" never comes back as the int 42.
    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, value) WITHOUT ROWID";

    private readonly string _path;
    private readonly Logger? _logger;
    private SqliteConnection? _connection;
    private readonly MemoryPrefsStore _values = new();

    // A flush failed in a way a new connection may mend (a file that took no writes, an I/O error):
    // the next one opens the file again and writes every value, the file's content being unknown then.
    private bool _reconnect;

    // The last unflushed change per key: a string, a boxed int, or null for a delete.
    // _clearPending means every row goes before those changes are written.
    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    private bool _clearPending;
    private bool _disposed;

    /// <summary>
    /// Opens or creates the database at <paramref name="path"/>, creating its folder. A file that
    /// is not a valid database is renamed to "&lt;path&gt;.corrupt-&lt;UTC yyyyMMddHHmmss&gt;" with
    /// a warning on <paramref name="logger"/>, and the store starts empty. While another program holds
    /// the file locked the open tries again for <paramref name="openWait"/> (<see cref="DefaultOpenWait"/>
    /// unless given); a file that cannot be opened throws a <see cref="PrefsStoreException"/>.
    /// </summary>
    public SqlitePrefsStore(string path, Logger? logger = null, TimeSpan? openWait = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _path = Path.GetFullPath(path);
        _logger = logger;
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

        try
        {
            try
            {
                _connection = OpenAndLoad(openWait ?? DefaultOpenWait);
            }
            catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
            {
                _values.DeleteAll();
                string movedTo = MoveAside();
                _logger?.Warning($"Preferences file '{_path}' is not a valid database ({e.Message}); "
                    + $"moved it to '{movedTo}' and starting with empty preferences.");
                _connection = OpenAndLoad(openWait ?? DefaultOpenWait);
            }
        }
        catch (SqliteException e)
        {
            var fault = Classify(e);
            string why = fault switch
            {
                PrefsFault.ReadOnly => "the file or its folder is read-only",
                PrefsFault.DiskFull => "the disk is full",
                PrefsFault.Locked => $"another program holds it locked (tried for {(openWait ?? DefaultOpenWait).TotalSeconds:0.#} s)",
                _ => "it cannot be read or written",
            };
            throw new PrefsStoreException(fault, $"cannot open the saved progress '{_path}': {why} ({e.Message.TrimEnd('.')})", e);
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.GetString(key, defaultValue);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.GetInt(key, defaultValue);
    }

    public bool HasKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _values.HasKey(key);
    }

    public void SetString(string key, string value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.SetString(key, value);
        _pending[key] = value;
    }

    public void SetInt(string key, int value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.SetInt(key, value);
        _pending[key] = value;
    }

    public void DeleteKey(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.DeleteKey(key);
        _pending[key] = null;
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.DeleteAll();
        _pending.Clear();
        _clearPending = true;
    }

    /// <summary>
    /// Writes all changes since the last flush in one transaction, without waiting for a lock. If it
    /// throws (a <see cref="PrefsStoreException"/> naming the fault), nothing was written and the
    /// changes stay pending for the next flush.
    /// </summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_reconnect && !_clearPending && _pending.Count == 0)
        {
            return;
        }

        try
        {
            if (_reconnect || _connection is null)
            {
                Reconnect();
            }
            Write(_connection!);
            // A file removed while open takes the writes with it, and SQLite does not tell:
            // everything goes into a new one at its place.
            if (!File.Exists(_path))
            {
                Reconnect();
                Write(_connection!);
            }
        }
        catch (SqliteException e)
        {
            var fault = Classify(e);
            string? readOnly = null;
            if (fault is PrefsFault.ReadOnly or PrefsFault.Other)
            {
                // Closed now rather than at the next try, so the files can be looked at without
                // disturbing SQLite's locks: an I/O error may be a file that takes no writes.
                _reconnect = true;
                _connection?.Dispose();
                _connection = null;
                readOnly = ReadOnlyFile();
                if (readOnly is not null) fault = PrefsFault.ReadOnly;
            }
            string where = readOnly is null ? "" : $" ('{readOnly}' takes no writes)";
            throw new PrefsStoreException(fault, $"cannot write the saved progress '{_path}': {e.Message.TrimEnd('.')}{where}", e);
        }

        _pending.Clear();
        _clearPending = false;
        _reconnect = false;
    }

    private void Write(SqliteConnection connection)
    {
        var db = connection.Handle!;
        // Takes the write lock now or fails: a lock held elsewhere is never waited for.
        Execute(db, "BEGIN IMMEDIATE");
        try
        {
            if (_clearPending || _reconnect)
            {
                Execute(db, "DELETE FROM prefs");
            }

            using var upsert = Prepare(db, "INSERT INTO prefs (key, value) VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = excluded.value");
            using var delete = Prepare(db, "DELETE FROM prefs WHERE key = ?1");
            var changes = _reconnect ? _values.Entries.Select(e => new KeyValuePair<string, object?>(e.Key, e.Value)) : _pending;
            foreach (var (key, value) in changes)
            {
                var statement = value is null ? delete : upsert;
                Check(db, raw.sqlite3_bind_text(statement, 1, key));
                if (value is int number) Check(db, raw.sqlite3_bind_int(statement, 2, number));
                else if (value is string text) Check(db, raw.sqlite3_bind_text(statement, 2, text));
                Check(db, raw.sqlite3_step(statement));
                raw.sqlite3_reset(statement);
            }

            Execute(db, "COMMIT");
        }
        catch
        {
            // A failed statement or commit may have ended the transaction already.
            if (raw.sqlite3_get_autocommit(db) == 0)
            {
                raw.sqlite3_exec(db, "ROLLBACK");
            }
            throw;
        }
    }

    /// <summary>Opens the file again, keeping what is in memory: the next write puts all of it in.</summary>
    private void Reconnect()
    {
        _connection?.Dispose();
        _connection = null;
        _reconnect = true;
        _connection = Connect();
    }

    /// <summary>
    /// Closes the file WITHOUT flushing: unflushed changes are lost on purpose, so the file only
    /// ever holds states the game chose to save (it flushes after every save).
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _pending.Clear();
        _values.Dispose();
        _connection?.Dispose();
    }

    /// <summary>Connects and reads every value, trying again while another program holds a lock, until <paramref name="wait"/> has passed.</summary>
    private SqliteConnection OpenAndLoad(TimeSpan wait)
    {
        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            SqliteConnection? connection = null;
            try
            {
                connection = Connect();
                // One read transaction holds the file still while every row is read.
                var db = connection.Handle!;
                Execute(db, "BEGIN");
                Execute(db, "SELECT count(*) FROM prefs");
                _values.DeleteAll();
                Load(connection);
                Execute(db, "COMMIT");
                return connection;
            }
            catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteBusy or SqliteLocked && Stopwatch.GetElapsedTime(start) < wait)
            {
                connection?.Dispose();
                Thread.Sleep(OpenRetryPause);
            }
            catch
            {
                connection?.Dispose();
                throw;
            }
        }
    }

    /// <summary>Opens the file and readies it (log mode, integrity, the table); reads nothing.</summary>
    private SqliteConnection Connect()
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = _path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, Dispose really closes the file, so it can be reopened or moved.
            Pooling = false,
        }.ToString();

        // SQLite itself would quietly discard the journals of a file that is no database at all,
        // so that case is caught before it touches anything.
        if (!HasDatabaseHeader(_path))
        {
            throw new SqliteException("file is not a database", SqliteNotADatabase);
        }
        // SQLite would open a file it may not write read-only, and make its logs beside it read-only
        // too, where they keep later starts from writing even once the file takes writes again.
        if (ReadOnlyFile() is { } readOnly)
        {
            throw new SqliteException($"'{readOnly}' takes no writes", SqliteReadOnly);
        }

        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            var db = connection.Handle!;
            // The statements below go to SQLite directly: the driver's own commands retry a busy file
            // for at least a second. SQLite's own wait is off too, so a lock fails the call at once.
            raw.sqlite3_busy_timeout(db, 0);
            // WAL keeps the last committed state intact whatever happens mid-write. FULL syncs the
            // log on every commit: flushes are rare (one per save), and a save the game reported
            // must survive a power cut, which NORMAL does not promise in WAL mode.
            Execute(db, "PRAGMA journal_mode=WAL");
            Execute(db, "PRAGMA synchronous=FULL");
            // SQLite opens a file it may not write read-only, and says so only at the first write.
            if (raw.sqlite3_db_readonly(db, "main") == 1)
            {
                throw new SqliteException("attempt to write a readonly database", SqliteReadOnly);
            }

            // A bad header fails above; damaged pages only show up when read.
            string? check = Scalar(db, "PRAGMA quick_check");
            if (check != "ok")
            {
                throw new SqliteException($"integrity check failed: {check}", SqliteCorrupt);
            }

            Execute(db, CreateTableSql);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Load(SqliteConnection connection)
    {
        var foreign = new List<(string Key, string Kind)>();
        using (var select = Command(connection, "SELECT key, value FROM prefs"))
        using (var reader = select.ExecuteReader())
        {
            while (reader.Read())
            {
                string key = reader.GetString(0);
                switch (reader.GetValue(1))
                {
                    case string text:
                        _values.SetString(key, text);
                        break;
                    case long number when number is >= int.MinValue and <= int.MaxValue:
                        _values.SetInt(key, (int)number);
                        break;
                    case var _ when key.EndsWith(KeptAsideSuffix, StringComparison.Ordinal):
                        // Already kept aside: left as it is.
                        break;
                    case var other:
                        foreign.Add((key, Describe(other)));
                        break;
                }
            }
        }
        foreach (var (key, kind) in foreign) KeepAside(connection, key, kind);
    }

    /// <summary>Suffix of the key under which a value that can not be used is kept.</summary>
    public const string KeptAsideSuffix = ".corrupt";

    /// <summary>
    /// A value no key can be read as (only another program could have written it) moves to its key
    /// plus <see cref="KeptAsideSuffix"/> in the file, so the next save under the key does not
    /// destroy it; the key then reads as absent. One warning says so.
    /// </summary>
    private void KeepAside(SqliteConnection connection, string key, string kind)
    {
        string aside = key + KeptAsideSuffix;
        string named = LogText.Clip(key);
        try
        {
            using var move = Command(connection, "UPDATE OR REPLACE prefs SET key = $aside WHERE key = $key");
            move.Parameters.AddWithValue("$aside", aside);
            move.Parameters.AddWithValue("$key", key);
            // A file that another program holds is not worth waiting for here.
            move.CommandTimeout = 1;
            move.ExecuteNonQuery();
            _values.DeleteKey(aside);
            _logger?.Warning($"Preferences file '{_path}': key '{named}' holds {kind}, which nothing reads; it was kept under '{named}{KeptAsideSuffix}' and the key starts empty.");
        }
        catch (SqliteException e)
        {
            _logger?.Warning($"Preferences file '{_path}': key '{named}' holds {kind}, which nothing reads; it could not be kept aside ({e.Message}) and is ignored.");
        }
    }

    private static string Describe(object value) => value switch
    {
        DBNull => "NULL",
        double number => $"the real number {number.ToString(CultureInfo.InvariantCulture)}",
        byte[] blob => $"a blob of {blob.Length} bytes",
        long number => $"the number {number}, too large for an int",
        _ => $"a value of type {value.GetType().Name}",
    };

    /// <summary>
    /// The database or log file that exists and cannot be opened for writing, if any. Only while no
    /// connection is open: closing a file that SQLite has open drops its locks on it.
    /// </summary>
    private string? ReadOnlyFile()
    {
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            try
            {
                using var file = new FileStream(_path + suffix, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (FileNotFoundException)
            {
            }
            catch (Exception e) when (e is UnauthorizedAccessException or IOException)
            {
                return _path + suffix;
            }
        }
        return null;
    }

    private static bool HasDatabaseHeader(string path)
    {
        ReadOnlySpan<byte> magic = "SQLite format 3\0"u8;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Span<byte> header = stackalloc byte[magic.Length];
            // An empty file is a valid new database.
            return file.Length == 0 || (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length && header.SequenceEqual(magic));
        }
        catch (FileNotFoundException)
        {
            return true;
        }
    }

    /// <summary>Renames the database and its journal files out of the way; returns the new database path.</summary>
    private string MoveAside()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        string target = $"{_path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++)
        {
            target = $"{_path}.corrupt-{stamp}-{n}";
        }

        // A stale log left beside a new, empty database would be replayed into it, so the
        // journals travel with the file they belong to.
        foreach (string suffix in (string[])["", "-wal", "-journal", "-shm"])
        {
            if (File.Exists(_path + suffix))
            {
                File.Move(_path + suffix, target + suffix);
            }
        }
        return target;
    }

    /// <summary>The fault an error stands for; an I/O error is taken for a full disk when little space is left.</summary>
    private PrefsFault Classify(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        SqliteReadOnly => PrefsFault.ReadOnly,
        SqliteFull => PrefsFault.DiskFull,
        SqliteBusy or SqliteLocked => PrefsFault.Locked,
        _ => FreeSpace() < LowFreeSpace ? PrefsFault.DiskFull : PrefsFault.Other,
    };

    private long FreeSpace()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(_path)!).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>Runs every row of one statement to its end.</summary>
    private static void Execute(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        int rc;
        while ((rc = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
        {
        }
        Check(db, rc);
    }

    /// <summary>The first column of the first row as text, or null.</summary>
    private static string? Scalar(sqlite3 db, string sql)
    {
        using var statement = Prepare(db, sql);
        int rc = raw.sqlite3_step(statement);
        Check(db, rc);
        return rc == raw.SQLITE_ROW ? raw.sqlite3_column_text(statement, 0).utf8_to_string() : null;
    }

    private static sqlite3_stmt Prepare(sqlite3 db, string sql)
    {
        int rc = raw.sqlite3_prepare_v2(db, sql, out var statement);
        if (rc != raw.SQLITE_OK)
        {
            statement.Dispose();
            SqliteException.ThrowExceptionForRC(rc, db);
        }
        return statement;
    }

    private static void Check(sqlite3 db, int rc)
    {
        if (rc is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
        {
            SqliteException.ThrowExceptionForRC(rc, db);
        }
    }
}

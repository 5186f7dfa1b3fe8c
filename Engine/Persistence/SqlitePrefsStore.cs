using System.Globalization;
using Microsoft.Data.Sqlite;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Engine.Persistence;

/// <summary>
/// Preferences in a SQLite file. Everything is read into memory when the store opens and reads
/// never touch the file. Changes stay in memory until <see cref="Flush"/>, which writes them all
/// in one transaction: the file holds either all of a flush or none of it.
/// </summary>
public sealed class SqlitePrefsStore : IPrefsStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // `value` has no declared type on purpose: that column affinity stores ints and text exactly
    // as given, so the string "42" never comes back as the int 42.
    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, value) WITHOUT ROWID";

    private readonly string _path;
    private readonly Logger? _logger;
    private readonly SqliteConnection _connection;
    private readonly MemoryPrefsStore _values = new();

    // The last unflushed change per key: a string, a boxed int, or null for a delete.
    // _clearPending means every row goes before those changes are written.
    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    private bool _clearPending;
    private bool _disposed;

    /// <summary>
    /// Opens or creates the database at <paramref name="path"/>, creating its folder. A file that
    /// is not a valid database is renamed to "&lt;path&gt;.corrupt-&lt;UTC yyyyMMddHHmmss&gt;" with
    /// a warning on <paramref name="logger"/>, and the store starts empty.
    /// </summary>
    public SqlitePrefsStore(string path, Logger? logger = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _path = Path.GetFullPath(path);
        _logger = logger;
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

        try
        {
            _connection = OpenAndLoad();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            _values.DeleteAll();
            string movedTo = MoveAside();
            _logger?.Warning($"Preferences file '{_path}' is not a valid database ({e.Message}); "
                + $"moved it to '{movedTo}' and starting with empty preferences.");
            _connection = OpenAndLoad();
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
    /// Writes all changes since the last flush in one transaction. If it throws, nothing was
    /// written and the changes stay pending for the next flush.
    /// </summary>
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!_clearPending && _pending.Count == 0)
        {
            return;
        }

        using (var transaction = _connection.BeginTransaction())
        {
            if (_clearPending)
            {
                using var clear = Command("DELETE FROM prefs", transaction);
                clear.ExecuteNonQuery();
            }

            using var upsert = Command(
                "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
                transaction);
            var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
            var upsertValue = upsert.Parameters.Add("$value", SqliteType.Text);

            using var delete = Command("DELETE FROM prefs WHERE key = $key", transaction);
            var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

            foreach (var (key, value) in _pending)
            {
                if (value is null)
                {
                    deleteKey.Value = key;
                    delete.ExecuteNonQuery();
                }
                else
                {
                    upsertKey.Value = key;
                    upsertValue.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
                    upsertValue.Value = value;
                    upsert.ExecuteNonQuery();
                }
            }

            transaction.Commit();
        }

        _pending.Clear();
        _clearPending = false;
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
        _connection.Dispose();
    }

    private SqliteConnection OpenAndLoad()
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

        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // WAL keeps the last committed state intact whatever happens mid-write. FULL syncs the
            // log on every commit: flushes are rare (one per save), and a save the game reported
            // must survive a power cut, which NORMAL does not promise in WAL mode.
            Scalar(connection, "PRAGMA journal_mode=WAL");
            Scalar(connection, "PRAGMA synchronous=FULL");

            // A bad header fails above; damaged pages only show up when read.
            string? check = Scalar(connection, "PRAGMA quick_check") as string;
            if (check != "ok")
            {
                throw new SqliteException($"integrity check failed: {check}", SqliteCorrupt);
            }

            using (var create = Command(connection, CreateTableSql))
            {
                create.ExecuteNonQuery();
            }
            Load(connection);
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

    private SqliteCommand Command(string sql, SqliteTransaction transaction)
    {
        var command = Command(_connection, sql);
        command.Transaction = transaction;
        return command;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        return command.ExecuteScalar();
    }
}

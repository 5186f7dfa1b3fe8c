namespace Sorvanta.Engine.Persistence;

/// <summary>Preferences held in memory only. Also the read cache behind <see cref="SqlitePrefsStore"/>.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    // A value is a string or a boxed int; the type decides which getter sees it.
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _disposed;

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(defaultValue);
        return Find(key) as string ?? defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public void SetInt(string key, int value) => Store(key, value);

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        CheckUsable(key);
        _values.Remove(key);
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _values.Clear();
    }

    public void Flush() => ObjectDisposedException.ThrowIf(_disposed, this);

    /// <summary>Every key with its string or boxed int.</summary>
    internal IReadOnlyDictionary<string, object> Entries => _values;

    public void Dispose() => _disposed = true;

    private object? Find(string key)
    {
        CheckUsable(key);
        return _values.GetValueOrDefault(key);
    }

    private void Store(string key, object value)
    {
        CheckUsable(key);
        _values[key] = value;
    }

    private void CheckUsable(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ObjectDisposedException.ThrowIf(_disposed, this);
    }
}

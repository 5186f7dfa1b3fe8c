namespace Sorvanta.Engine.Diagnostics;

/// <summary>Keeps every line in memory, for tests to inspect.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = [];

    /// <summary>A snapshot of the lines written so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return _entries.ToArray();
            }
        }
    }

    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    public void Write(in LogEntry entry)
    {
        lock (_gate)
        {
            _entries.Add(entry);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }

    /// <summary>True if a line of <paramref name="level"/> contains <paramref name="substring"/> (ordinal match).</summary>
    public bool Contains(LogLevel level, string substring)
    {
        ArgumentNullException.ThrowIfNull(substring);
        lock (_gate)
        {
            return _entries.Exists(e => e.Level == level && e.Message.Contains(substring, StringComparison.Ordinal));
        }
    }
}

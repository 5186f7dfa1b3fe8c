namespace Sorvanta.Engine.Diagnostics;

/// <summary>
/// Fans log lines out to its sinks. Safe to use from several threads; sinks may be added or
/// removed at any time, even from inside a sink's Write.
/// </summary>
public sealed class Logger
{
    private readonly object _gate = new();

    // Copy-on-write: writers iterate whatever array they read, so changing the sinks never
    // disturbs a write in progress and writes take no lock.
    private volatile ILogSink[] _sinks = [];
    private volatile bool _infoEnabled = true;
    private volatile bool _debugEnabled;

    /// <summary>While false (the default), debug lines are dropped.</summary>
    public bool DebugEnabled
    {
        get => _debugEnabled;
        set => _debugEnabled = value;
    }

    /// <summary>While false, informational lines are dropped; warnings and errors are always written.</summary>
    public bool InfoEnabled
    {
        get => _infoEnabled;
        set => _infoEnabled = value;
    }

    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_gate)
        {
            _sinks = [.. _sinks, sink];
        }
    }

    /// <summary>Removes one registration of <paramref name="sink"/>; does nothing if it was not added.</summary>
    public void RemoveSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_gate)
        {
            var sinks = _sinks;
            int index = Array.IndexOf(sinks, sink);
            if (index >= 0)
            {
                _sinks = [.. sinks.AsSpan(0, index), .. sinks.AsSpan(index + 1)];
            }
        }
    }

    public void Debug(string message) => Write(LogLevel.Debug, message);

    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>An informational line that the info switch does not silence (developer tools' output).</summary>
    public void InfoAlways(string message) => WriteEntry(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an error line with the exception's type, message, stack trace and inner exceptions.</summary>
    public void Exception(Exception e, string? context = null)
    {
        ArgumentNullException.ThrowIfNull(e);
        Write(LogLevel.Error, string.IsNullOrEmpty(context) ? e.ToString() : $"{context}: {e}");
    }

    public void Write(LogLevel level, string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if ((level == LogLevel.Info && !_infoEnabled) || (level == LogLevel.Debug && !_debugEnabled))
        {
            return;
        }
        WriteEntry(level, message);
    }

    private void WriteEntry(LogLevel level, string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var sinks = _sinks;
        if (sinks.Length == 0)
        {
            return;
        }

        var entry = new LogEntry(level, message);
        foreach (var sink in sinks)
        {
            sink.Write(in entry);
        }
    }
}

namespace Sorvanta.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

public interface ILogSink
{
    void Write(in LogEntry entry);
}

public sealed class Logger
{
    private ILogSink[] sinks = [];

    public bool InfoEnabled { get; set; } = true;

    public void AddSink(ILogSink sink) => sinks = [.. sinks, sink];

    public void RemoveSink(ILogSink sink) => sinks = sinks.Where(s => s != sink).ToArray();

    public void Info(string message)
    {
        if (InfoEnabled) Write(LogLevel.Info, message);
    }

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Error, context is null ? e.ToString() : $"{context}: {e}");

    private void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        foreach (var sink in sinks) sink.Write(entry);
    }
}

public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];
    public IReadOnlyList<LogEntry> Entries => entries;
    public IEnumerable<LogEntry> Errors => entries.Where(e => e.Level == LogLevel.Error);
    public void Write(in LogEntry entry) => entries.Add(entry);
    public void Clear() => entries.Clear();
    public bool Contains(LogLevel level, string text) => entries.Any(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) Console.Out.WriteLine("[info] " + entry.Message);
        else Console.Error.WriteLine((entry.Level == LogLevel.Warning ? "[warn] " : "[error] ") + entry.Message);
    }
}

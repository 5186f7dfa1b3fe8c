namespace Sorvanta.Engine.Diagnostics;

/// <summary>Receives every line a <see cref="Logger"/> writes. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}

namespace Sorvanta.Engine.Diagnostics;

/// <summary>Informational lines go to stdout; warnings and errors to stderr.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        // Console.Out/Error are looked up per line so a later Console.SetOut is honoured;
        // both are synchronised writers, so lines from several threads never interleave.
        switch (entry.Level)
        {
            case LogLevel.Debug:
                Console.Out.WriteLine("[debug] " + entry.Message);
                break;
            case LogLevel.Info:
                Console.Out.WriteLine("[info] " + entry.Message);
                break;
            case LogLevel.Warning:
                Console.Error.WriteLine("[warn] " + entry.Message);
                break;
            default:
                Console.Error.WriteLine("[error] " + entry.Message);
                break;
        }
    }
}

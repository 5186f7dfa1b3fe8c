namespace Sorvanta.Engine.Diagnostics;

public enum LogLevel
{
    /// <summary>Detail for a developer chasing a problem (stack traces, library chatter); off unless switched on.</summary>
    Debug = -1,
    Info,
    Warning,
    Error,
}

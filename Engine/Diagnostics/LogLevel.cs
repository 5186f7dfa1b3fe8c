namespace Sorvanta.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

namespace Sorvanta.Engine;

/// <summary>Shorthand for the current world's log, also from work it started on other threads (console when no world exists).</summary>
public static class Log
{
    private static readonly Diagnostics.Logger Fallback = CreateFallback();

    private static Diagnostics.Logger L => World.FlowLog ?? Fallback;

    public static bool InfoEnabled { get => L.InfoEnabled; set => L.InfoEnabled = value; }
    public static void Info(string message) => L.Info(message);
    public static void Warning(string message) => L.Warning(message);
    public static void Error(string message) => L.Error(message);
    public static void Exception(Exception e, string? context = null) => L.Exception(e, context);

    private static Diagnostics.Logger CreateFallback()
    {
        var logger = new Diagnostics.Logger();
        logger.AddSink(new Diagnostics.ConsoleLogSink());
        return logger;
    }
}

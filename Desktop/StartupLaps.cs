using System.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>Where the start-up's time goes, for the startup bench: named moments since the process started, from any thread.</summary>
internal static class StartupLaps
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;
    private static readonly List<(string name, double ms)> laps = [];

    public static double SinceProcessStart => (DateTime.Now - ProcessStart).TotalMilliseconds;

    public static void Mark(string name)
    {
        double ms = SinceProcessStart;
        lock (laps) laps.Add((name, ms));
    }

    /// <summary>The moments so far, in time order.</summary>
    public static List<(string name, double ms)> Taken()
    {
        lock (laps) return [.. laps.OrderBy(l => l.ms)];
    }
}

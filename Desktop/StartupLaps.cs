using System.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>Where the start-up's time goes, for the startup bench: named moments since the process started.</summary>
internal static class StartupLaps
{
    private static readonly List<(string name, double ms)> laps = [];

    public static IReadOnlyList<(string name, double ms)> Laps => laps;

    public static double SinceProcessStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static void Mark(string name) => laps.Add((name, SinceProcessStart));
}

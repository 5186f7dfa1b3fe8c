using System.Diagnostics;

namespace Sorvanta.Bench;

/// <summary>
/// The window benchmarks: the desktop program in its measurement modes, as its own process on the
/// display there is (run under xvfb-run where there is none). The program is the one built beside
/// this one, in the same configuration.
/// </summary>
public static class WindowBench
{
    private const int StartupPairs = 8;

    /// <summary>The frame times of a 20 v 20 fight, as the desktop program prints them ("stages": with each drawing stage's time).</summary>
    public static void Frame(string kind = "frame")
    {
        var (code, output, _) = RunDesktop(kind, Path.Combine(Path.GetTempPath(), "sorvanta-bench-frame.png"));
        Console.Write(output);
        if (code != 0) Console.WriteLine($"{kind}: the desktop program stopped with exit code {code}.");
    }

    /// <summary>The game to its first interactive merge frame against a bare window, in pairs so both see the same machine.</summary>
    public static void Startup()
    {
        var game = new List<double>();
        var bare = new List<double>();
        for (int i = 0; i < StartupPairs; i++)
        {
            var (barecode, _, bareMs) = RunDesktop("bare");
            var (gameCode, output, gameMs) = RunDesktop("startup");
            if (barecode != 0 || gameCode != 0)
            {
                Console.WriteLine($"startup: a run failed (exit codes {barecode}, {gameCode}): {output.Trim()}");
                return;
            }
            bare.Add(bareMs);
            game.Add(gameMs);
        }
        bare.Sort();
        game.Sort();
        double b = bare[bare.Count / 2], g = game[game.Count / 2];
        Console.WriteLine($"startup, {StartupPairs} paired runs (process start to exit, median):");
        Console.WriteLine($"  bare window, one frame:            {b,7:0} ms");
        Console.WriteLine($"  game to its first merge frame:     {g,7:0} ms = {g / b:0.00} × the bare window");
    }

    private static (int code, string output, double ms) RunDesktop(string kind, string? screenshot = null)
    {
        string dll = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Desktop", "bin",
            new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "..")).Name, "net10.0", "Sorvanta.Desktop.dll"));
        string data = Directory.CreateTempSubdirectory("sorvanta-bench-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { dll, "--bench", kind, "--data-dir", data }) start.ArgumentList.Add(a);
            if (screenshot is not null)
            {
                start.ArgumentList.Add("--screenshot");
                start.ArgumentList.Add(screenshot);
            }
            var sw = Stopwatch.StartNew();
            using var p = Process.Start(start)!;
            var stderr = p.StandardError.ReadToEndAsync();
            string stdout = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            sw.Stop();
            return (p.ExitCode, stdout + stderr.Result, sw.Elapsed.TotalMilliseconds);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}

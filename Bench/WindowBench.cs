using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>
    /// The game to its first interactive merge frame against a bare window, in runs of three so all
    /// see the same machine: the build output (compiled as it runs) and the program as a player gets
    /// it, published ready to run. The laps printed are those of the published program's median run.
    /// </summary>
    public static void Startup()
    {
        string? published = PublishReadyToRun();
        var bare = new List<double>();
        var built = new List<double>();
        var shipped = new List<(double ms, string output)>();
        for (int i = 0; i < StartupPairs; i++)
        {
            var runs = new[] { RunDesktop("bare"), RunDesktop("startup"), published is null ? default : RunDesktop("startup", program: published) };
            if (runs[0].code != 0 || runs[1].code != 0 || (published is not null && runs[2].code != 0))
            {
                Console.WriteLine($"startup: a run failed (exit codes {string.Join(", ", runs.Select(r => r.code))}): {runs[1].output.Trim()} {runs[2].output?.Trim()}");
                return;
            }
            bare.Add(runs[0].ms);
            built.Add(runs[1].ms);
            if (published is not null) shipped.Add((runs[2].ms, runs[2].output));
        }
        bare.Sort();
        built.Sort();
        shipped.Sort((a, b) => a.ms.CompareTo(b.ms));
        double b = bare[bare.Count / 2], g = built[built.Count / 2];
        Console.WriteLine($"startup, {StartupPairs} runs of each (process start to exit, median):");
        Console.WriteLine($"  bare window, one frame:                {b,7:0} ms");
        Console.WriteLine($"  game, build output:                    {g,7:0} ms = {g / b:0.00} × the bare window");
        if (shipped.Count == 0) return;
        var (p, laps) = shipped[shipped.Count / 2];
        Console.WriteLine($"  game, published ready to run:          {p,7:0} ms = {p / b:0.00} × the bare window");
        Console.WriteLine("  where the published program's time went (since its process started):");
        foreach (var line in laps.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (!line.StartsWith('[')) Console.WriteLine($"    {line}");
    }

    /// <summary>The desktop program published ready to run for this machine, as a player would get it; null (with the reason) when publishing fails.</summary>
    private static string? PublishReadyToRun()
    {
        string project = Path.Combine(CheckoutFolder(), "Desktop", "Sorvanta.Desktop.csproj");
        string output = Path.Combine(Path.GetTempPath(), "sorvanta-bench-published");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", project, "-c", Configuration, "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", output })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        string stdout = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode == 0) return Path.Combine(output, "Sorvanta.Desktop.dll");
        Console.WriteLine($"startup: publishing the desktop program failed, measuring the build output only: {(stdout + stderr.Result).Trim()}");
        return null;
    }

    private static string Configuration => new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "..")).Name;

    private static string CheckoutFolder() => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));

    private static (int code, string output, double ms) RunDesktop(string kind, string? screenshot = null, string? program = null)
    {
        string dll = program ?? Path.Combine(CheckoutFolder(), "Desktop", "bin", Configuration, "net10.0", "Sorvanta.Desktop.dll");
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

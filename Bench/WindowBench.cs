using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Sorvanta.Bench;

/// <summary>
/// The window benchmarks: the desktop program in its measurement modes, as its own process on the
/// display there is (run under xvfb-run where there is none). The program is the one built beside
/// this one, in the same configuration.
/// </summary>
public static class WindowBench
{
    private const int StartupPairs = 8;

    /// <summary>
    /// The frame times of a 20 v 20 fight, as the desktop program prints them ("stages": with each drawing
    /// stage's time), and for "frame" then those of the level editor's list of every level.
    /// </summary>
    public static void Frame(string kind = "frame")
    {
        var (code, output, _) = RunDesktop(kind, Path.Combine(Path.GetTempPath(), "sorvanta-bench-frame.png"));
        Console.Write(output);
        if (code != 0) Console.WriteLine($"{kind}: the desktop program stopped with exit code {code}.");
        if (kind != "frame") return;
        (code, output, _) = RunDesktop("editor-list", Path.Combine(Path.GetTempPath(), "sorvanta-bench-editor-list.png"));
        // The editor runs as a Dev build, which logs its start-up step by step.
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (!line.StartsWith("[info]")) Console.WriteLine(line);
        if (code != 0) Console.WriteLine($"editor-list: the desktop program stopped with exit code {code}.");
    }

    /// <summary>
    /// The game to its first interactive merge frame against a bare window, for the build output
    /// (run by dotnet, compiled as it runs) and for the program as a player gets it (published on its
    /// own, compiled ahead), each against a bare window of the same program, the runs interleaved so
    /// all see the same machine. The laps printed are those of the published program's median run.
    /// </summary>
    public static void Startup()
    {
        string? published = Publish();
        var built = new Pair("build output");
        var shipped = published is null ? null : new Pair("published");
        for (int i = 0; i < StartupPairs; i++)
        {
            if (!built.Run(null) || shipped?.Run(published) == false) return;
        }
        Console.WriteLine($"startup, {StartupPairs} runs of each (process start to exit, median):");
        built.Report();
        if (shipped is null) return;
        shipped.Report();
        Console.WriteLine("  where the published program's time went (since its process started):");
        foreach (var line in shipped.MedianOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (!line.StartsWith('[')) Console.WriteLine($"    {line}");
    }

    /// <summary>A bare window and the game, run from one program.</summary>
    private sealed class Pair(string name)
    {
        private readonly List<double> bare = [];
        private readonly List<(double ms, string output)> game = [];

        public string MedianOutput => game.OrderBy(g => g.ms).ElementAt(game.Count / 2).output;

        public bool Run(string? program)
        {
            var b = RunDesktop("bare", program: program);
            var g = RunDesktop("startup", program: program);
            if (b.code != 0 || g.code != 0)
            {
                Console.WriteLine($"startup ({name}): a run failed (exit codes {b.code}, {g.code}): {b.output.Trim()} {g.output.Trim()}");
                return false;
            }
            bare.Add(b.ms);
            game.Add((g.ms, g.output));
            return true;
        }

        public void Report()
        {
            double b = bare.Order().ElementAt(bare.Count / 2), g = game.Select(x => x.ms).Order().ElementAt(game.Count / 2);
            Console.WriteLine($"  {name + ":",-14} bare window, one frame {b,5:0} ms; game to its first merge frame {g,5:0} ms = {g / b:0.00} × the bare window");
        }
    }

    /// <summary>
    /// The desktop program published for this machine as a player gets it (its own runtime, compiled
    /// ahead: see the project's publish settings); null, with the reason, when publishing fails.
    /// </summary>
    private static string? Publish()
    {
        string checkout = CheckoutFolder();
        string project = Path.Combine(checkout, "Desktop", "Sorvanta.Desktop.csproj");
        // One folder per checkout, emptied first: files another checkout published there would be loaded
        // beside this one's and stop the program ("MVID mismatch").
        string tag = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(checkout)))[..12];
        string output = Path.Combine(Path.GetTempPath(), "sorvanta-bench-published-" + tag);
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", project, "-c", Configuration, "-r", RuntimeInformation.RuntimeIdentifier, "-o", output })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        string stdout = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        string program = Path.Combine(output, OperatingSystem.IsWindows() ? "Sorvanta.Desktop.exe" : "Sorvanta.Desktop");
        if (p.ExitCode == 0 && File.Exists(program)) return program;
        Console.WriteLine($"startup: publishing the desktop program failed, measuring the build output only: {(stdout + stderr.Result).Trim()}");
        return null;
    }

    private static string Configuration => new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "..")).Name;

    private static string CheckoutFolder() => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));

    /// <summary>Runs the build output through dotnet, or <paramref name="program"/> (a published one) as it is.</summary>
    private static (int code, string output, double ms) RunDesktop(string kind, string? screenshot = null, string? program = null)
    {
        string data = Directory.CreateTempSubdirectory("sorvanta-bench-").FullName;
        try
        {
            var start = new ProcessStartInfo(program ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            if (program is null) start.ArgumentList.Add(Path.Combine(CheckoutFolder(), "Desktop", "bin", Configuration, "net10.0", "Sorvanta.Desktop.dll"));
            foreach (var a in new[] { "--bench", kind, "--data-dir", data }) start.ArgumentList.Add(a);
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

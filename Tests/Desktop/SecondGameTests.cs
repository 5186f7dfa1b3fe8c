/*
 * Runs the built desktop program twice on one temporary data folder to prove that the folder
 * admits one game at a time. The first process is started and watched until it writes output, then
 * the second is started and must exit with code 1 and a single error line. The first must still be
 * running afterwards. Finally it is killed, and the test takes the folder's lock itself to show
 * that it was released.
 */
using System.Diagnostics;
using System.Reflection;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Desktop;

/// <summary>Two real programs on one data folder (the first in a window, under Xvfb when there is no display).</summary>
public class SecondGameTests
{
    [SkippableFact]
    public void A_second_game_on_a_folder_a_running_game_holds_refuses_in_one_line_and_the_first_plays_on()
    {
        // The program's path comes from metadata on the test assembly; Single throws if the entry
        // is missing or duplicated.
        var dll = typeof(SecondGameTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DesktopAssembly").Value!;
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(p => Path.Combine(p, "xvfb-run")).FirstOrDefault(File.Exists);
        Skip.If(!hasDisplay && xvfbRun is null, "No display and no xvfb-run: install xvfb (apt-get install xvfb xauth) to run the first game's window.");

        using var folder = new TempFolder();
        var first = xvfbRun is not null && !hasDisplay
            ? new ProcessStartInfo(xvfbRun, ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", dll])
            : new ProcessStartInfo("dotnet", [dll]);
        // The huge frame count keeps the first game alive well beyond the second one's short run.
        foreach (var a in new[] { "--frames", "1000000", "--data-dir", folder.Path }) first.ArgumentList.Add(a);
        first.RedirectStandardOutput = true;
        first.RedirectStandardError = true;

        using var running = Process.Start(first)!;
        try
        {
            // The folder is held before the game logs anything.
            var spoke = new TaskCompletionSource();
            // Handlers may fire many times and from both streams, hence TrySetResult, which
            // tolerates repeats. Data is null when a stream ends, and that must not count as
            // output.
            running.OutputDataReceived += (_, e) => { if (e.Data?.StartsWith('[') == true) spoke.TrySetResult(); };
            running.ErrorDataReceived += (_, e) => { if (e.Data is not null) spoke.TrySetResult(); };
            running.BeginOutputReadLine();
            running.BeginErrorReadLine();
            Assert.True(spoke.Task.Wait(TimeSpan.FromMinutes(2)), "The first game said nothing within 2 minutes.");
            // The message is built even when the assertion passes, and ExitCode throws on a
            // running process, so it is read only after an exit.
            Assert.False(running.HasExited, $"The first game ended with {(running.HasExited ? running.ExitCode : 0)}.");

            var second = new ProcessStartInfo("dotnet", [dll, "--frames", "10", "--data-dir", folder.Path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var refused = Process.Start(second)!;
            // Both streams are drained while the process runs; a full pipe would block it and it
            // would never exit.
            var said = refused.StandardError.ReadToEndAsync();
            _ = refused.StandardOutput.ReadToEndAsync();
            Assert.True(refused.WaitForExit(TimeSpan.FromMinutes(1)), "The second game did not end.");
            Assert.Equal(1, refused.ExitCode);
            var line = Assert.Single(said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("already running", line);
            Assert.Contains(folder.Path, line);

            Assert.False(running.HasExited, "The first game stopped when the second one tried to start.");
        }
        finally
        {
            // Under xvfb-run the game is a descendant of the started process, so the whole tree is
            // killed, also when an assertion above failed.
            running.Kill(entireProcessTree: true);
            running.WaitForExit();
        }

        // The system let go of the killed game's lock.
        using var next = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(next);
    }
}

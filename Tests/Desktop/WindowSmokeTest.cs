using System.Diagnostics;
using System.Reflection;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Desktop;

/// <summary>Starts the real desktop program in a window (under Xvfb when there is no display).</summary>
public class WindowSmokeTest
{
    [SkippableFact]
    public void The_window_runs_120_frames_and_saves_a_screenshot_that_is_not_blank()
    {
        var dll = typeof(WindowSmokeTest).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DesktopAssembly").Value!;
        Assert.True(File.Exists(dll), $"The desktop program was not built at {dll}.");

        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var xvfbRun = FindOnPath("xvfb-run");
        Skip.If(!hasDisplay && xvfbRun is null, "No display and no xvfb-run: install xvfb (apt-get install xvfb xauth) to run the window smoke test.");

        var dir = Directory.CreateTempSubdirectory("sorvanta-smoke-");
        try
        {
            var shot = Path.Combine(dir.FullName, "shot.png");
            var dataDir = Path.Combine(dir.FullName, "data");
            var psi = xvfbRun is not null && !hasDisplay
                ? new ProcessStartInfo(xvfbRun, ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", dll])
                : new ProcessStartInfo("dotnet", [dll]);
            foreach (var a in new[] { "--frames", "120", "--screenshot", shot, "--data-dir", dataDir }) psi.ArgumentList.Add(a);
            psi.RedirectStandardOutput = true;
            psi.RedirectStandardError = true;
            psi.WorkingDirectory = dir.FullName;

            using var process = Process.Start(psi)!;
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("The desktop program did not exit within 3 minutes.");
            }
            var output = $"stdout:\n{stdout.Result}\nstderr:\n{stderr.Result}";
            Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}.\n{output}");
            Assert.True(File.Exists(shot), $"No screenshot was written.\n{output}");

            var png = PngImage.Load(shot);
            Assert.True(png.Width > 100 && png.Height > 100, $"Screenshot is {png.Width} × {png.Height}.");
            Assert.True(png.DistinctColors() > 16, "The screenshot is (nearly) a single colour.");
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(p => Path.Combine(p, name)).FirstOrDefault(File.Exists);
}

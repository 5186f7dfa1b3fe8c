using System.Diagnostics;
using System.Reflection;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Desktop;

/// <summary>Starts the real desktop program in a window (under Xvfb when there is no display); one run at a time, as a display is.</summary>
public class WindowSmokeTest
{
    [SkippableFact]
    public void The_window_runs_120_frames_and_saves_a_screenshot_that_is_not_blank()
    {
        var png = Screenshot();
        Assert.True(png.Width > 100 && png.Height > 100, $"Screenshot is {png.Width} × {png.Height}.");
        Assert.True(png.DistinctColors() > 16, "The screenshot is (nearly) a single colour.");
    }

    /// <summary>
    /// The picture line-up in the window: each large picture's pixels are where the engine places its
    /// image (laid out again here, headless, for the same window), close to the atlas's own pixels over
    /// the line-up's grey, with the grey just around it.
    /// </summary>
    [SkippableFact]
    public void The_window_draws_each_picture_where_its_image_is_from_the_atlas()
    {
        // The desktop program is built as the tests are; only a Dev build opens the line-up.
        Skip.If(BuildConfigData.ForThisBuild().currentBuildConfigType != BuildConfigType.Dev, "The picture line-up opens in Dev builds only.");
        var shot = Screenshot("--picture-lineup");
        var data = Path.Combine(AppContext.BaseDirectory, "Data");
        var atlas = new AssetStore(data).Load<PictureAtlas>(PictureAtlas.AssetName);
        var pixels = PngImage.Load(Path.Combine(data, PictureAtlas.ImageFile));

        using var tw = new TestWorld();
        tw.World.Screen.Width = shot.Width;
        tw.World.Screen.Height = shot.Height;
        tw.World.Rendering.Pictures = atlas;
        PictureLineupScene.Build(atlas);
        tw.Step();
        var large = tw.World.UI.DrawList.Where(i => i.Picture is not null && i.Graphic.GameObject.Name == "Large").Select(i => i.Picture!.Value).ToList();
        Assert.Equal(atlas.pictures.Count, large.Count);

        var grey = PictureLineupScene.Backdrop;
        foreach (var p in large)
        {
            var region = atlas.Find(p.Name)!.rect;
            var r = p.ScreenRect;
            // Quarter by quarter, so that a picture upside down or shifted shows too.
            for (int q = 0; q < 4; q++)
            {
                float fx = q % 2 / 2f, fy = q / 2 / 2f;
                var seen = Mean(shot, r.X + fx * r.Width, shot.Height - r.Max.Y + fy * r.Height, r.Width / 2, r.Height / 2, null);
                var drawn = Mean(pixels, region.x + fx * region.width, region.y + fy * region.height, region.width / 2f, region.height / 2f, grey);
                Assert.True(Close(seen, drawn, 0.06f), $"{p.Name} at {r}, quarter {q}: the window shows {seen}, the atlas over the grey {drawn}.");
            }
            // A band of grey just outside the picture: it is drawn in its place and nowhere else.
            var left = Mean(shot, p.ScreenRect.Min.X - 6, shot.Height - p.ScreenRect.Max.Y, 4, p.ScreenRect.Height, null);
            Assert.True(Close(left, grey, 0.02f), $"{p.Name}: left of it the window shows {left}, not the grey.");
        }
    }

    /// <summary>The mean colour of a block of pixels (y down), each over <paramref name="under"/> when given.</summary>
    private static Color Mean(PngImage png, float x, float y, float width, float height, Color? under)
    {
        int x0 = (int)MathF.Ceiling(x), y0 = (int)MathF.Ceiling(y), x1 = (int)MathF.Floor(x + width), y1 = (int)MathF.Floor(y + height);
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int py = y0; py < y1; py++)
        {
            for (int px = x0; px < x1; px++)
            {
                var (pr, pg, pb, pa) = png.Pixel(px, py);
                float a = under is null ? 1f : pa / 255f;
                var u = under ?? Color.Black;
                r += pr / 255f * a + u.R * (1 - a);
                g += pg / 255f * a + u.G * (1 - a);
                b += pb / 255f * a + u.B * (1 - a);
                n++;
            }
        }
        Assert.True(n > 0, $"No pixel in {x}, {y}, {width} × {height}.");
        return new Color((float)(r / n), (float)(g / n), (float)(b / n));
    }

    private static bool Close(Color a, Color b, float within) =>
        MathF.Abs(a.R - b.R) <= within && MathF.Abs(a.G - b.G) <= within && MathF.Abs(a.B - b.B) <= within;

    /// <summary>Runs the real program 120 frames in a window (under Xvfb without a display) and reads its last frame.</summary>
    private static PngImage Screenshot(params string[] options)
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
            foreach (var a in new[] { "--frames", "120", "--screenshot", shot, "--data-dir", dataDir }.Concat(options)) psi.ArgumentList.Add(a);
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
            return PngImage.Load(shot);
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

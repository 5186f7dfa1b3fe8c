/*
 * Pins the command line's contract: the defaults, how each option is converted, which options
 * depend on others, and what is refused. The tests call the parser directly with argument arrays
 * and read the resulting properties, so no window is opened.
 */
using Sorvanta.Desktop;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class HostOptionsTests
{
    [Fact]
    public void NoArgumentsGivesThePortraitWindowAndNoLimit()
    {
        var o = HostOptions.Parse([]);
        Assert.Equal((540, 960), (o.Width, o.Height));
        Assert.Null(o.FrameLimit);
        Assert.Null(o.ScreenshotPath);
        Assert.False(o.ShowHelp);
    }

    [Fact]
    public void ReadsEveryOption()
    {
        var o = HostOptions.Parse(["--frames", "30", "--screenshot", "out/a.png", "--data-dir", "/tmp/d", "--width", "960", "--height", "540", "--notification", "Retention1D", "--simulate", "6",
            "--seed", "-17", "--start", "2026-05-01T23:30"]);
        Assert.Equal(30, o.FrameLimit);
        // Harness is nullable and is filled here by "--simulate 6". RealtimeFight is true although
        // no argument mentions it, and the seed may be negative.
        Assert.Equal((6, true, -17, new DateTime(2026, 5, 1, 23, 30, 0)), (o.Harness!.Sessions, o.Harness.RealtimeFight, o.Harness.Seed, o.Harness.StartTime));
        Assert.Equal("Retention1D", o.NotificationIntent);
        Assert.Equal("out/a.png", o.ScreenshotPath);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal((960, 540), (o.Width, o.Height));
    }

    /// <summary>
    /// Putting "--frames" straight after each flag proves that the flag doesn't swallow the next
    /// argument as its value.
    /// </summary>
    [Fact]
    public void TheLevelEditorAndTheLineupsAreFlagsTakingNoValue()
    {
        Assert.False(HostOptions.Parse([]).LevelEditor);
        var o = HostOptions.Parse(["--level-editor", "--frames", "5"]);
        Assert.True(o.LevelEditor);
        Assert.Equal(5, o.Frames);
        Assert.True(HostOptions.Parse(["--model-lineup", "--frames", "5"]).ModelLineup);
        Assert.True(HostOptions.Parse(["--picture-lineup", "--frames", "5"]).PictureLineup);
    }

    /// <summary>
    /// A screenshot needs a run that ends, so it brings a limit of 120 frames; an explicit
    /// "--frames" wins over that.
    /// </summary>
    [Fact]
    public void AScreenshotAloneRunsTheDefaultFrames()
    {
        Assert.Equal(120, HostOptions.Parse(["--screenshot", "a.png"]).FrameLimit);
        Assert.Equal(7, HostOptions.Parse(["--screenshot", "a.png", "--frames", "7"]).FrameLimit);
    }

    [Fact]
    public void HelpIsRecognised() => Assert.True(HostOptions.Parse(["--help"]).ShowHelp);

    /// <summary>
    /// Besides malformed numbers, this covers rules between arguments: a seed without "--simulate",
    /// an option name where a value belongs, a missing value and a repeated option are all refused.
    /// A start date without a time is refused too.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--width", "1.5")]
    [InlineData("--height", "99999")]
    [InlineData("--screenshot", "--frames")]
    [InlineData("--notification", " ")]
    [InlineData("--simulate", "0")]
    [InlineData("--seed", "1.5", "--simulate", "2")]
    [InlineData("--start", "2026-03-14", "--simulate", "2")]
    [InlineData("--seed", "3")]
    [InlineData("--bogus")]
    [InlineData("--frames=3")]
    [InlineData("stray")]
    [InlineData("--width")]
    [InlineData("--frames", "1", "--frames", "2")]
    public void RejectsBadArgumentsNamingTheCulprit(params string[] args)
    {
        var e = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(args));
        // The message must name the first argument, stripped of its dashes and of anything from
        // "=" on: "--frames=3" is looked for as "frames".
        Assert.Contains(args[0].TrimStart('-').Split('=')[0], e.Message);
    }
}

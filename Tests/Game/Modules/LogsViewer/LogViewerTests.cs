/*
 * Tests the in-game log viewer: which lines it collects, how it prints them, and the circle
 * gesture that opens it. Most tests use a small viewer built by hand, with Draw feeding pointer
 * positions frame by frame along a path from Circle. The last one uses the viewer of a started
 * game and its gesture button.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.LogsViewer;

public class LogViewerTests
{
    /// <summary>
    /// Builds the least the viewer needs: a panel with a text label. The panel starts inactive, so
    /// the viewer begins closed.
    /// </summary>
    private static LogViewer Viewer()
    {
        var go = GameObject.CreateUI("LogViewer");
        var panel = GameObject.CreateUI("Panel", go.Transform);
        var lines = panel.AddComponent<TextLabel>();
        panel.SetActive(false);
        return go.AddComponent<LogViewer>(v => { v.panel = panel; v.linesText = lines; });
    }

    /// <summary>One finger along a path, a frame per point.</summary>
    private static void Draw(TestWorld tw, IEnumerable<Vector2> points)
    {
        Vector2 last = default;
        foreach (var p in points)
        {
            tw.World.Input.SetPointer(0, p, down: true);
            tw.Step();
            last = p;
        }
        // The finger is lifted where it last was, so the release adds no extra movement to the
        // path. The steps after it give the viewer time to react.
        tw.World.Input.SetPointer(0, last, down: false);
        tw.Step(2);
    }

    /// <summary>
    /// Yields 33 points, both ends included, so one full turn comes back to its starting point and
    /// half a turn ends on the opposite side. The radius is 30 percent of the shorter screen side,
    /// which keeps the path on the screen.
    /// </summary>
    private static IEnumerable<Vector2> Circle(TestWorld tw, float turns = 1f)
    {
        var centre = new Vector2(tw.World.Screen.Width / 2f, tw.World.Screen.Height / 2f);
        float radius = Math.Min(tw.World.Screen.Width, tw.World.Screen.Height) * 0.3f;
        for (int i = 0; i <= 32; i++)
        {
            float a = turns * MathF.Tau * i / 32;
            yield return centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    [Fact]
    public void It_shows_the_engines_log_lines_when_opened()
    {
        using var tw = new TestWorld();
        var viewer = Viewer();
        tw.Step();
        tw.World.Log.Info("first line");
        tw.World.Log.Warning("second\nline");
        viewer.Show();
        // Info lines have no prefix, and a line break inside a message becomes a space, so each
        // entry takes one line.
        Assert.Equal("first line\n[warn] second line", viewer.linesText!.Text);
        // Logged while the viewer is open: the text must follow after a step, without another
        // Show.
        tw.World.Log.Error("later");
        tw.Step();
        Assert.EndsWith("[error] later", viewer.linesText.Text);
    }

    [Fact]
    public void It_keeps_only_the_latest_lines()
    {
        using var tw = new TestWorld();
        var viewer = Viewer();
        tw.Step();
        for (int i = 0; i < LogViewer.MaxLines + 5; i++) tw.World.Log.Info($"line {i}");
        Assert.Equal(LogViewer.MaxLines, viewer.Lines.Count);
        Assert.Equal("line 5", viewer.Lines[0].Message);
    }

    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0.5f, false)]
    public void A_circle_drawn_on_the_screen_opens_it_while_the_gesture_is_on(bool gesture, float turns, bool opened)
    {
        using var tw = new TestWorld();
        var viewer = Viewer();
        viewer.gestureDetection = gesture;
        tw.Step();
        // Half a turn covers the same kind of arc but must not count as a circle.
        Draw(tw, Circle(tw, turns));
        Assert.Equal(opened, viewer.IsShown);
    }

    [Fact]
    public void In_a_dev_game_the_gesture_button_switches_the_gesture_and_shows_it_by_colour()
    {
        using var game = new TestGame().StartToMerge();
        var manager = LogsViewerManager.Instance!;
        manager.ForceShow();
        var toggle = manager.logViewer!.GetComponentInChildren<LogViewerGestureToggleButton>()!;
        Assert.True(manager.GetGestureDetection());
        Assert.Equal(toggle.colorOn, toggle.image!.Color);
        toggle.OnClick();
        Assert.False(manager.GetGestureDetection());
        Assert.Equal(toggle.colorOff, toggle.image.Color);
        // The first start-up line is still there although the viewer was opened much later, so
        // collecting does not depend on the viewer being shown.
        Assert.Contains(manager.logViewer.Lines, l => l.Message == "Init 1: Clock on 'Clock'");
        Assert.Contains("Init 34: LogsViewerManager", manager.logViewer.linesText!.Text);
    }
}

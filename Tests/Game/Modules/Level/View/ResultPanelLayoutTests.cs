using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level.View;

/// <summary>The result panels stack their parts with even gaps: a points badge that is not shown leaves no hole.</summary>
public class ResultPanelLayoutTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void The_success_panel_takes_the_height_of_its_shown_parts(bool eventRuns, bool passRuns, int badges)
    {
        using var r = new ResultWorld();
        r.Journal.eventRuns = eventRuns;
        r.Journal.passRuns = passRuns;
        r.Show(r.Success, 40);
        r.W.Tw.StepSeconds(0.5f);

        var panel = r.Success.Transform.Find("Panel")!;
        var shown = panel.Children.Where(c => c.GameObject.ActiveSelf).Select(c => ((RectTransform)c).CanvasRect).ToList();
        // Title, character, coins, the feature unlock bar and Continue, with the badges that run.
        Assert.Equal(5 + badges, shown.Count);
        for (int i = 1; i < shown.Count; i++)
        {
            // Canvas y grows upward: each part's top sits one gap under the bottom of the part above.
            Assert.Equal(ResultViewsSetup.StackSpacing, shown[i - 1].Y - (shown[i].Y + shown[i].Height), 2);
        }
        var box = ((RectTransform)panel).CanvasRect;
        Assert.InRange(box.Y + box.Height - (shown[0].Y + shown[0].Height), 0f, 60f);
        Assert.InRange(shown[^1].Y - box.Y, 0f, 60f);
    }
}

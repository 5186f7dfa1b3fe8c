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
        var shown = panel.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true })
            .Select(c => ((RectTransform)c).CanvasRect).ToList();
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

    [Theory]
    // coins earned -> the pile's picture, on both screens
    [InlineData(0, "Coin")]
    [InlineData(40, "Coin")]
    [InlineData(297, "CoinPile1")]
    [InlineData(700, "CoinPile2")]
    [InlineData(2_000_000, "CoinPile3")]
    public void The_coins_earned_show_as_a_pile_that_follows_the_amount_beside_the_figure_under_the_title_on_its_ribbon(long coins, string pile)
    {
        foreach (bool won in new[] { true, false })
        {
            using var r = new ResultWorld();
            LevelResultView view = won ? r.Success : r.Fail;
            r.Show(view, coins);
            r.W.Tw.StepSeconds(0.5f);

            Assert.Equal(pile, view.imageCoins!.Sprite!.picture);
            Assert.Equal(coins.ToCoinString(), view.textCoins[0].Text);
            var drawn = r.W.Tw.World.UI.DrawList.Where(i => i.Graphic.Transform.IsChildOf(view.Transform)).ToList();
            int Drawn(Graphic g) => drawn.FindIndex(i => i.Graphic == g && !i.IsShadow);
            var pileAt = drawn[Drawn(view.imageCoins)].ScreenRect;
            var figureAt = drawn[Drawn(view.textCoins[0])].ScreenRect;
            Assert.True(pileAt.X + pileAt.Width <= figureAt.X + 1, "the figure stands beside the pile");

            // The title is drawn over its ribbon, inside it.
            var title = view.Transform.Find("Panel")!.Find("Title")!.GameObject.GetComponent<TextLabel>()!;
            var ribbon = view.Transform.Find("Panel")!.Find("Banner")!.GameObject.GetComponent<Image>()!;
            Assert.Equal(PictureBanner.Picture, ribbon.Sprite!.picture);
            Assert.True(Drawn(ribbon) >= 0 && Drawn(ribbon) < Drawn(title));
            var (band, text) = (drawn[Drawn(ribbon)].ScreenRect, drawn[Drawn(title)].ScreenRect);
            Assert.True(band.Contains(text.Min) && band.Contains(text.Max), $"the title {text} is not inside the ribbon {band}");
        }
    }
}

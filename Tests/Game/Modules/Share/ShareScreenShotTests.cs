using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Share;

/// <summary>The capture of the 100th levels: what the captured frame shows, the share of it, and a capture that fails.</summary>
public class ShareScreenShotTests
{
    private static GameObject Banner() => GameplayContext.Instance.automationTutorial!.GetComponentsInChildren<ShareScreenShotAutomation>(includeInactive: true).Single().goCanvas!;

    private static Canvas[] GameplayCanvases() => GameplayContext.Instance.gameplayView!.canvas;

    /// <summary>The canvases whose graphics the frame draws (what a capture of it shows), by name.</summary>
    private static string[] Drawn(ShareWorld w) => [.. w.Tw.World.UI.DrawList.Select(i => i.Canvas.Name).Distinct().Order()];

    [Fact]
    public void The_captured_frame_shows_the_banner_and_no_gameplay_canvas_and_both_are_back_right_after()
    {
        using var w = new ShareWorld(100);
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view!;
        // The interface the capture must leave out: every canvas of the gameplay scene's screens.
        Assert.Superset(new HashSet<string> { "Merge Screen", "Gameplay Canvas", "Toast Canvas", "Fight Screen", "Tutorial Canvas" }, GameplayCanvases().Select(c => c.Name).ToHashSet());
        Assert.Contains(GameplayCanvases(), c => c.GameObject == merge.GameObject);
        Assert.DoesNotContain(GameplayCanvases(), c => c.GameObject == Banner());

        // A capture of every frame, answered before the flow's routine runs again: it sees each frame as it was drawn.
        var captured = new List<string[]>();
        var bannerDrawn = new List<UIDrawItem>();
        w.Tw.StepUntil(() =>
        {
            w.Tw.World.ScreenCapture.CaptureAtEndOfFrame(_ =>
            {
                if (!Banner().ActiveSelf) return;
                captured.Add(Drawn(w));
                bannerDrawn.AddRange(w.Tw.World.UI.DrawList.Where(i => i.Canvas.GameObject == Banner() && !i.IsShadow));
            });
            return w.Capture.GameObject.ActiveSelf;
        }, 200);
        var frame = Assert.Single(captured);
        // Only the banner is in the picture: no gameplay canvas, nor the Dev build's frame rate.
        Assert.Empty(frame.Intersect(GameplayCanvases().Select(c => c.Name)));
        Assert.Equal(["Share Banner Canvas"], frame);
        // The level stands on the ribbon, drawn over it, and the ribbon is whole on the picture.
        int ribbon = bannerDrawn.FindIndex(i => i.Graphic is Image { Sprite.picture: PictureBanner.Picture });
        int level = bannerDrawn.FindIndex(i => i.Graphic is TextLabel);
        Assert.InRange(ribbon, 0, level - 1);
        var (band, text) = (bannerDrawn[ribbon].ScreenRect, bannerDrawn[level].ScreenRect);
        Assert.True(band.Contains(text.Min) && band.Contains(text.Max), $"the level {text} is not on the ribbon {band}");
        Assert.True(band.X >= 0 && band.X + band.Width <= w.Tw.World.Screen.Width && band.Y >= 0, $"the ribbon {band} leaves the picture");
        // Right after, the buttons, the columns and the counter are drawn again.
        var afterCapture = Drawn(w);
        Assert.Contains("Merge Screen", afterCapture);
        Assert.Contains("Gameplay Canvas", afterCapture);
        Assert.False(Banner().ActiveSelf);
        Assert.All(GameplayCanvases(), c => Assert.True(c.Enabled, c.Name));
        Assert.True(HUDFPSManager.Instance.hudFPS!.GameObject.ActiveSelf);
        Assert.NotNull(w.Capture.rawImage!.Picture);
        Assert.Equal("Level 100", Banner().GetComponentInChildren<TextLabel>(includeInactive: true)!.Text);
    }

    [Fact]
    public void Sharing_the_capture_hands_its_text_and_picture_over_closes_the_view_and_the_capture_does_not_come_again_in_this_run()
    {
        using var w = new ShareWorld(100);
        w.Tw.StepUntil(() => w.Capture.GameObject.ActiveSelf, 200);
        w.Tw.StepSeconds(2f);
        w.Capture.OnShareClick();
        w.Tw.StepSeconds(1f);
        var (text, picture) = Assert.Single(w.Sheet.Shares);
        Assert.Contains("100", text);
        Assert.Contains("https://sorvanta.example", text);
        Assert.Equal(w.Share.GetImage(), picture!.Png);
        Assert.False(w.Capture.GameObject.ActiveSelf);
        Assert.Equal(100, w.Share.lastSSAutomationSuccessAtLevel);

        w.FocusAgain();
        w.Tw.StepSeconds(1f);
        Assert.False(w.Capture.GameObject.ActiveSelf);
        Assert.False(w.Tw.World.ScreenCapture.HasRequests);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_capture_that_fails_is_logged_once_gives_the_canvases_back_and_lets_the_flow_go_on()
    {
        using var w = new ShareWorld(100);
        w.Tw.World.ScreenCapture.Fails = true;
        w.Tw.StepSeconds(3f);
        Assert.False(w.Capture.GameObject.ActiveSelf);
        Assert.False(Banner().ActiveSelf);
        Assert.All(GameplayCanvases(), c => Assert.True(c.Enabled, c.Name));
        Assert.Equal(1, w.Errors("could not be captured"));
        Assert.DoesNotContain(AutomationSystem.Instance.listRunningAutomation, a => a is ShareScreenShotAutomation);
        // Nothing captured, nothing to share: the share fails and pays nothing.
        w.Capture.OnShareClick();
        w.Tw.Step();
        Assert.Empty(w.Sheet.Shares);
    }
}

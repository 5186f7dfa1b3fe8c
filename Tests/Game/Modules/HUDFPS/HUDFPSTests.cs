/*
 * Checks the frame-rate overlay by ticking a world by hand with chosen frame lengths, then reading
 * the label's text and colour. `Overlay` puts the label and the counter on one object, and each
 * test creates its `TestWorld` before that.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.HUDFPSTests;

public class HUDFPSTests
{
    private static (TextLabel label, HUDFPS hud) Overlay()
    {
        var go = GameObject.CreateUI("HUDFPS");
        var label = go.AddComponent<TextLabel>();
        return (label, go.AddComponent<HUDFPS>(h => h.fpsText = label));
    }

    [Theory]
    [InlineData(50, 1f, "50.00 FPS", true)]
    [InlineData(25, 1f, "25.00 FPS", false)]
    [InlineData(50, 0.5f, "50.00 FPS", true)]
    public void It_shows_the_real_frame_rate_coloured_by_speed(int fps, float timeScale, string shown, bool fast)
    {
        using var tw = new TestWorld();
        var (label, _) = Overlay();
        tw.World.Time.TimeScale = timeScale;
        float frame = 1f / fps;
        // One interval of scaled time is 0.5 s: a second of real time at half speed.
        int frames = (int)MathF.Round(0.5f / timeScale * fps);
        // Stops two frames short of the interval: 23 ticks for 25 frames, 48 for 50, and 10 at 25
        // FPS, where 12.5 rounds to the even 12. The four ticks below then cross the boundary,
        // whatever the rounding of the summed times.
        for (int i = 0; i < frames - 2; i++) tw.World.Tick(frame);
        Assert.Equal("", label.Text);
        for (int i = 0; i < 4; i++) tw.World.Tick(frame);
        Assert.Equal(shown, label.Text);
        Assert.Equal(fast ? HUDFPS.Fast : HUDFPS.Slow, label.Color);
    }

    [Fact]
    public void A_paused_game_or_a_frame_of_no_length_is_not_counted()
    {
        using var tw = new TestWorld();
        var (label, hud) = Overlay();
        tw.World.Time.TimeScale = 0f;
        tw.World.Tick(0.02f);
        tw.World.Time.TimeScale = 1f;
        tw.World.Tick(0f);
        Assert.Equal(0, hud.frames);
        // Dividing by a frame length of zero would leave infinity or NaN here and spoil later
        // readings.
        Assert.True(float.IsFinite(hud.accum));
        // 30 frames of 0.02 s make 0.6 s, enough for one 0.5 s interval.
        for (int i = 0; i < 30; i++) tw.World.Tick(0.02f);
        Assert.Equal("50.00 FPS", label.Text);
    }

    [Fact]
    public void Without_a_label_it_switches_itself_off()
    {
        using var tw = new TestWorld();
        var hud = new GameObject("HUDFPS").AddComponent<HUDFPS>();
        tw.World.Tick(0.02f);
        Assert.False(hud.Enabled);
        tw.AssertNoErrors();
    }
}

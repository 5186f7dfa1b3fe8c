/*
 * Checks the loading screen: its percentage text, its title by screen shape, the easing of its bar
 * and the notice for slow loads. `MakeView` builds a bare view, and `Hold` ties it to a sequence
 * whose only participant never ends, so progress changes only when the test writes it. Time is
 * counted in frames of 1/64 s, so 64 steps make one second.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Initialization;

public class InitializationViewTests
{
    /// <summary>A participant that never ends, so the sequence holds while the test drives the progress.</summary>
    private sealed class Forever : Component, IInitableRoutine
    {
        System.Collections.IEnumerator IInitableRoutine.Init()
        {
            while (true) yield return null;
        }
    }

    /// <summary>A loading screen with instant in and out animations, under a view manager.</summary>
    private static InitializationView MakeView(Action<InitializationView>? configure = null)
    {
        // The manager is static and may be left over from an earlier test, so it is reused only if
        // alive and in the current world.
        if (ViewManager.InstanceOrNone is not { IsAlive: true } || ViewManager.Instance.World != World.Current)
            new GameObject("views").AddComponent<ViewManager>();
        var go = GameObject.CreateUI("view");
        var animIn = go.AddComponent<NoAnimation>();
        var animOut = go.AddComponent<NoAnimation>();
        return go.AddComponent<InitializationView>(v =>
        {
            v.animationIn = animIn;
            v.animationOut = animOut;
            // Runs last, so a test's settings win over the defaults above.
            configure?.Invoke(v);
        });
    }

    private static Sorvanta.Initialization Hold(InitializationView view, TestWorld tw)
    {
        var forever = new GameObject("forever").AddComponent<Forever>();
        var init = new GameObject("init").AddComponent<Sorvanta.Initialization>(i =>
        {
            i.view = view;
            i.initablesStatic = [forever];
        });
        // The first participant runs in frame 3, so after four steps the sequence is surely held.
        tw.Step(4);
        return init;
    }

    /// <summary>
    /// Halves go to the even number: 12.5 gives 12 and 37.5 gives 38. At 0.999 the text already
    /// reads 100%, before loading is complete.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.999f, "100%")]
    [InlineData(1f, "100%")]
    public void The_percentage_is_the_nearest_whole_percent_with_halves_to_even(float progress, string text) =>
        Assert.Equal(text, InitializationView.FormatPercent(progress));

    /// <summary>
    /// The ratio decides, not the size: 1080 × 1920 and 540 × 960 are both 16:9 upright and show
    /// the title, while 1080 × 1620, at 3:2, does not.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 1620, false)]
    [InlineData(540, 960, true)]
    [InlineData(960, 540, false)]
    public void The_loading_screen_shows_its_title_on_tall_screens_only(int width, int height, bool shown)
    {
        using var tw = new TestWorld();
        if (ViewManager.InstanceOrNone is not { IsAlive: true } || ViewManager.Instance.World != World.Current)
            new GameObject("views").AddComponent<ViewManager>();
        tw.World.Screen.Width = width;
        tw.World.Screen.Height = height;
        var view = LoadingScreenBuilder.Build();
        view.ShowView();
        Assert.Equal(shown, view.goTitle!.ActiveInHierarchy);
    }

    [Fact]
    public void The_spring_approaches_the_target_without_passing_it_and_stops_there()
    {
        float v = 0, vel = 0;
        var values = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            v = MathUtil.SmoothDamp(v, 1f, ref vel, 0.3f, 1f / 64f);
            values.Add(v);
        }
        Assert.All(values, x => Assert.InRange(x, 0f, 1f));
        Assert.True(values.Zip(values.Skip(1)).All(p => p.Second >= p.First), "moves one way only");
        // Entry 19 is the value after 20 steps, 0.31 s, about one smoothing time.
        Assert.InRange(values[19], 0.5f, 0.9f);
        Assert.Equal(1f, values[^1], 3);
    }

    [Fact]
    public void The_bar_never_moves_back_when_participants_are_appended_and_the_screen_hides_at_completion()
    {
        using var tw = new TestWorld();
        var fill = GameObject.CreateUI("fill").AddComponent<Slider>();
        var label = GameObject.CreateUI("label").AddComponent<TextLabel>();
        var view = MakeView(v =>
        {
            v.sliderFill = fill;
            v.textProgress = label;
        });
        var init = Hold(view, tw);
        init.progressData.target = 2;
        init.progressData.progress = 1;
        tw.Step(64);
        float high = view.viewProgress;
        // The target is 1 of 2, so after a second the bar is just under 0.5.
        Assert.InRange(high, 0.49f, 0.5f);

        init.progressData.target = 4; // fill amount drops to 0.25
        tw.Step(10);
        // The lower bound is the earlier reading, so any step back fails. The bar's target stays
        // at 0.5 instead of following the drop to 0.25.
        Assert.InRange(view.viewProgress, high, 0.5f);
        Assert.Equal(0.5f, view.viewProgressTarget);

        init.progressData.progress = 4;
        // One frame is enough: on completion the bar jumps to full instead of easing there, and
        // the view hides.
        tw.Step();
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Equal("100%", label.Text);
        Assert.Equal(1f, fill.Value);
        Assert.DoesNotContain(view, ViewManager.Instance.unmanagedViews);
    }

    [Fact]
    public void The_taking_long_notice_appears_after_its_delay_only_once_loading_is_shown()
    {
        using var tw = new TestWorld();
        var notice = new GameObject("notice");
        notice.SetActive(false);
        var group = GameObject.CreateUI("group").AddComponent<CanvasGroup>(g => g.Alpha = 0);
        var view = MakeView(v =>
        {
            v.goTakingLong = notice;
            v.cgBtm = group;
            v.takingLongTime = 3f;
        });
        Hold(view, tw);
        // Four seconds exceed the 3 s delay, yet nothing shows, because the delay counts from
        // `ShowLoading`.
        tw.Step(64 * 4);
        Assert.False(notice.ActiveSelf);
        view.ShowLoading();
        Assert.Equal(1f, group.Alpha);
        // The delay is 192 frames: at 191 the notice is hidden, at 192 it shows.
        tw.Step(64 * 3 - 1);
        Assert.False(notice.ActiveSelf);
        tw.Step();
        Assert.True(notice.ActiveSelf);
    }
}

/*
 * Tests the loading screen, the scene loader that can run as one of its entries, and the simple
 * message overlay. LoadingView takes a list of entries, which either finish in one call (ILoading)
 * or run over several frames (ILoadingRoutine), and tells a listener at the end. Step, Slow and
 * Done write to one shared journal with the frame number, so a single list comparison checks both
 * order and timing.
 */
using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class LoadingViewTests
{
    private sealed class Step(string name, List<string> journal) : ILoading
    {
        public void Loading() => journal.Add($"{name}@{World.Current.Time.FrameCount}");
    }

    /// <summary>
    /// Each yield costs one frame, so with frames at 2 a start in frame 2 means an end in frame 4.
    /// </summary>
    private sealed class Slow(string name, List<string> journal, int frames) : ILoadingRoutine
    {
        public IEnumerator Loading()
        {
            journal.Add($"{name} starts@{World.Current.Time.FrameCount}");
            for (int i = 0; i < frames; i++) yield return null;
            journal.Add($"{name} ends@{World.Current.Time.FrameCount}");
        }
    }

    private sealed class Done(List<string> journal) : ILoadingCompleteListner
    {
        public void OnLoadingComplete() => journal.Add($"complete@{World.Current.Time.FrameCount}");
    }

    private static LoadingView MakeView(ViewFixture f, out TextLabel text, out Image fill)
    {
        var go = new GameObject("loading");
        var t = GameObject.CreateUI("text", go.Transform).AddComponent<TextLabel>();
        var i = GameObject.CreateUI("fill", go.Transform).AddComponent<Image>();
        text = t;
        fill = i;
        var view = go.AddComponent<LoadingView>(v => { v.textProgress = t; v.imageProgress = i; });
        // Hidden again once it is wired up, so ShowView has to switch it on.
        go.SetActive(false);
        return view;
    }

    [Fact]
    public void Entries_run_one_frame_apart_with_their_progress_and_the_view_hides_before_telling_its_listener()
    {
        using var f = new ViewFixture();
        var view = MakeView(f, out var text, out var fill);
        var progress = new List<string>();
        view.ShowView([new Step("a", f.Journal), new Slow("b", f.Journal, 2), new Step("c", f.Journal)]);
        // Registered after ShowView, which is early enough here because the first entry does not
        // run until the next frame.
        view.RegisterCompleteListner(new Done(f.Journal));
        Assert.Equal([view], f.Manager.unmanagedViews);
        // One of three entries is counted although none has run yet: the share includes the entry
        // that is due.
        Assert.Equal("33%", text.Text);
        for (int i = 0; i < 6; i++)
        {
            f.Tw.Step();
            progress.Add(text.Text);
        }
        // Entry b takes two frames between start and end. Every other neighbour in the list is one
        // frame apart, including the completion call after c.
        Assert.Equal(["a@1", "b starts@2", "b ends@4", "c@5", "complete@6"], f.Journal);
        Assert.Equal(["33%", "33%", "67%", "100%", "100%", "100%"], progress);
        Assert.Equal(1f, fill.FillAmount);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Empty(f.Manager.unmanagedViews);
    }

    [Fact]
    public void An_empty_list_shows_100_percent_and_ends_inside_the_call()
    {
        using var f = new ViewFixture();
        var view = MakeView(f, out var text, out _);
        view.ShowView([]);
        // No frame is stepped before these checks. Zero entries must come out as 100%, not as a
        // division by zero.
        Assert.Equal("100%", text.Text);
        Assert.False(view.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 12.5 goes down to 12 and 37.5 goes up to 38, both to the even neighbour. These fractions are
    /// exact in binary, so they are true halves and not near misses.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.5f, "50%")]
    public void The_percentage_rounds_halves_to_even(float p, string shown)
    {
        using var f = new ViewFixture();
        var view = MakeView(f, out var text, out _);
        view.SetProgress(p);
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void The_scene_loader_replaces_the_scenes_and_ends_on_the_third_frame_after_it_sees_the_load_done()
    {
        using var f = new ViewFixture();
        var world = f.Tw.World;
        world.Scenes.Register("LevelEditor", _ => new GameObject("next scene object"));
        var loader = new GameObject("loader").AddComponent<LoadingSceneLoader>(l => l.SetScene(SceneName.LevelEditor));
        var host = new GameObject("host").AddComponent<ViewManagerDebug>();
        // The host runs the routine, so it has to outlive the scene change, or the routine would
        // end with it.
        GameObject.DontDestroyOnLoad(host.GameObject);
        var routine = host.StartRoutine(loader.Loading());
        int start = f.Tw.FrameCount;
        f.Tw.StepUntil(() => routine.IsCompleted);
        // Load done in the scene step of the next frame, seen by the test of that frame, then three frames.
        Assert.Equal(4, f.Tw.FrameCount - start);
        Assert.Equal("LevelEditor", world.Scenes.ActiveScene.Name);
        // The test does not mark the loader to be kept, so its survival has to come from the
        // loader itself.
        Assert.True(loader.IsAlive);
        Assert.Same(loader, LoadingSceneLoader.Instance);
    }

    [Fact]
    public void The_simple_overlay_shows_its_message_unmanaged_and_the_plain_hide_removes_it()
    {
        using var f = new ViewFixture();
        f.Tw.InitializeLocalization();
        var go = new GameObject("simple");
        var labelGo = GameObject.CreateUI("message", go.Transform);
        var label = labelGo.AddComponent<TextLabel>();
        var localized = labelGo.AddComponent<Sorvanta.Engine.Localization.LocalizedLabel>();
        var view = go.AddComponent<SimpleLoadingView>(v =>
        {
            v.localizeStringEvent = localized;
            v.localizedStringDefault = new("loading.default");
            v.localizedStringGamesServiceSignIn = new("loading.games-service-sign-in");
        });
        view.ShowView();
        Assert.Equal("Loading...", label.Text);
        // Shown a second time without a hide between: the message changes, and the manager must
        // still list the view only once.
        view.ShowView(view.localizedStringGamesServiceSignIn);
        Assert.Equal("Signing in...", label.Text);
        Assert.Equal([view], f.Manager.unmanagedViews);
        view.HideView();
        Assert.Empty(f.Manager.unmanagedViews);
        Assert.False(go.ActiveSelf);
    }
}

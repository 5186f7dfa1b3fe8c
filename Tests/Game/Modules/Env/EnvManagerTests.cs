/*
 * Checks EnvManager by running whole switches between environment scenes in a MergeWorld and
 * reading back the loaded scenes, the skybox and the saved EnvPlayerData. Load has two forms: with
 * a listener it spreads the work over frames and reports progress, without one it finishes inside
 * the call. The tests keep apart the saved selection, which follows each request, and the
 * manager's current place, which changes only when a scene is really swapped. The last two tests
 * cover the percent text and the layer that the scenes' props must be on.
 */
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Env;

/// <summary>The environment beside the board: start-up, switches with their progress, and the synchronous switch's guards.</summary>
public class EnvManagerTests
{
    /// <summary>
    /// Notes each report with the frame it came in, so that one list checks both the values and
    /// their timing.
    /// </summary>
    private sealed class Journal : IEnvLoadListner
    {
        public readonly List<(int frame, float progress)> progress = [];
        /// <summary>
        /// Stays -1 until OnCompleted runs, so a completion in frame 0 can be told from none at
        /// all.
        /// </summary>
        public int completedAt = -1;
        /// <summary>
        /// Returns 0 unless a test sets it, so a test that never steps before the reports can leave
        /// it alone.
        /// </summary>
        public Func<int> frame = () => 0;
        public void OnProgress(float p) => progress.Add((frame(), p));
        public void OnCompleted() => completedAt = frame();
    }

    /// <summary>
    /// The text goes into the store before the world is built, because start-up reads the selection
    /// from there.
    /// </summary>
    private static MemoryPrefsStore Saved(string env) { var p = new MemoryPrefsStore(); p.SetString("EnvPlayerData", env); return p; }

    /// <summary>
    /// The order counts: the gameplay scene was loaded first and stays first, and the environment
    /// follows it.
    /// </summary>
    private static string[] Loaded(MergeWorld w) => [.. w.World.Scenes.LoadedScenes.Select(s => s.Name)];

    private static EnvSceneName SavedSelection(MergeWorld w) =>
        Sorvanta.Engine.Serialization.Json.Deserialize<EnvPlayerData>(w.World.Prefs.GetString("EnvPlayerData"))!.selected;

    [Fact]
    public void Start_up_loads_the_first_place_beside_the_gameplay_scene_with_its_sky()
    {
        using var w = new MergeWorld();
        Assert.Equal(["Gameplay", "Env1"], Loaded(w));
        Assert.Equal(EnvSceneName.Env1, EnvManager.Instance.current);
        Assert.Same(EnvManager.Instance.data.GetData(EnvSceneName.Env1)!.skybox, w.World.Rendering.Skybox);
        Assert.Equal("Gameplay", w.World.Scenes.ActiveScene.Name);
        w.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData("{\"selected\":3}", "Env3", false)]
    [InlineData("{\"selected\":7}", "Env1", true)]       // no environment at all: kept aside, the first place
    [InlineData("{\"selected\":0}", null, false)]        // none: nothing to load, completes at once
    public void Start_up_loads_the_saved_place(string saved, string? loaded, bool warned)
    {
        // A value of 7 must fall back to Env1 with a warning that names the key, while 0 is a
        // valid choice that leaves the gameplay scene alone without a warning.
        using var w = new MergeWorld(Saved(saved));
        Assert.Equal(loaded is null ? ["Gameplay"] : ["Gameplay", loaded], Loaded(w));
        Assert.Equal(warned, w.Tw.Logs.Entries.Any(e => e.Level == Sorvanta.Engine.Diagnostics.LogLevel.Warning && e.Message.Contains("EnvPlayerData")));
    }

    [Fact]
    public void A_switch_reports_0_to_0_6_while_unloading_0_6_to_0_96_while_loading_and_1_with_three_frame_waits()
    {
        using var w = new MergeWorld();
        var j = new Journal();
        int start = w.Tw.FrameCount;
        // Set before Load, since the first report arrives inside that call and must read as frame
        // 0.
        j.frame = () => w.Tw.FrameCount - start;
        EnvManager.Instance.Load(EnvSceneName.Env2, j);
        w.Tw.StepUntil(() => j.completedAt >= 0, 60);

        // Unload: asked in frame 0, done in frame 1, then 3 frames; the load builds one stage a frame
        // (four stages) and shows the place in the frame after, then 3 frames more.
        Assert.Equal([(0, 0f), (4, 0.6f), (5, 0.69f), (6, 0.78f), (7, 0.87f), (8, 0.96f), (12, 1f)],
            j.progress.Select(p => (p.frame, MathF.Round(p.progress, 4))));
        Assert.Equal(12, j.completedAt);
        Assert.Equal(["Gameplay", "Env2"], Loaded(w));
        Assert.Equal(EnvSceneName.Env2, EnvManager.Instance.current);
        Assert.Equal(EnvSceneName.Env2, SavedSelection(w));
        Assert.Same(EnvManager.Instance.data.GetData(EnvSceneName.Env2)!.skybox, w.World.Rendering.Skybox);
    }

    [Theory]
    [InlineData(EnvSceneName.Env1)]   // the loaded one
    [InlineData(EnvSceneName.None)]
    public void A_switch_to_the_loaded_place_or_to_none_reports_1_and_completes_within_the_call(EnvSceneName scene)
    {
        using var w = new MergeWorld();
        var j = new Journal();
        EnvManager.Instance.Load(scene, j);
        // Both callbacks have already run when Load returns; no frame has been stepped yet.
        Assert.Equal([(0, 1f)], j.progress);
        Assert.Equal(0, j.completedAt);
        // A real switch takes 12 frames, so 20 would bring a wrongly started one to light.
        w.Tw.Step(20);
        Assert.Equal(["Gameplay", "Env1"], Loaded(w));
    }

    [Fact]
    public void The_switch_within_the_call_swaps_places_and_keeps_its_guards()
    {
        using var w = new MergeWorld();
        var env = EnvManager.Instance;

        env.Load(EnvSceneName.Env3);
        Assert.Equal(["Gameplay", "Env3"], Loaded(w));
        Assert.Same(env.data.GetData(EnvSceneName.Env3)!.skybox, w.World.Rendering.Skybox);

        // The same place again and none: only the choice is saved, nothing unloaded.
        env.Load(EnvSceneName.Env3);
        env.Load(EnvSceneName.None);
        Assert.Equal(["Gameplay", "Env3"], Loaded(w));
        // The choice and the loaded place part here: None is saved, yet Env3 stays loaded and
        // current.
        Assert.Equal(EnvSceneName.None, SavedSelection(w));
        Assert.Equal(EnvSceneName.Env3, env.current);

        // A place that is not loaded (gone behind the manager's back) is never unloaded.
        w.World.Scenes.UnloadScene("Env3");
        env.Load(EnvSceneName.Env4);
        Assert.Equal(["Gameplay", "Env4"], Loaded(w));
        w.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The first two rows are exact halves in binary: 12.5 goes down to the even 12 and 37.5 goes
    /// up to the even 38. Rounding halves away from zero would give 13% for the first.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0f, "0%")]
    [InlineData(0.6f, "60%")]
    [InlineData(0.96f, "96%")]
    [InlineData(1f, "100%")]
    public void The_overlay_shows_whole_percent_rounding_halves_to_even(float progress, string text) =>
        Assert.Equal(text, EnvLoadingView.FormatProgress(progress));

    [Fact]
    public void Every_place_scene_puts_its_props_on_the_obstruction_layer_for_the_prop_hider()
    {
        using var w = new MergeWorld();
        foreach (var name in new[] { "Env1", "Env2", "Env3", "Env4" })
        {
            // Env1 is already loaded from start-up, so the first pass changes nothing; each later
            // pass swaps the scene within the call, and its objects can be read at once.
            EnvManager.Instance.Load(Enum.Parse<EnvSceneName>(name));
            var props = w.World.Scenes.GetSceneByName(name)!.GetRootObjects().SelectMany(g => g.GetComponentsInChildren<CameraProp>()).ToList();
            // Guards the check below, which would pass on an empty list.
            Assert.True(props.Count > 20, $"{name} has {props.Count} props");
            Assert.All(props, p => Assert.Equal(CameraScene.PropLayer, p.GameObject.Layer));
        }
    }
}

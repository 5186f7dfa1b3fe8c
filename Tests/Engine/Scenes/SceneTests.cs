/*
 * Checks how scenes are loaded, replaced, added, unloaded and restarted, and how templates build
 * clones. MakeWorld registers small scenes whose root carries a Probe, which writes its life-cycle
 * calls to a shared journal, so the order of tearing down and building up can be compared.
 * Synchronous calls take effect before they return. Asynchronous ones and Restart hand back an
 * operation that is done after the next step.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Scenes;

public class SceneTests
{
    /// <summary>
    /// Registering stores the builder without running it, so the journal stays empty until a scene
    /// is loaded. Each builder keeps its own name from the loop. The caller disposes the world.
    /// </summary>
    private static TestWorld MakeWorld(List<string> journal)
    {
        var tw = new TestWorld();
        foreach (var name in new[] { "A", "B", "Extra" })
        {
            tw.World.Scenes.Register(name, _ =>
            {
                var go = new GameObject($"{name}-root");
                go.AddComponent<Probe>(p => { p.Journal = journal; p.Tag = name; });
            });
        }
        return tw;
    }

    [Fact]
    public void A_replacing_load_destroys_the_loaded_scenes_but_not_persistent_objects()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var scenes = tw.World.Scenes;
        scenes.LoadScene("A");
        var keeper = new GameObject("keeper");
        var keeperChild = new GameObject("keeper-child", keeper.Transform);
        // Marking a child keeps its whole tree: the root above it moves to the persistent scene,
        // as the checks on keeper show.
        GameObject.DontDestroyOnLoad(keeperChild);
        // Fetched before the load, because afterwards the scene can no longer be asked for it.
        var doomed = scenes.ActiveScene.GetRootObjects().Single(g => g.Name == "A-root");

        scenes.LoadScene("B");

        Assert.False(doomed.IsAlive);
        Assert.True(keeper.IsAlive);
        Assert.Same(scenes.Persistent, keeper.Scene);
        Assert.Equal(["B"], scenes.LoadedScenes.Select(s => s.Name));
        // The old scene is fully destroyed before the builder of the new one runs, so two scenes
        // exchanged this way do not overlap.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.OnDisable", "A.OnDestroy", "B.Awake", "B.OnEnable"], j);
    }

    [Fact]
    public void A_restart_destroys_every_scene_and_kept_object_in_the_next_frame_then_loads_the_first_scene_afresh()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var scenes = tw.World.Scenes;
        scenes.LoadScene("A");
        scenes.LoadScene("Extra", LoadSceneMode.Additive);
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        var firstA = scenes.GetSceneByName("A")!.GetRootObjects().Single();
        // Clears the entries from loading, so the journal begins with the teardown.
        j.Clear();

        var op = scenes.Restart("A");
        // The restart is put off to the next frame: the caller's objects are still alive when the
        // call returns.
        Assert.True(firstA.IsAlive);
        tw.Step();

        Assert.True(op.IsDone);
        Assert.False(firstA.IsAlive);
        Assert.False(kept.IsAlive);
        Assert.Empty(scenes.Persistent.GetRootObjects());
        Assert.Equal(["A"], scenes.LoadedScenes.Select(s => s.Name));
        // Scenes go in the order in which they were loaded, and all are gone before A is built
        // again. Comparing six entries leaves out what the new A does later in the same frame.
        Assert.Equal(["A.OnDisable", "A.OnDestroy", "Extra.OnDisable", "Extra.OnDestroy", "A.Awake", "A.OnEnable"], j.Take(6));
        // An unknown name is refused at the call, before anything is destroyed.
        Assert.Throws<ArgumentException>(() => scenes.Restart("Nowhere"));
    }

    [Fact]
    public void Additive_loads_keep_the_others_and_can_be_unloaded()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var scenes = tw.World.Scenes;
        scenes.LoadScene("A");
        var extra = scenes.LoadScene("Extra", LoadSceneMode.Additive);
        Assert.Equal(["A", "Extra"], scenes.LoadedScenes.Select(s => s.Name));
        // An additive load leaves the active scene as it was.
        Assert.Equal("A", scenes.ActiveScene.Name);
        Assert.Single(extra.GetRootObjects());

        var op = scenes.UnloadSceneAsync("Extra");
        // The unload is only requested here and is carried out by the next step.
        Assert.False(op.IsDone);
        tw.Step();
        Assert.True(op.IsDone);
        Assert.Equal(["A"], scenes.LoadedScenes.Select(s => s.Name));
        Assert.Contains("Extra.OnDestroy", j);
    }

    [Fact]
    public void An_async_load_is_done_in_the_scene_step_of_the_next_frame_with_progress()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var op = tw.World.Scenes.LoadSceneAsync("A");
        Assert.False(op.IsDone);
        Assert.Equal(0f, op.Progress);
        Assert.Empty(j);
        tw.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("A", tw.World.Scenes.ActiveScene.Name);
        // Loading comes before the updates within a frame, so the new objects already get their
        // first Update and LateUpdate in the frame that loads them.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Update", "A.LateUpdate"], j);
    }

    [Fact]
    public void Unknown_scene_names_are_refused_at_the_request()
    {
        using var tw = new TestWorld();
        // The exception comes from the call itself, so there is no operation to examine for a
        // failure.
        Assert.Throws<ArgumentException>(() => tw.World.Scenes.LoadSceneAsync("Nowhere"));
    }

    [Fact]
    public void A_template_builds_named_clones_whose_components_wake_after_the_whole_tree()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        // The builder gets the parent to hang the clone under and returns the root of the tree it
        // made.
        var template = new Template("Coin", parent =>
        {
            var root = new GameObject("coin", parent);
            var child = new GameObject("shine", root.Transform);
            child.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "shine"; });
            // Written after the Probe was added and still before its Awake, so waking waits until
            // the builder has returned and components can find the whole tree.
            j.Add("built");
            return root;
        });
        var holder = new GameObject("holder");
        var first = template.Instantiate(holder.Transform);
        var second = template.Instantiate(holder.Transform);
        // The template's name and a running number replace the "coin" given by the builder.
        Assert.Equal("Coin 1", first.Name);
        Assert.Equal("Coin 2", second.Name);
        Assert.Same(holder.Transform, second.Transform.Parent);
        Assert.Equal(["built", "shine.Awake", "shine.OnEnable", "built", "shine.Awake", "shine.OnEnable"], j);
    }
}

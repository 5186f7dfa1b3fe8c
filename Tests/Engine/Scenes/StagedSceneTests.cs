/*
 * Checks scenes registered as a list of stages. An asynchronous load runs one stage in each frame
 * and wakes the objects together in a frame of its own, while a synchronous load runs all stages
 * within the call. MakeWorld registers a scene of four stages over a loaded Base scene, and the
 * journal shows when each object wakes.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Scenes;

/// <summary>Scenes built over frames: real progress, nothing shown half-built, and the synchronous unload.</summary>
public class StagedSceneTests
{
    private static TestWorld MakeWorld(List<string> journal)
    {
        var tw = new TestWorld();
        tw.World.Scenes.Register("Base", _ => new GameObject("base"));
        // Makes a stage that adds one object, tagged so the journal shows which stage it came
        // from.
        Action<Scene> Stage(string tag) => _ => new GameObject(tag).AddComponent<Probe>(p => { p.Journal = journal; p.Tag = tag; });
        tw.World.Scenes.RegisterStaged("Place", [Stage("s1"), Stage("s2"), Stage("s3"), Stage("s4")]);
        tw.World.Scenes.LoadScene("Base");
        return tw;
    }

    [Fact]
    public void An_async_load_builds_one_stage_a_frame_and_wakes_everything_in_the_frame_after_the_last()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var op = tw.World.Scenes.LoadSceneAsync("Place", LoadSceneMode.Additive);
        var seen = new List<(float progress, bool done, int awake)>();
        for (int i = 0; i < 5; i++)
        {
            tw.Step();
            seen.Add((op.Progress, op.IsDone, j.Count(e => e.EndsWith(".Awake"))));
        }
        // Each of the four stages adds 0.25. After the fourth step progress is 1 but the load is
        // not done and nothing is awake. The fifth step wakes all four, so progress 1 must not be
        // taken for finished.
        Assert.Equal([(0.25f, false, 0), (0.5f, false, 0), (0.75f, false, 0), (1f, false, 0), (1f, true, 4)], seen);
        var place = tw.World.Scenes.GetSceneByName("Place")!;
        Assert.All(place.GetRootObjects(), g => Assert.True(g.ActiveSelf));
        Assert.Equal("Base", tw.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_load_in_one_go_runs_every_stage_inside_the_call()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        var place = tw.World.Scenes.LoadScene("Place", LoadSceneMode.Additive);
        // Four roots, one for each stage, are there without a step.
        Assert.Equal(4, place.RootCount);
        Assert.Equal(["s1.Awake", "s1.OnEnable", "s2.Awake", "s2.OnEnable", "s3.Awake", "s3.OnEnable", "s4.Awake", "s4.OnEnable"], j);
    }

    [Fact]
    public void The_synchronous_unload_removes_a_loaded_scene_in_the_call_and_refuses_one_not_loaded()
    {
        var j = new List<string>();
        using var tw = MakeWorld(j);
        tw.World.Scenes.LoadScene("Place", LoadSceneMode.Additive);
        Assert.True(tw.World.Scenes.UnloadScene("Place"));
        Assert.Null(tw.World.Scenes.GetSceneByName("Place"));
        Assert.Contains("s4.OnDestroy", j);
        // A name that is not loaded gives false and no exception, so unloading twice does no harm.
        Assert.False(tw.World.Scenes.UnloadScene("Place"));
        Assert.Equal(["Base"], tw.World.Scenes.LoadedScenes.Select(s => s.Name));
    }
}

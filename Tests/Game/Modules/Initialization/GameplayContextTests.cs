/*
 * Checks how the gameplay scene joins a start-up sequence that is already running, and how the
 * disabled simulation harness reports to its listener. The first test lists only a scene loader;
 * loading the registered scene builds a `GameplayContext`, whose managers are then appended to the
 * sequence and run in turn. The second calls the harness directly, with no frames stepped.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Initialization;

public class GameplayContextTests
{
    /// <summary>A camera manager that only writes down its start-up turn.</summary>
    private sealed class RecordingCameraManager : CameraManager, IInitable
    {
        public List<string> journal = [];

        /// <summary>
        /// Naming `IInitable` again on this class makes calls through the interface land here, so
        /// the camera's turn is recorded and nothing else happens.
        /// </summary>
        void IInitable.Init() => journal.Add("camera");
    }

    [Fact]
    public void The_gameplay_scene_appends_its_five_managers_in_order_and_completion_turns_the_tutorial_flag_back_on()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        LevelGenerator? levelGenerator = null;
        CreatureViewManager? views = null;
        AnimationPool? effects = null;
        new GameObject("sim").AddComponent<GameSimulation>();
        new GameObject("main").AddComponent<MainContext>();
        // This builder runs only when the loader loads the scene, so the locals it fills are null
        // until then.
        tw.World.Scenes.Register("Gameplay", _ =>
            new GameObject("ctx").AddComponent<GameplayContext>(c =>
            {
                c.cameraManager = new GameObject("camera").AddComponent<RecordingCameraManager>(m => m.journal = j);
                c.creatureViewManager = views = new GameObject("views").AddComponent<CreatureViewManager>();
                // An empty board: its start-up makes no tiles and needs nothing else.
                c.levelGenerator = levelGenerator = new GameObject("board").AddComponent<LevelGenerator>();
                // No gameplay modes: their participant entry stays empty.
                c.animationPool = effects = new GameObject("effects").AddComponent<AnimationPool>();
            }));
        var loader = new GameObject("loader").AddComponent<InitSceneLoader>();
        var init = new GameObject("init").AddComponent<Sorvanta.Initialization>(i => i.initablesStatic = [loader]);
        // The loader is the participant waiting for the load, so it has to survive the change of
        // scene.
        GameObject.DontDestroyOnLoad(loader.GameObject);

        // The journal is tested first because there is no gameplay context to ask before the scene
        // is built.
        tw.StepUntil(() => j.Count == 1 && GameplayContext.Instance.isTutorialOn && init.progressData.IsComplete(), 60);
        tw.Step(2);

        Assert.Equal(["camera"], j);
        Assert.Same(views, init.initables[2]);
        Assert.Same(levelGenerator, init.initables[3]);
        // The loader is entry 0 and the managers take 1 to 5. The missing one keeps its place as
        // null, so the effects stay at 5.
        Assert.Null(init.initables[4]);
        Assert.Same(effects, init.initables[5]);
        Assert.Same(GameplayContext.Instance, MainContext.Instance.gameplayContext);
        Assert.Same(GameplayContext.Instance, init.completeListner);
        Assert.True(GameplayContext.Instance.isTutorialOn);
        tw.AssertNoErrors();
    }

    [Fact]
    public void The_disabled_harness_tells_start_and_completion_within_the_call()
    {
        using var tw = new TestWorld();
        var sim = new GameObject("sim").AddComponent<GameSimulation>();
        var listener = new Recorder();
        sim.StartSimulation(listener);
        // No frame passes after the call, so both notices must have come from inside it.
        Assert.Equal(["start", "complete"], listener.Calls);
    }

    private sealed class Recorder : IGameSimulationListner
    {
        public List<string> Calls = [];
        public void OnGameSimulationStart() => Calls.Add("start");
        public void OnGameSimulationComplete() => Calls.Add("complete");
    }
}

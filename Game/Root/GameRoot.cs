using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>
/// The game, assembled: a world made from the engine's options, the services the game is handed,
/// the connection points, and the game's scenes registered on that world. The desktop host, the
/// tests and the benchmarks all build the game here; scene set-up code reads its services from
/// <see cref="Services"/> and never makes a platform service itself.
/// </summary>
public sealed class GameRoot : IDisposable
{
    // Before any JSON use: the first asset or record read otherwise builds its contract through reflection.
    static GameRoot() => GameJson.Register();

    public GameRoot(WorldOptions options, GameServices? services = null)
    {
        Services = (services ?? new GameServices()).Resolve();
        World = new World(options);
        if (Services.Harness is { } run && Services.BuildType == BuildConfigType.Dev) Services = Services with { Harness = Repeatable(run) };
        World.Assets.LoadFailed += ShowDataError;
        Register(SceneName.Main, scene => MainScene.Build(scene, this));
        Register(SceneName.Gameplay, scene => GameplayScene.Build(scene, this));
        Register(SceneName.LevelEditor, scene => LevelEditorScene.Build(scene, this));
        Register(SceneName.ArrangementViewer, scene => ArrangementViewerScene.Build(scene, this));
        Register(SceneName.ModelLineup, scene => ModelLineupScene.Build(scene, this));
        Register(SceneName.PictureLineup, _ => PictureLineupScene.Build(World.Rendering.Pictures));
        EnvScenes.Register(World.Scenes);
    }

    public World World { get; }

    /// <summary>The services the game runs on, every field filled.</summary>
    public GameServices Services { get; }

    public GamePorts Ports { get; } = new();

    /// <summary>
    /// Raised right after a scene's set-up code has built its objects and before they wake, with the
    /// scene: where tests and developer tools change what a designer would set in the editor.
    /// </summary>
    public event Action<SceneName, Scene>? SceneBuilt;

    /// <summary>Loads the first scene; call once, after the world is made.</summary>
    public void Start() => World.Scenes.LoadScene(nameof(SceneName.Main));

    public void Dispose() => World.Dispose();

    /// <summary>The broken data file that stopped the game, if one did; the window shows it instead of the game.</summary>
    public AssetLoadException? DataError { get; private set; }

    /// <summary>A data file that the host reads itself (the pictures' texture) is broken: the game stops as for any other.</summary>
    public void FailData(AssetLoadException e) => ShowDataError(e);

    /// <summary>
    /// A harness run plays the same on every machine: its seed (drawn when none was given, and kept so
    /// that the run can be repeated) feeds every random draw, and the game's clock starts at the run's
    /// start in UTC rather than at the machine's time and zone.
    /// </summary>
    private GameSimulationSettings Repeatable(GameSimulationSettings run)
    {
        run = run with { Seed = run.Seed ?? Random.Shared.Next() };
        World.Random = new SeededRandom(run.Seed.Value);
        World.WallClock = new FrameWallClock(run.StartTime, World.Time);
        World.TimeZone = TimeZoneInfo.Utc;
        var inv = CultureInfo.InvariantCulture;
        World.Log.Info($"Harness run with seed {run.Seed.Value.ToString(inv)}, starting {run.StartTime.ToString(GameSimulationSettings.StartFormat, inv)}.");
        return run;
    }

    private void Register(SceneName name, Action<Scene> build) => World.Scenes.Register(name.ToString(), scene =>
    {
        try
        {
            build(scene);
        }
        catch (AssetLoadException e)
        {
            ShowDataError(e);
            return;
        }
        SceneBuilt?.Invoke(name, scene);
    });

    /// <summary>The first broken data file stops the game: one line in the log, the screen that names it.</summary>
    private void ShowDataError(AssetLoadException e)
    {
        if (DataError is not null) return;
        DataError = e;
        // The file and field for the log, the trace only for a developer.
        World.Log.Error(e.Message);
        World.Log.Debug(e.ToString());
        DataErrorScreen.Show(e);
    }
}

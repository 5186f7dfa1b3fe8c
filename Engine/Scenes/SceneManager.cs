namespace Sorvanta.Engine.Scenes;

/// <summary>
/// Scenes are named set-up functions that build and wire their objects. Components created during
/// a set-up function wake (Awake, then OnEnable) in creation order after the function returns.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> setups = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    private readonly List<(SceneOperation op, Action run)> pending = [];
    private int nextHandle = 1;
    private Scene? active;
    private Scene? settingUp;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("DontDestroyOnLoad", 0);
    }

    /// <summary>Holds the objects that survive loads which replace the loaded scenes.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The scene that new objects go to (made on demand before any scene is loaded).</summary>
    public Scene ActiveScene => active ??= AddScene("Untitled");

    internal Scene TargetSceneForNewObjects => settingUp ?? ActiveScene;

    public void Register(string name, Action<Scene> setup) => setups[name] = setup;

    public bool IsRegistered(string name) => setups.ContainsKey(name);

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded && loaded.Contains(scene)) active = scene;
    }

    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!setups.TryGetValue(name, out var setup))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));

        if (mode == LoadSceneMode.Single)
        {
            foreach (var s in loaded.ToArray()) Unload(s);
            active = null;
        }

        var scene = AddScene(name);
        if (mode == LoadSceneMode.Single || active is null) active = scene;

        var previous = settingUp;
        settingUp = scene;
        world.BeginSetup();
        try
        {
            setup(scene);
        }
        catch (Exception e)
        {
            world.Log.Exception(e, $"Set-up of scene '{name}'");
        }
        finally
        {
            settingUp = previous;
            world.EndSetup();
        }
        return scene;
    }

    /// <summary>Requests a load that happens in the scene step of the next frame.</summary>
    public SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!setups.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        var op = new SceneOperation();
        pending.Add((op, () => LoadScene(name, mode)));
        return op;
    }

    public SceneOperation UnloadSceneAsync(string name)
    {
        var op = new SceneOperation();
        pending.Add((op, () =>
        {
            var scene = GetSceneByName(name);
            if (scene is null) world.Log.Warning($"Scene '{name}' is not loaded; nothing to unload.");
            else Unload(scene);
        }));
        return op;
    }

    public SceneOperation UnloadSceneAsync(Scene scene) => UnloadSceneAsync(scene.Name);

    internal void MakePersistent(GameObject root)
    {
        if (root.Scene == Persistent) return;
        root.Scene.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    /// <summary>Frame step 4: runs the operations requested before this frame.</summary>
    internal void AdvanceAsync()
    {
        if (pending.Count == 0) return;
        var batch = pending.ToArray();
        pending.Clear();
        foreach (var (op, run) in batch)
        {
            run();
            op.Complete();
        }
    }

    private Scene AddScene(string name)
    {
        var scene = new Scene(name, nextHandle++);
        loaded.Add(scene);
        return scene;
    }

    private void Unload(Scene scene)
    {
        scene.DestroyAll();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (active == scene) active = loaded.FirstOrDefault();
    }
}

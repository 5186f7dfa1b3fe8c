namespace Sorvanta.Engine.Scenes;

/// <summary>
/// Scenes are named set-up functions that build and wire their objects. Components created during
/// a set-up function wake (Awake, then OnEnable) in creation order after the function returns.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> setups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IReadOnlyList<Action<Scene>>> stagedSetups = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    private readonly List<(SceneOperation op, IEnumerator<float> work)> pending = [];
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

    /// <summary>
    /// A scene whose set-up comes in stages. A load in one go runs them all within the call; an
    /// asynchronous load builds one stage per frame, keeps the new objects inactive until the last stage
    /// has been built, and shows them all together in the frame after (progress 1 one frame before done).
    /// </summary>
    public void RegisterStaged(string name, IReadOnlyList<Action<Scene>> stages)
    {
        if (stages.Count == 0) throw new ArgumentException($"The staged scene '{name}' has no stage.", nameof(stages));
        stagedSetups[name] = stages;
        setups[name] = scene =>
        {
            foreach (var stage in stages) stage(scene);
        };
    }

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
        pending.Add((op, stagedSetups.TryGetValue(name, out var stages) ? LoadStaged(name, mode, stages, op) : Once(() => LoadScene(name, mode))));
        return op;
    }

    /// <summary>
    /// Starts the game over in the scene step of the next frame: every loaded scene and every object
    /// kept across loads is destroyed, then <paramref name="firstScene"/> is loaded as at start-up.
    /// </summary>
    public SceneOperation Restart(string firstScene)
    {
        if (!setups.ContainsKey(firstScene))
            throw new ArgumentException($"No scene named '{firstScene}' is registered.", nameof(firstScene));
        var op = new SceneOperation();
        pending.Add((op, Once(() =>
        {
            foreach (var s in loaded.ToArray()) Unload(s);
            Persistent.DestroyAll();
            active = null;
            LoadScene(firstScene);
        })));
        return op;
    }

    /// <summary>Unloads a loaded scene within the call; false (and nothing done) when no scene of that name is loaded.</summary>
    public bool UnloadScene(string name)
    {
        var scene = GetSceneByName(name);
        if (scene is null) return false;
        Unload(scene);
        return true;
    }

    public SceneOperation UnloadSceneAsync(string name)
    {
        var op = new SceneOperation();
        pending.Add((op, Once(() =>
        {
            if (!UnloadScene(name)) world.Log.Warning($"Scene '{name}' is not loaded; nothing to unload.");
        })));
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
        foreach (var (op, work) in batch)
        {
            if (work.MoveNext())
            {
                op.Progress = work.Current;
                pending.Add((op, work));
            }
            else op.Complete();
        }
    }

    private static IEnumerator<float> Once(Action run)
    {
        run();
        yield break;
    }

    /// <summary>One stage per frame, each reporting the share built; the objects show in the frame after the last.</summary>
    private IEnumerator<float> LoadStaged(string name, LoadSceneMode mode, IReadOnlyList<Action<Scene>> stages, SceneOperation op)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var s in loaded.ToArray()) Unload(s);
            active = null;
        }
        var scene = AddScene(name);
        if (mode == LoadSceneMode.Single || active is null) active = scene;
        var hidden = new List<GameObject>();
        for (int i = 0; i < stages.Count; i++)
        {
            if (!scene.IsLoaded) yield break;
            int before = scene.RootCount;
            var previous = settingUp;
            settingUp = scene;
            world.BeginSetup();
            try
            {
                stages[i](scene);
            }
            catch (Exception e)
            {
                world.Log.Exception(e, $"Set-up of scene '{name}', stage {i + 1} of {stages.Count}");
            }
            finally
            {
                settingUp = previous;
                // Inactive before the scope closes: nothing of a half-built scene wakes or shows.
                var roots = scene.GetRootObjects();
                for (int r = before; r < roots.Count; r++)
                {
                    if (!roots[r].ActiveSelf) continue;
                    roots[r].SetActive(false);
                    hidden.Add(roots[r]);
                }
                world.EndSetup();
            }
            yield return (i + 1f) / stages.Count;
        }
        foreach (var go in hidden)
        {
            if (go.IsAlive) go.SetActive(true);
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

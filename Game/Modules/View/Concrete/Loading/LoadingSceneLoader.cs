using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A loading entry that loads a scene, replacing the loaded scenes, and ends on the third frame
/// after the frame in which it first sees the load done. Persistent.
/// </summary>
public class LoadingSceneLoader : Component, ILoadingRoutine
{
    public static LoadingSceneLoader Instance { get; private set; } = null!;

    /// <summary>The scene's name; becomes the start-up's scene enumeration when that lands.</summary>
    public string scene = "";

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void SetScene(string scene) => this.scene = scene;

    public IEnumerator Loading()
    {
        if (!World.Scenes.IsRegistered(scene))
        {
            Log.Error($"The loading scene loader has no scene named '{scene}' to load.");
            yield break;
        }
        var operation = World.Scenes.LoadSceneAsync(scene);
        while (true)
        {
            bool done = operation.IsDone;
            yield return null;
            if (done) break;
        }
        yield return null;
        yield return null;
    }
}

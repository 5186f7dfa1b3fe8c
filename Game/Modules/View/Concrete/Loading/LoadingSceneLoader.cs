using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A loading entry that loads a scene, replacing the loaded scenes, and ends on the third frame
/// after the frame in which it first sees the load done. Persistent.
/// </summary>
public class LoadingSceneLoader : Component, ILoadingRoutine
{
    private static readonly WorldInstance<LoadingSceneLoader> instance = new();

    public static LoadingSceneLoader Instance { get => instance.Value; private set => instance.Set(value); }

    public SceneName scene = SceneName.Gameplay;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void SetScene(SceneName scene) => this.scene = scene;

    public IEnumerator Loading()
    {
        if (!World.Scenes.IsRegistered(scene.ToString()))
        {
            Log.Error($"The loading scene loader has no scene named '{scene}' to load.");
            yield break;
        }
        var operation = World.Scenes.LoadSceneAsync(scene.ToString());
        yield return SceneLoadWait.UntilSettled(operation);
    }
}

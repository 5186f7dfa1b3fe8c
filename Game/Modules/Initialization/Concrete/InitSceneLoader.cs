using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>Start-up participant that loads a scene, replacing the loaded ones, and ends three frames after the load is done.</summary>
public sealed class InitSceneLoader : Component, IInitableRoutine
{
    public SceneName scene = SceneName.Gameplay;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public IEnumerator Init()
    {
        var op = World.Scenes.LoadSceneAsync(scene.ToString(), LoadSceneMode.Single);
        yield return SceneLoadWait.UntilSettled(op);
    }
}

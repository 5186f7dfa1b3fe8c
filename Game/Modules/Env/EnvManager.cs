using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>
/// Keeps one environment scene loaded beside the gameplay scene: the saved one at start-up, another on
/// request, reporting the switch's progress. It stands after the start-up scene loader, whose load
/// replaces every loaded scene, so the environment it loads stays.
/// </summary>
public sealed class EnvManager : Component, IInitableRoutine
{
    private static readonly WorldInstance<EnvManager> instance = new();

    public static EnvManager Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's EnvManager, or null while it has none (or for code that may run without it).</summary>
    public static EnvManager? InstanceOrNone => instance.ValueOrNone;

    public const int FramesAfterStep = 3;
    public const float UnloadShare = 0.6f;
    public const float LoadShare = 0.36f;

    public EnvDataSO data = new();
    public PlayerData<EnvPlayerData> playerData = new("EnvPlayerData");

    /// <summary>The unlock level of the environment the unlock step switched to last in this run.</summary>
    public int lastAutomationSuccessAtLevel = -1;

    /// <summary>The environment scene loaded now.</summary>
    public EnvSceneName current = EnvSceneName.None;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public IEnumerator Init()
    {
        playerData.Init();
        var selected = playerData.value.selected;
        if (selected != EnvSceneName.None && data.GetData(selected) is null)
        {
            Engine.Log.Warning($"The saved environment {(int)selected} is not one of the environments; {EnvSceneName.Env1} is loaded instead.");
            playerData.value.selected = EnvSceneName.Env1;
            playerData.Save();
        }
        yield return LoadRoutine(playerData.value.selected, new EnvLoadListner());
    }

    /// <summary>Saves the choice and switches over frames, telling <paramref name="listner"/>.</summary>
    public void Load(EnvSceneName scene, IEnvLoadListner listner)
    {
        Select(scene);
        StartRoutine(LoadRoutine(scene, listner));
    }

    /// <summary>
    /// The switch within the call (the developer switcher). The same scene or none only saves the choice,
    /// and a scene that is not loaded is never unloaded.
    /// </summary>
    public void Load(EnvSceneName scene)
    {
        Select(scene);
        if (scene == current || scene == EnvSceneName.None) return;
        if (current != EnvSceneName.None) World.Scenes.UnloadScene(current.ToString());
        World.Scenes.LoadScene(scene.ToString(), LoadSceneMode.Additive);
        Arrive(scene);
    }

    /// <summary>Kept quiet: switches are not logged.</summary>
    public void Log(string val) { }

    private void Select(EnvSceneName scene)
    {
        if (scene == playerData.value.selected) return;
        playerData.value.selected = scene;
        playerData.Save();
    }

    private IEnumerator LoadRoutine(EnvSceneName scene, IEnvLoadListner listner)
    {
        // Nothing to load for none: it would name no scene.
        if (scene == current || scene == EnvSceneName.None)
        {
            listner.OnProgress(1f);
            listner.OnCompleted();
            yield break;
        }
        if (current != EnvSceneName.None && World.Scenes.GetSceneByName(current.ToString()) is not null)
        {
            var unload = World.Scenes.UnloadSceneAsync(current.ToString());
            while (!unload.IsDone)
            {
                listner.OnProgress(UnloadShare * Math.Clamp(unload.Progress, 0f, 1f));
                yield return null;
            }
            for (int i = 0; i < FramesAfterStep; i++) yield return null;
        }
        var load = World.Scenes.LoadSceneAsync(scene.ToString(), LoadSceneMode.Additive);
        while (!load.IsDone)
        {
            listner.OnProgress(load.Progress < 0f ? UnloadShare : UnloadShare + LoadShare * Math.Min(load.Progress, 1f));
            yield return null;
        }
        for (int i = 0; i < FramesAfterStep; i++) yield return null;
        Arrive(scene);
        listner.OnProgress(1f);
        listner.OnCompleted();
    }

    private void Arrive(EnvSceneName scene)
    {
        current = scene;
        if (data.GetData(scene) is { } row) World.Rendering.SetSkybox(row.skybox);
    }
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The build configuration manager with one main configuration per build type.</summary>
public static class BuildConfigScene
{
    public static BuildConfigManager Build(BuildConfigType type)
    {
        var go = new GameObject("BuildConfigManager");
        var applier = go.AddComponent<BuildConfigApplier>(a =>
        {
            // The manager applies it at creation, before any other applier runs.
            a.applyOnAwake = false;
            a.configs = OnePerBuildType<BuildConfig>(ConfigPrefix);
        });
        return go.AddComponent<BuildConfigManager>(m =>
        {
            m.data = new BuildConfigData { currentBuildConfigType = type };
            m.buildConfigApplier = applier;
        });
    }

    public const string ConfigPrefix = "BuildConfig/BuildConfig";

    /// <summary>The configurations "{prefix} {type}" of every build type, in the types' order.</summary>
    public static List<BuildConfigBase> OnePerBuildType<T>(string prefix) where T : BuildConfigBase, new() =>
        [.. Enum.GetValues<BuildConfigType>().Select(t => (BuildConfigBase)World.Current.Assets.Load<T>($"{prefix} {t}"))];
}

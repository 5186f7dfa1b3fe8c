using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The build configuration manager with one main configuration per build type.</summary>
public static class BuildConfigScene
{
    public static BuildConfigManager Build(BuildConfigType type)
    {
        var assets = World.Current.Assets;
        var go = new GameObject("BuildConfigManager");
        var applier = go.AddComponent<BuildConfigApplier>(a =>
        {
            // The manager applies it at creation, before any other applier runs.
            a.applyOnAwake = false;
            a.configs = [.. Enum.GetValues<BuildConfigType>().Select(t => (BuildConfigBase)assets.Load<BuildConfig>($"BuildConfig/BuildConfig {t}"))];
        });
        return go.AddComponent<BuildConfigManager>(m =>
        {
            m.data = new BuildConfigData { currentBuildConfigType = type };
            m.buildConfigApplier = applier;
        });
    }
}

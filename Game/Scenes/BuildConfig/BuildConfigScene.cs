using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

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

    /// <summary>
    /// The configurations "{prefix} {type}" of every build type, in the types' order. A file whose
    /// <c>type</c> is not the build type in its name is a broken data file: it would leave its own
    /// build without a configuration.
    /// </summary>
    public static List<BuildConfigBase> OnePerBuildType<T>(string prefix) where T : BuildConfigBase, new() =>
        [.. Enum.GetValues<BuildConfigType>().Select(t =>
        {
            var config = World.Current.Assets.Load<T>($"{prefix} {t}");
            if (config.type != t)
            {
                string was = Enum.IsDefined(config.type) ? $"{(int)config.type} ({config.type})" : $"{(int)config.type}, which is no build type";
                throw new AssetLoadException($"Data/{prefix} {t}.json", "type", $"must be {(int)t} ({t}), the build type in its name (was {was})");
            }
            return (BuildConfigBase)config;
        })];
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The current build configuration; exists in the first scene before any start-up participant.</summary>
public sealed class BuildConfigManager : Component
{
    private static readonly WorldInstance<BuildConfigManager> instance = new();

    public static BuildConfigManager Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's BuildConfigManager, or null while it has none (or for code that may run without it).</summary>
    public static BuildConfigManager? InstanceOrNone => instance.ValueOrNone;

    public BuildConfigData data = BuildConfigData.ForThisBuild();
    public BuildConfigApplier? buildConfigApplier;
    public BuildConfig config = new();

    protected override void Awake()
    {
        Instance = this;
        buildConfigApplier?.Apply();
        // Set here, not by the configuration, so that a build type without one gets the default's
        // switch (off) too instead of the engine's (on).
        World.Log.InfoEnabled = config.logEnabled;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public BuildConfigType GetCurrentBuildConfigType() => data.currentBuildConfigType;
}

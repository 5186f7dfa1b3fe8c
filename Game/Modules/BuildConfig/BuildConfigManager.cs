using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The current build configuration; exists in the first scene before any start-up participant.</summary>
public sealed class BuildConfigManager : Component
{
    private static readonly WorldInstance<BuildConfigManager> instance = new();

    public static BuildConfigManager Instance { get => instance.Value!; private set => instance.Set(value); }

    public BuildConfigData data = BuildConfigData.ForThisBuild();
    public BuildConfigApplier? buildConfigApplier;
    public BuildConfig config = new();

    protected override void Awake()
    {
        Instance = this;
        buildConfigApplier?.Apply();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public BuildConfigType GetCurrentBuildConfigType() => data.currentBuildConfigType;
}

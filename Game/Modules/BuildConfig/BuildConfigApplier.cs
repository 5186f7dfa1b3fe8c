using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Holds one configuration per build type and applies the one of the current build.</summary>
public sealed class BuildConfigApplier : Component
{
    public bool applyOnAwake = true;
    public List<BuildConfigBase> configs = [];
    public BuildConfigBase? config;

    protected override void Awake()
    {
        if (applyOnAwake) Apply();
    }

    public void Apply()
    {
        var type = BuildConfigManager.Instance.data.currentBuildConfigType;
        config = GetBuildConfig(type);
        if (config is null)
        {
            // The defaults stay in force (logs off, damage on); a missing asset is a packaging mistake, not a reason to stop.
            Log.Error($"No configuration for build type {type} on '{Name}'; the defaults are used.");
            return;
        }
        config.Apply();
    }

    public BuildConfigBase? GetBuildConfig(BuildConfigType type) => configs.FirstOrDefault(c => c.type == type);
}

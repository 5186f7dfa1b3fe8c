namespace Sorvanta;

public static class DevBuild
{
    /// <summary>True in a Dev build; false before the build configuration exists.</summary>
    public static bool IsCurrent => BuildConfigManager.InstanceOrNone is { IsAlive: true } b && b.GetCurrentBuildConfigType() == BuildConfigType.Dev;
}

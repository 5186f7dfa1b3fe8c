using System.Reflection;

namespace Sorvanta;

/// <summary>Names the build type of this build. Debug builds are Dev, Release builds Prod; the MSBuild property SorvantaBuildType picks another.</summary>
public sealed class BuildConfigData
{
    public BuildConfigType currentBuildConfigType;

    public static BuildConfigData ForThisBuild()
    {
        var text = typeof(BuildConfigData).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "SorvantaBuildType")?.Value;
        return new BuildConfigData
        {
            currentBuildConfigType = Enum.TryParse<BuildConfigType>(text, ignoreCase: true, out var t) ? t : BuildConfigType.Dev,
        };
    }
}

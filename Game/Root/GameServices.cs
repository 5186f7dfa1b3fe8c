using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.Settings;

namespace Sorvanta;

/// <summary>
/// What the game is handed by whoever runs it: one field per platform service and the build type.
/// A field left empty falls back to the desktop stand-in (<see cref="Resolve"/>), so a host passes
/// only what it chose and a test passes the doubles it scripts. New services, the harness's and the
/// developer tools' settings join here as fields of their own.
/// </summary>
public sealed record GameServices
{
    private static readonly ServiceSettings Desktop = new();

    public IReachabilityProbe? Reachability { get; init; }

    /// <summary>Empty means the build's own type (Debug builds Dev, Release builds Prod).</summary>
    public BuildConfigType? BuildType { get; init; }

    /// <summary>The services the desktop stand-ins give for these settings (services.json, the offline switch).</summary>
    public static GameServices From(ServiceSettings settings) => new() { Reachability = settings.CreateReachability() };

    /// <summary>Every field filled: the given service, else the desktop stand-in.</summary>
    public GameServices Resolve() => this with
    {
        Reachability = Reachability ?? Desktop.CreateReachability(),
        BuildType = BuildType ?? BuildConfigData.ForThisBuild().currentBuildConfigType,
    };
}

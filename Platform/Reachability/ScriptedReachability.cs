namespace Sorvanta.Platform.Reachability;

/// <summary>Reachability set by hand: the double of tests and the harness, and the stand-in that a settings file or the offline switch fixes.</summary>
public sealed class ScriptedReachability(NetworkReachability current = NetworkReachability.ReachableViaLocalAreaNetwork) : IReachabilityProbe
{
    public NetworkReachability Current { get; set; } = current;
}

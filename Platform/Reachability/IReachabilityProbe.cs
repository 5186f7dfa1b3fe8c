namespace Sorvanta.Platform.Reachability;

/// <summary>The device's current network reachability; cheap enough to read every frame, main thread only.</summary>
public interface IReachabilityProbe
{
    NetworkReachability Current { get; }
}

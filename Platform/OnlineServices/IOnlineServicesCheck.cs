namespace Sorvanta.Platform.OnlineServices;

/// <summary>The online services' check that their dependencies can run (analytics, crash reports, push messages).</summary>
public interface IOnlineServicesCheck
{
    /// <summary>Starts the check; <paramref name="done"/> runs once on the main thread, at the earliest in the next frame, or never.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);
}

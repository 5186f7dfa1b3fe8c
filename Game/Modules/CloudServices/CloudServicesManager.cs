using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Platform.OnlineServices;

namespace Sorvanta;

/// <summary>
/// Start-up participant that checks whether the online services (event analytics, crash reports,
/// push messages) can run, and publishes the result once. A check that has not answered within
/// <see cref="timeLimit"/> seconds of real time counts as failed; an answer after that is ignored,
/// so the status never changes back.
/// </summary>
public sealed class CloudServicesManager : Component, IInitableRoutine
{
    private static readonly WorldInstance<CloudServicesManager> instance = new();

    public static CloudServicesManager Instance { get => instance.Value; private set => instance.Set(value); }

    public static CloudServicesManager? InstanceOrNone => instance.ValueOrNone;

    public CloudServicesStatus cloudServicesStatus = CloudServicesStatus.NotInitialized;

    /// <summary>Before the check: unavailable for another reason.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Whether the services' default application was taken after a successful check.</summary>
    public bool app;

    public IOnlineServicesCheck? check;
    public float timeLimit = ServiceWait.TimeLimit;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public bool CanUseCloudServicesFeatures => cloudServicesStatus == CloudServicesStatus.InitializationSuccess;

    /// <summary>Whether the online services may be called in this world now.</summary>
    public static bool IsSuccess() => InstanceOrNone is { IsAlive: true } m && m.CanUseCloudServicesFeatures;

    public IEnumerator Init()
    {
        InitCloudServices();
        double started = Time.RealtimeSinceStartup;
        while (cloudServicesStatus == CloudServicesStatus.NotInitialized)
        {
            if (Time.RealtimeSinceStartup - started >= timeLimit)
            {
                cloudServicesStatus = CloudServicesStatus.InitializationFailed;
                Log.Warning($"The online services check did not answer within {timeLimit} s; the online services stay off for this run.");
                yield break;
            }
            yield return null;
        }
    }

    public void InitCloudServices()
    {
        if (check is null)
        {
            cloudServicesStatus = CloudServicesStatus.InitializationFailed;
            Log.Error("CloudServicesManager has no online services check; the online services stay off.");
            return;
        }
        try
        {
            check.CheckAndFixDependencies(OnCheckAndFixDependenciesTaskComplete);
        }
        catch (Exception e)
        {
            cloudServicesStatus = CloudServicesStatus.InitializationFailed;
            Log.Warning($"The online services check failed to start ({e.Message}); the online services stay off for this run.");
        }
    }

    public void OnCheckAndFixDependenciesTaskComplete(DependencyStatus status)
    {
        if (cloudServicesStatus != CloudServicesStatus.NotInitialized) return;
        dependencyStatus = status;
        cloudServicesStatus = status == DependencyStatus.Available ? CloudServicesStatus.InitializationSuccess : CloudServicesStatus.InitializationFailed;
        app = cloudServicesStatus == CloudServicesStatus.InitializationSuccess;
        Log.Info($"CloudServicesManager OnCheckAndFixDependenciesTaskComplete {dependencyStatus} {cloudServicesStatus}");
    }
}

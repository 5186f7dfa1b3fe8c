using Sorvanta.Engine;
using Sorvanta.Platform.CrashReports;

namespace Sorvanta;

/// <summary>Start-up participant: when the online services check has succeeded, crash reports carry the install id and uncaught exceptions are reported as fatal.</summary>
public sealed class CrashReports : Component, IInitable
{
    private static readonly WorldInstance<CrashReports> instance = new();

    public static CrashReports Instance { get => instance.Value; private set => instance.Set(value); }

    public ICrashReporter? reporter;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => UserProperties();

    /// <summary>Reads the check's status now; nothing retries later.</summary>
    public void UserProperties()
    {
        if (!IsFeatureEnable() || reporter is null) return;
        reporter.SetUserId(InstallId.Get());
        reporter.SetReportUncaughtExceptionsAsFatal(true);
    }

    public bool IsFeatureEnable() => CloudServicesManager.IsSuccess();
}

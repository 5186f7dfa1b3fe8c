using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Switches the in-game log viewer for the build type and opens it on request.</summary>
public sealed class LogsViewerManager : Component, IInitable
{
    private static readonly WorldInstance<LogsViewerManager> instance = new();

    public static LogsViewerManager Instance { get => instance.Value; private set => instance.Set(value); }

    public static LogsViewerManager? InstanceOrNone => instance.ValueOrNone;

    public BuildConfigApplier? buildConfigApplier;
    public LogViewer? logViewer;
    public LogsViewerBuildConfig? logsViewerBuildConfig;

    /// <summary>True once a configuration that enables the viewer has been applied.</summary>
    public static bool IsViewerEnabled => InstanceOrNone is { IsAlive: true, logsViewerBuildConfig.isEnabled: true };

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        buildConfigApplier?.Apply();
        logsViewerBuildConfig = buildConfigApplier?.config as LogsViewerBuildConfig;
    }

    public void ForceShow() => logViewer?.Show();

    public bool GetGestureDetection() => logViewer?.gestureDetection ?? false;

    public void SetGestureDetection(bool isEnable)
    {
        if (logViewer is not null) logViewer.gestureDetection = isEnable;
    }
}

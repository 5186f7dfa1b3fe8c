using Sorvanta.Engine;
using Sorvanta.Platform.DesignAnalytics;

namespace Sorvanta;

/// <summary>
/// The one caller of the design-analytics service: design events whose id is the segments joined
/// with ":", progression events and debug errors. Sends are dropped while switched off; the online
/// services check is not consulted.
/// </summary>
public sealed class DesignAnalytics : Component, IInitable
{
    private static readonly WorldInstance<DesignAnalytics> instance = new();

    public static DesignAnalytics Instance { get => instance.Value; private set => instance.Set(value); }

    public bool isEnabled = true;
    public IDesignAnalyticsSink? sink;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Starts the service whether switched on or not.</summary>
    public void Init() => sink?.Initialize();

    public void SetEnabled(bool isEnabled) => this.isEnabled = isEnabled;

    public bool CanLogEvent() => isEnabled;

    /// <summary>No escaping: a segment that holds ":" adds a level to the path.</summary>
    public void LogDesignEvent(params string[] segments)
    {
        if (CanLogEvent()) sink?.DesignEvent(string.Join(":", segments));
    }

    public void LogProgressionEvent(ProgressionStatus status, string progression)
    {
        if (CanLogEvent()) sink?.ProgressionEvent(status, progression);
    }

    public void LogDebug(string message)
    {
        if (CanLogEvent()) sink?.ErrorEvent(ErrorSeverity.Debug, message);
    }
}

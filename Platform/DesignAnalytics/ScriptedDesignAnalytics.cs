namespace Sorvanta.Platform.DesignAnalytics;

/// <summary>The double: keeps every call in order as a short line ("design GameStart:InternetOn", "progression Complete 0007", "error Debug text").</summary>
public sealed class ScriptedDesignAnalytics : IDesignAnalyticsSink
{
    public int Initializations { get; private set; }
    public List<string> Events { get; } = [];

    public void Initialize() => Initializations++;

    public void DesignEvent(string eventId) => Events.Add($"design {eventId}");

    public void ProgressionEvent(ProgressionStatus status, string progression) => Events.Add($"progression {status} {progression}");

    public void ErrorEvent(ErrorSeverity severity, string message) => Events.Add($"error {severity} {message}");
}

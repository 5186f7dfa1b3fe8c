/*
 * Stands in for a crash service by holding the last user id, the reporting switch and the accepted
 * exceptions in memory.
 */
namespace Sorvanta.Platform.CrashReports;

/// <summary>The double: keeps what it was told.</summary>
public sealed class ScriptedCrashReporter : ICrashReporter
{
    public string? UserId { get; private set; }
    public bool ReportsFatal { get; private set; }
    public List<Exception> Reports { get; } = [];

    public void SetUserId(string userId) => UserId = userId;

    public void SetReportUncaughtExceptionsAsFatal(bool on) => ReportsFatal = on;

    public void ReportFatal(Exception exception)
    {
        // Exceptions arriving while off are dropped, not queued for later.
        if (ReportsFatal) Reports.Add(exception);
    }
}

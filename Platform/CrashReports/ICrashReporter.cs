namespace Sorvanta.Platform.CrashReports;

/// <summary>The crash-report service: who the reports belong to, and whether uncaught exceptions are reported as fatal.</summary>
public interface ICrashReporter
{
    void SetUserId(string userId);

    void SetReportUncaughtExceptionsAsFatal(bool on);

    /// <summary>A crash that reached the host's last catch: recorded when reporting is on, else ignored.</summary>
    void ReportFatal(Exception exception);
}

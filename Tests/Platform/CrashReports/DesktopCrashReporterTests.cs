/*
 * Reports exceptions to a DesktopCrashReporter and looks at what lands on disk. With a folder, a
 * report is written once reporting has been switched on; with a null folder the same calls must
 * pass without throwing.
 */
using Sorvanta.Platform.CrashReports;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.CrashReports;

public class DesktopCrashReporterTests
{
    [Fact]
    public void A_crash_is_written_under_crash_with_the_install_id_once_reporting_is_on_and_not_before()
    {
        using var folder = new TempFolder();
        var reporter = new DesktopCrashReporter(folder.Path, watchProcess: false);
        var crashes = Path.Combine(folder.Path, DesktopCrashReporter.FolderName);
        reporter.ReportFatal(new InvalidOperationException("before"));
        // Not even the folder may exist yet, so a report made while reporting is off leaves no
        // trace.
        Assert.False(Directory.Exists(crashes));

        reporter.SetUserId("0123abcd");
        reporter.SetReportUncaughtExceptionsAsFatal(true);
        reporter.ReportFatal(new InvalidOperationException("the board broke"));
        // Assert.Single returns the one matching file, which also shows that the "before"
        // exception was not written later on.
        var text = File.ReadAllText(Assert.Single(Directory.GetFiles(crashes, "crash-*.txt")));
        Assert.Contains("user: 0123abcd", text);
        Assert.Contains("InvalidOperationException: the board broke", text);
    }

    [Fact]
    public void Without_a_data_folder_nothing_is_written_and_nothing_fails()
    {
        var reporter = new DesktopCrashReporter(null, watchProcess: false);
        reporter.SetReportUncaughtExceptionsAsFatal(true);
        reporter.ReportFatal(new Exception("kept in memory only"));
        Assert.Null(reporter.Folder);
    }
}

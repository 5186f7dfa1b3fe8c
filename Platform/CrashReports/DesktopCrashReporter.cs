using System.Globalization;

namespace Sorvanta.Platform.CrashReports;

/// <summary>
/// The desktop stand-in: once switched on, a crash of the program (an exception no one caught, or one
/// that reached the host's last catch) is written as a text file under <c>crash/</c> in the data
/// folder with the time, the user id (the install id) and the exception. Nothing leaves the machine.
/// Without a folder nothing is written. <paramref name="watchProcess"/> off leaves the process's
/// unhandled-exception event alone (tests, where many games share one process).
/// </summary>
public sealed class DesktopCrashReporter(string? folder, bool watchProcess = true) : ICrashReporter
{
    public const string FolderName = "crash";

    private string userId = "";
    private bool on;
    private bool subscribed;

    public string? Folder { get; } = folder is null ? null : Path.Combine(folder, FolderName);

    public void SetUserId(string userId) => this.userId = userId;

    public void SetReportUncaughtExceptionsAsFatal(bool on)
    {
        this.on = on;
        if (on && watchProcess && !subscribed)
        {
            subscribed = true;
            AppDomain.CurrentDomain.UnhandledException += (_, e) => ReportFatal(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString()));
        }
    }

    public void ReportFatal(Exception exception)
    {
        if (!on || Folder is null) return;
        try
        {
            Directory.CreateDirectory(Folder);
            var now = DateTime.UtcNow;
            var path = Path.Combine(Folder, $"crash-{now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.txt");
            File.WriteAllText(path, Format(now, userId, exception));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A crash file that cannot be written must not hide the crash itself.
            Console.Error.WriteLine($"The crash report could not be written under {Folder}: {e.Message}");
        }
    }

    public static string Format(DateTime utc, string userId, Exception exception) =>
        $"time: {utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)}\nuser: {userId}\nfatal: true\n\n{exception}\n";
}

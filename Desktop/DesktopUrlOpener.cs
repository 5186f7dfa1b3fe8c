using System.ComponentModel;
using System.Diagnostics;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>
/// Hands web and mail addresses to the desktop's opener (xdg-open; open on macOS). The address is
/// one argument of the program, never a shell command line, and is checked again here.
/// </summary>
internal sealed class DesktopUrlOpener(Logger log) : IUrlOpener
{
    /// <summary>An opener still running after this long has handed the address on (a browser it started).</summary>
    public static readonly TimeSpan AnswerWait = TimeSpan.FromSeconds(5);

    public void Open(Uri address, Action<bool> done)
    {
        if (StartInfoFor(address) is not { } start)
        {
            log.Warning($"The link '{address}' was not opened: this system has no known link opener, or the address is not http, https or mailto.");
            done(false);
            return;
        }
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Win32Exception e)
        {
            log.Warning($"The link '{address}' was not opened: {start.FileName} could not be started ({e.Message}).");
            done(false);
            return;
        }
        if (process is null)
        {
            done(false);
            return;
        }
        // The opener's answer is its exit status; it is waited for off the main thread.
        _ = Task.Run(async () =>
        {
            using (process)
            {
                using var wait = new CancellationTokenSource(AnswerWait);
                try
                {
                    await process.WaitForExitAsync(wait.Token);
                }
                catch (OperationCanceledException)
                {
                    done(true);
                    return;
                }
                bool ok = process.ExitCode == 0;
                if (!ok) log.Warning($"The link '{address}' was not opened: {start.FileName} ended with status {process.ExitCode}.");
                done(ok);
            }
        });
    }

    /// <summary>How the opener is started for <paramref name="address"/>; none for a refused address or an unknown system.</summary>
    public static ProcessStartInfo? StartInfoFor(Uri address)
    {
        if (!UrlPolicy.TryParse(address.OriginalString, out var checkedAddress)) return null;
        string? program = OperatingSystem.IsMacOS() ? "open"
            : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? "xdg-open"
            : null;
        if (program is null) return null;
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(checkedAddress.AbsoluteUri);
        return start;
    }
}

using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Raylib carries on after its window system fails to start and then crashes, so on Linux the X
/// display is tried first, through the same library the window system loads.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    public static void EnsureAvailable()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new HostStartException("no display to open a window on: DISPLAY is not set (on a machine without a screen, run it under xvfb-run)");
        IntPtr handle;
        try
        {
            handle = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            throw new HostStartException($"no display to open a window on: {X11} is not installed");
        }
        if (handle == IntPtr.Zero) throw new HostStartException($"cannot open the display '{display}'");
        _ = XCloseDisplay(handle);
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}

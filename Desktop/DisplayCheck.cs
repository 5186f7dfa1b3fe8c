using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Raylib carries on after its window system fails to start and then crashes, so on Linux the X
/// display is tried first, through the same library the window system loads: that it opens, and
/// that it offers OpenGL (the GLX extension).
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
            // Thread support must be asked for before any other call into the library; the window
            // system asks for it too, and an earlier open without it left it crashing now and then.
            _ = XInitThreads();
            handle = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            throw new HostStartException($"no display to open a window on: {X11} is not installed");
        }
        if (handle == IntPtr.Zero) throw new HostStartException($"cannot open the display '{display}'");
        try
        {
            if (XQueryExtension(handle, "GLX", out _, out _, out _) == 0)
                throw new HostStartException($"the display '{display}' offers no OpenGL (its X server has no GLX extension)");
        }
        finally
        {
            _ = XCloseDisplay(handle);
        }
    }

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}

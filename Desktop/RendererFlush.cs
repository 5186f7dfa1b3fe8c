using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Hands what the frame has drawn so far to the renderer. A software renderer (Mesa's llvmpipe)
/// rasterises only at a flush, so without one all of a frame's rasterising waits for the buffer
/// swap, after every drawing call, instead of running on its threads while the rest is drawn. A
/// graphics card's driver takes the flush as a hint. Where no OpenGL library is found it does nothing.
/// </summary>
internal static unsafe class RendererFlush
{
    private static readonly delegate* unmanaged<void> glFlush = Find();

    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        if (glFlush != null) glFlush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var flush))
                return (delegate* unmanaged<void>)flush;
        }
        return null;
    }
}

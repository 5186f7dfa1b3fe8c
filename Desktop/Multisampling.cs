using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Whether the window's 4 × multisampling stays on. A software renderer (Mesa's llvmpipe and the
/// like) pays for every sample on the CPU, so there it is switched off after the window opens; real
/// GPUs keep it. <c>SORVANTA_MSAA=on</c> or <c>off</c> overrides the choice (<see cref="MultisamplingChoice"/>).
/// </summary>
internal static partial class Multisampling
{
    public const string Variable = "SORVANTA_MSAA";
    private const int GlRenderer = 0x1F01;
    private const int GlMultisample = 0x809D;

    /// <summary>
    /// Applies the choice to the current OpenGL context and tells whether multisampling stays on;
    /// where OpenGL cannot be reached by name the window keeps what it has.
    /// </summary>
    public static bool Apply(string? setting)
    {
        try
        {
            if (MultisamplingChoice.Keep(setting, Renderer())) return true;
            glDisable(GlMultisample);
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    private static string? Renderer() => Marshal.PtrToStringAnsi(glGetString(GlRenderer));

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(int name);

    [LibraryImport("libGL.so.1")]
    private static partial void glDisable(int cap);
}

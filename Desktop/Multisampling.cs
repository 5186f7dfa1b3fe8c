using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Whether the window is multisampled (4 ×). A software renderer (Mesa's llvmpipe and the like) pays
/// for every sample on the CPU, in every pixel written and in the resolve at each swap, so there
/// the window is opened without samples; real GPUs get them. <c>SORVANTA_MSAA=on</c> or <c>off</c>
/// overrides the choice (<see cref="MultisamplingChoice"/>).
/// </summary>
internal static partial class Multisampling
{
    public const string Variable = "SORVANTA_MSAA";
    private const int GlRenderer = 0x1F01;

    /// <summary>
    /// Whether the current OpenGL context's renderer should be multisampled under the setting;
    /// where OpenGL cannot be reached by name, yes (as a window always was).
    /// </summary>
    public static bool Wanted(string? setting)
    {
        try
        {
            return MultisamplingChoice.Keep(setting, Renderer());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    private static string? Renderer() => Marshal.PtrToStringAnsi(glGetString(GlRenderer));

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glGetString(int name);
}

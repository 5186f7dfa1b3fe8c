using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>
/// The Linux sound library prints its complaints straight to the terminal (dozens of lines on a
/// machine without a sound card); they go to the log at debug level instead.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Alsa = "libasound.so.2";
    private static Logger? log;

    public static void Redirect(Logger to)
    {
        if (!OperatingSystem.IsLinux()) return;
        log = to;
        try
        {
            _ = snd_lib_error_set_handler((IntPtr)(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>)&OnMessage);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No sound library at all: nothing will print either.
        }
    }

    // The library's handler takes a printf format and its arguments; the format alone says enough.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(byte* file, int line, byte* function, int error, byte* format) =>
        log?.Debug($"sound library: {Marshal.PtrToStringUTF8((IntPtr)format)?.Trim()} ({Marshal.PtrToStringUTF8((IntPtr)function)}, error {error})");

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(IntPtr handler);
}

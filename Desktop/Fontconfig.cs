using System.Runtime.InteropServices;

namespace Sorvanta.Desktop;

/// <summary>
/// Font matching through the fontconfig library in this process: one configuration loaded once
/// answers every pattern, without starting fc-match for each.
/// </summary>
internal sealed partial class Fontconfig : IDisposable
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int ResultMatch = 0;

    private IntPtr config;

    private Fontconfig(IntPtr config) => this.config = config;

    /// <summary>The library's configuration, or null where the library cannot be loaded.</summary>
    public static Fontconfig? Open()
    {
        try
        {
            var config = FcInitLoadConfigAndFonts();
            return config == IntPtr.Zero ? null : new Fontconfig(config);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file of the best match for a pattern such as "DejaVu Sans:bold", or null when there is none.</summary>
    public string? MatchFile(string pattern)
    {
        var query = FcNameParse(pattern);
        if (query == IntPtr.Zero) return null;
        try
        {
            if (!FcConfigSubstitute(config, query, MatchPattern)) return null;
            FcDefaultSubstitute(query);
            var match = FcFontMatch(config, query, out _);
            if (match == IntPtr.Zero) return null;
            try
            {
                // The string belongs to the match; copy it before the match goes.
                return FcPatternGetString(match, "file", 0, out var file) == ResultMatch ? Marshal.PtrToStringUTF8(file) : null;
            }
            finally
            {
                FcPatternDestroy(match);
            }
        }
        finally
        {
            FcPatternDestroy(query);
        }
    }

    public void Dispose()
    {
        if (config == IntPtr.Zero) return;
        FcConfigDestroy(config);
        config = IntPtr.Zero;
    }

    [LibraryImport(Library)]
    private static partial IntPtr FcInitLoadConfigAndFonts();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr FcNameParse(string name);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(IntPtr pattern);

    [LibraryImport(Library)]
    private static partial IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(IntPtr pattern, string objectName, int index, out IntPtr value);

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(IntPtr pattern);

    [LibraryImport(Library)]
    private static partial void FcConfigDestroy(IntPtr config);
}

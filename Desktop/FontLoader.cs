using System.Diagnostics;
using Raylib_cs;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>The regular and bold interface fonts, found through fontconfig.</summary>
internal sealed class UIFonts(UIFont regular, UIFont bold) : IDisposable
{
    public UIFont Regular { get; } = regular;
    public UIFont Bold { get; } = bold;

    public UIFont For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        if (Bold != Regular) Bold.Dispose();
    }
}

internal static class FontLoader
{
    /// <summary>Glyphs are rasterised this large and scaled down, so big titles stay crisp.</summary>
    public const int BaseSize = 96;

    private static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(3);

    public static UIFonts Load(Logger log)
    {
        var codepoints = Codepoints();
        var problems = new List<string>();
        using var fontconfig = Fontconfig.Open();
        var bold = TryLoad("DejaVu Sans:bold", codepoints, fontconfig, problems);
        var regular = TryLoad("DejaVu Sans", codepoints, fontconfig, problems);
        if (problems.Count > 0)
        {
            string fallback = bold is null && regular is null ? "using raylib's built-in font" : "using the other style for both";
            log.Warning($"Interface font: {string.Join("; ", problems.Distinct())}; {fallback}.");
        }
        if (bold is null && regular is null)
        {
            var builtIn = new UIFont(Raylib.GetFontDefault(), 0.1f, owned: false);
            return new UIFonts(builtIn, builtIn);
        }
        return new UIFonts(regular ?? bold!, bold ?? regular!);
    }

    private static UIFont? TryLoad(string pattern, int[] codepoints, Fontconfig? fontconfig, List<string> problems)
    {
        string? path = MatchFile(pattern, fontconfig, out string? problem);
        if (path is null)
        {
            problems.Add(problem ?? $"fc-match found no file for '{pattern}'");
            return null;
        }
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        // raylib hands back its built-in font when it cannot read the file.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount == 0)
        {
            problems.Add($"could not load '{path}'");
            return null;
        }
        // Mipmaps keep small labels smooth: glyphs are drawn far below the size they were rasterised at.
        font.Texture = AtlasMipmaps.WithMipmaps(font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new UIFont(font, 0f, owned: true);
    }

    /// <summary>Through the fontconfig library where it loads, else through the fc-match program.</summary>
    private static string? MatchFile(string pattern, Fontconfig? fontconfig, out string? problem)
    {
        problem = null;
        if (fontconfig is not null)
        {
            string? file = fontconfig.MatchFile(pattern);
            if (file is null) problem = $"fontconfig found no file for '{pattern}'";
            else if (!File.Exists(file)) problem = $"the font file '{file}' does not exist";
            else return file;
            return null;
        }
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info)!;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(MatchTimeout))
            {
                process.Kill();
                problem = $"fc-match did not answer for '{pattern}' in time";
                return null;
            }
            string path = output.Result.Trim();
            if (process.ExitCode != 0 || path.Length == 0) problem = $"fc-match found no file for '{pattern}'";
            else if (!File.Exists(path)) problem = $"the font file '{path}' does not exist";
            else return path;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            problem = "fc-match (fontconfig) is not installed";
        }
        return null;
    }

    /// <summary>Latin-1 and Latin Extended-A (the shipped languages), plus common punctuation.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0x17F; c++) list.Add(c);
        list.AddRange([0x2026, 0x20AC, 0x2022, 0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2039, 0x203A, 0x2605]);
        return [.. list];
    }
}

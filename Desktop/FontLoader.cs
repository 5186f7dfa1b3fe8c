using System.Diagnostics;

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
    /// <summary>
    /// Glyphs are rasterised this large and scaled down, so the biggest text stays crisp: the loading
    /// screen's title, 170 on the 1080 × 1920 canvas, is 85 pixels in the default 540 × 960 window
    /// (other labels are at most 110, 55 pixels). At 96 the bold atlas was 2048 × 2048, here both are 2048 × 1024.
    /// </summary>
    public const int BaseSize = 88;

    private const string BoldPattern = "DejaVu Sans:bold";
    private const string RegularPattern = "DejaVu Sans";

    private static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Starts finding the two styles and making their atlases on worker threads: none of it needs the
    /// window, so it runs while the window opens, and only the upload waits for it.
    /// </summary>
    public static PendingFonts Prepare() => new(Task.Run(Make));

    private static MadeFonts Make()
    {
        var codepoints = Codepoints();
        string? boldFile, regularFile, boldProblem, regularProblem;
        using (var fontconfig = Fontconfig.Open())
        {
            boldFile = MatchFile(BoldPattern, fontconfig, out boldProblem);
            regularFile = MatchFile(RegularPattern, fontconfig, out regularProblem);
        }
        // Each style is a few tens of milliseconds of rasterising and mipmaps: side by side.
        var bold = Task.Run(() => MakeStyle(BoldPattern, boldFile, boldProblem, codepoints));
        var regular = MakeStyle(RegularPattern, regularFile, regularProblem, codepoints);
        var boldMade = bold.GetAwaiter().GetResult();
        string?[] problems = [boldMade.problem, regular.problem];
        return new MadeFonts(boldMade.font, regular.font, [.. problems.OfType<string>()]);
    }

    private static (RasterisedFont? font, string? problem) MakeStyle(string pattern, string? file, string? matchProblem, int[] codepoints)
    {
        if (file is null) return (null, matchProblem ?? $"fc-match found no file for '{pattern}'");
        var font = RasterisedFont.Make(file, BaseSize, codepoints, out string? problem);
        return (font, problem);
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

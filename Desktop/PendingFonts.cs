using Raylib_cs;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Desktop;

/// <summary>What the font workers made: each style or null, and what went wrong, in the order it was found.</summary>
internal sealed record MadeFonts(RasterisedFont? Bold, RasterisedFont? Regular, IReadOnlyList<string> Problems);

/// <summary>The interface fonts being made off the window's thread (see <see cref="FontLoader.Prepare"/>).</summary>
internal sealed class PendingFonts(Task<MadeFonts> work) : IDisposable
{
    private bool finished;

    /// <summary>
    /// Waits for the workers (when the window opened first), uploads the atlases and says once what
    /// was missing: a missing style takes the other's font, with neither raylib's built-in font is used.
    /// Window thread only, after the window opened.
    /// </summary>
    public UIFonts Finish(Logger log)
    {
        ObjectDisposedException.ThrowIf(finished, this);
        var made = work.GetAwaiter().GetResult();
        finished = true;
        var problems = new List<string>(made.Problems);
        var bold = Upload(made.Bold, problems);
        var regular = Upload(made.Regular, problems);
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

    private static UIFont? Upload(RasterisedFont? made, List<string> problems)
    {
        if (made is null) return null;
        var font = made.Upload();
        if (font is null) problems.Add($"could not load '{made.File}'");
        return font;
    }

    /// <summary>Frees the workers' results when the window never took them (its opening failed).</summary>
    public void Dispose()
    {
        if (finished) return;
        finished = true;
        try
        {
            work.Wait();
        }
        catch (AggregateException)
        {
            // A worker's failure left nothing to free.
            return;
        }
        work.Result.Bold?.Dispose();
        work.Result.Regular?.Dispose();
    }
}

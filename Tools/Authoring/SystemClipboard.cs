/*
 * Reaches the desktop clipboard by running a helper program for each read or write. Find chooses
 * one paste and copy pair from the platform, the environment and the PATH, and the instance keeps
 * that pair for its lifetime. GetText reads the helper's output and SetText feeds its input, both
 * through Start.
 */
using System.Diagnostics;
using Sorvanta.Engine.Core;

namespace Sorvanta.Tools.Authoring;

/// <summary>
/// The desktop's clipboard through its command-line helpers (wl-copy/wl-paste, xclip, xsel,
/// pbcopy/pbpaste). <see cref="Find"/> gives none when the machine has no clipboard to reach.
/// </summary>
public sealed class SystemClipboard : IClipboard
{
    private readonly (string file, string args) paste;
    private readonly (string file, string args) copy;

    private SystemClipboard((string, string) paste, (string, string) copy)
    {
        this.paste = paste;
        this.copy = copy;
    }

    public static SystemClipboard? Find()
    {
        if (OperatingSystem.IsMacOS() && OnPath("pbpaste") && OnPath("pbcopy")) return new(("pbpaste", ""), ("pbcopy", ""));
        // Tested before DISPLAY because a Wayland session often sets that too; without both
        // helpers the X11 ones get their turn. The --no-newline keeps wl-paste from adding a line
        // end to the text.
        if (Has("WAYLAND_DISPLAY") && OnPath("wl-paste") && OnPath("wl-copy")) return new(("wl-paste", "--no-newline"), ("wl-copy", ""));
        if (!Has("DISPLAY")) return null;
        if (OnPath("xclip")) return new(("xclip", "-selection clipboard -o"), ("xclip", "-selection clipboard -i"));
        if (OnPath("xsel")) return new(("xsel", "--clipboard --output"), ("xsel", "--clipboard --input"));
        return null;
    }

    public string GetText()
    {
        using var p = Start(paste, redirectInput: false);
        // Read before waiting: a helper blocked on a full pipe would never exit.
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return text;
    }

    public void SetText(string text)
    {
        using var p = Start(copy, redirectInput: true);
        p.StandardInput.Write(text);
        // Closing marks the end of the text; a helper still waiting for more input would keep
        // WaitForExit from returning.
        p.StandardInput.Close();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new IOException($"'{copy.file}' could not set the clipboard (exit {p.ExitCode}).");
    }

    /// <summary>
    /// Just one stream is redirected, the one the caller uses, and redirecting requires
    /// UseShellExecute to be off.
    /// </summary>
    private static Process Start((string file, string args) command, bool redirectInput) =>
        Process.Start(new ProcessStartInfo(command.file, command.args)
        {
            RedirectStandardInput = redirectInput,
            RedirectStandardOutput = !redirectInput,
            UseShellExecute = false,
        }) ?? throw new IOException($"'{command.file}' could not be started.");

    /// <summary>
    /// A variable set to an empty text counts as not set.
    /// </summary>
    private static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static bool OnPath(string file) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, file)));
}

/*
 * Collects the authoring commands in one list and runs the one named by the first argument. Run
 * parses the options that command allows, answers help, checks the data folder, picks a clipboard
 * and only then opens a session for the command's own handler. Errors in the arguments or the
 * surroundings go to stderr with exit code 1; otherwise the handler's return value is the exit
 * code.
 */
using System.Text;
using Sorvanta.Engine.Core;
using Sorvanta.Tools.AutoCreation;

namespace Sorvanta.Tools.Authoring;

/// <summary>
/// The authoring helpers and the item-list generator as commands. Common options: --data DIR (the
/// data folder, default Game/Data) and, for clipboard commands, --clipboard system|stdio (default: the
/// system clipboard when the machine has one, else standard input and output).
/// </summary>
public static class AuthoringCommands
{
    /// <summary>
    /// The order here is the order of the help text, and Find returns the first match, so a
    /// repeated name would hide the later command.
    /// </summary>
    public static readonly IReadOnlyList<AuthoringCommand> All =
        [.. CatalogueCommands.All(), .. BoardCommands.All(), .. ArrangementCommands.All(), ItemListCommand.Command];

    /// <summary>
    /// Matches the exact name, case included, and gives null for an unknown one.
    /// </summary>
    public static AuthoringCommand? Find(string name) => All.FirstOrDefault(c => c.Name == name);

    /// <summary>The help lines of every command, for the tools' help text.</summary>
    public static string HelpText()
    {
        var b = new StringBuilder();
        foreach (var c in All)
        {
            b.Append("  dotnet run --project Tools -- ").Append(c.Usage).Append('\n');
            b.Append("      ").Append(c.Help).Append('\n');
        }
        b.Append("      Clipboard commands take --clipboard system|stdio (default: the system clipboard when there is one,\n");
        b.Append("      else standard input and output).\n");
        return b.ToString();
    }

    public static int Run(string[] args, TextReader stdin, TextWriter stdout, TextWriter stderr)
    {
        // Callers must pass at least one argument and a name that Find knows; an unknown name
        // throws here instead of returning 1.
        var command = Find(args[0]) ?? throw new ArgumentException($"'{args[0]}' is not an authoring command.", nameof(args));
        // The common options are offered to the parser only if the command's flags ask for them.
        string[] valued = [.. command.Valued, .. command.UsesData ? new[] { "--data" } : [], .. command.UsesClipboard ? new[] { "--clipboard" } : []];
        var options = CommandOptions.Parse(args[1..], valued, command.Switches, out var error);
        if (options is null)
        {
            stderr.WriteLine(error);
            stderr.WriteLine("Usage: dotnet run --project Tools -- " + command.Usage);
            return 1;
        }
        // Help is answered before the folder check, so it works from any directory.
        if (options.Help)
        {
            stdout.WriteLine("Usage: dotnet run --project Tools -- " + command.Usage);
            stdout.WriteLine(command.Help);
            return 0;
        }
        var dataDir = options.Value("--data") ?? "Game/Data";
        // A command with UsesData false gets no session: it goes straight to ItemListCommand.Run,
        // and its own Run delegate is not called.
        if (!command.UsesData) return ItemListCommand.Run(options, stdout, stderr);
        if (!Directory.Exists(dataDir))
        {
            stderr.WriteLine($"The data folder '{dataDir}' does not exist; run from the repository root or pass --data DIR.");
            return 1;
        }
        IClipboard clipboard;
        switch (options.Value("--clipboard"))
        {
            case null:
                // Without --clipboard, a machine with no clipboard falls back to the standard
                // streams. A command that uses none gets one in memory, because the session always
                // takes a clipboard.
                clipboard = command.UsesClipboard ? (IClipboard?)SystemClipboard.Find() ?? new StreamClipboard(stdin, stdout) : new MemoryClipboard();
                break;
            case "stdio":
                clipboard = new StreamClipboard(stdin, stdout);
                break;
            case "system":
                // Asking for the system clipboard by name has no fallback, unlike leaving the
                // option out.
                var system = SystemClipboard.Find();
                if (system is null)
                {
                    stderr.WriteLine("This machine has no clipboard to reach (no display with wl-copy, xclip or xsel); use --clipboard stdio.");
                    return 1;
                }
                clipboard = system;
                break;
            default:
                stderr.WriteLine("--clipboard must be system or stdio.");
                return 1;
        }
        // The using disposes the session on return as well as on an exception.
        using var session = new AuthoringSession(dataDir, clipboard, stdout, stderr);
        try
        {
            return command.Run(session, options);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception)
        {
            // File, access and process-start errors become one line and exit code 1; any other
            // exception passes on to the caller.
            stderr.WriteLine($"{command.Name} stopped: {e.Message}");
            return 1;
        }
    }
}

namespace Sorvanta.Tools.Authoring;

/// <summary>One developer action on the command line: its name, options, help and what it does.</summary>
/// <param name="Valued">Options that take a value, besides --data.</param>
/// <param name="Switches">Options without a value.</param>
/// <param name="UsesClipboard">Whether it reads or writes the clipboard (then --clipboard applies).</param>
/// <param name="UsesData">Whether it works on the data folder (then --data applies).</param>
public sealed record AuthoringCommand(
    string Name,
    string Usage,
    string Help,
    string[] Valued,
    string[] Switches,
    bool UsesClipboard,
    Func<AuthoringSession, CommandOptions, int> Run,
    bool UsesData = true);

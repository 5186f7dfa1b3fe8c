using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Tools.Authoring;

/// <summary>A temporary copy of the committed data folder, for commands that write into it.</summary>
public sealed class DataCopy : IDisposable
{
    private readonly TempFolder folder = new();

    public DataCopy()
    {
        var source = Path.Combine(SourceTree.Root, "Game", "Data");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Dir, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Dir => folder.Path;

    public static string Committed(string name) => File.ReadAllText(Path.Combine(SourceTree.Root, "Game", "Data", name + ".json"));

    public string Text(string name) => File.ReadAllText(Path.Combine(Dir, name + ".json"));

    /// <summary>Runs a command on the copy with the clipboard on the given input; returns the exit code, output and messages.</summary>
    public (int exit, string output, string messages) Run(string input, params string[] args)
    {
        var (output, messages) = (new StringWriter(), new StringWriter());
        int exit = Sorvanta.Tools.Authoring.AuthoringCommands.Run([.. args, "--data", Dir, .. Clipboard(args[0])], new StringReader(input), output, messages);
        return (exit, output.ToString(), messages.ToString());
    }

    private static string[] Clipboard(string command) =>
        Sorvanta.Tools.Authoring.AuthoringCommands.Find(command)!.UsesClipboard ? ["--clipboard", "stdio"] : [];

    public void Dispose() => folder.Dispose();
}

using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta.Tools.Authoring;

/// <summary>
/// What an authoring command runs in: a world over the data folder (the game's log and clipboard),
/// with the editor hooks installed on that world.
/// </summary>
public sealed class AuthoringSession : IDisposable
{
    public AuthoringSession(string dataDir, IClipboard clipboard, TextWriter output, TextWriter messages)
    {
        Output = output;
        Messages = messages;
        var logger = new Logger();
        logger.AddSink(new WriterSink(messages));
        World = new World(new WorldOptions { Assets = new AssetStore(dataDir), Log = logger });
        World.Clipboard = clipboard;
        Editor = new ToolsEditor(dataDir, clipboard, messages);
        EditorUtility.Install(World, Editor);
    }

    public World World { get; }
    public ToolsEditor Editor { get; }

    /// <summary>Results for the developer.</summary>
    public TextWriter Output { get; }

    /// <summary>The log and refusals; standard error, so that a clipboard on standard output stays clean.</summary>
    public TextWriter Messages { get; }

    public void Dispose()
    {
        World.Dispose();
    }

    private sealed class WriterSink(TextWriter writer) : ILogSink
    {
        public void Write(in LogEntry entry) => writer.WriteLine(entry.Level switch
        {
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            _ => "",
        } + entry.Message);
    }
}

using Sorvanta.Engine.Core;

namespace Sorvanta.Tools.Authoring;

/// <summary>The clipboard of a machine without one: pasting reads standard input, copying writes standard output.</summary>
public sealed class StreamClipboard(TextReader input, TextWriter output) : IClipboard
{
    private string? read;

    /// <summary>Standard input is read once; later pastes see the same text.</summary>
    public string GetText() => read ??= input.ReadToEnd();

    public void SetText(string text)
    {
        output.Write(text);
        if (text.Length > 0 && !text.EndsWith('\n')) output.Write('\n');
        output.Flush();
    }
}

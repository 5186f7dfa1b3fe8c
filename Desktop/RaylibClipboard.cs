using Raylib_cs;
using Sorvanta.Engine;

namespace Sorvanta.Desktop;

/// <summary>The system clipboard through the window; main thread only, while the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}

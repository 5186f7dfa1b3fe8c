using System.Numerics;
using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>A loaded font with the spacing it is drawn with; measures exactly as it draws.</summary>
internal sealed class UIFont(Font font, float spacingEm, bool owned) : IDisposable
{
    private const int CacheLimit = 4096;
    private readonly Dictionary<string, float> widthAtBase = new(StringComparer.Ordinal);

    public Font Font { get; } = font;

    public float Spacing(float fontSize) => spacingEm * fontSize;

    /// <summary>Width of one line at <paramref name="fontSize"/> pixels (text size scales linearly).</summary>
    public float LineWidth(string line, float fontSize)
    {
        if (line.Length == 0) return 0;
        if (!widthAtBase.TryGetValue(line, out float width))
        {
            if (widthAtBase.Count >= CacheLimit) widthAtBase.Clear();
            float baseSize = Font.BaseSize;
            widthAtBase[line] = width = Raylib.MeasureTextEx(Font, line, baseSize, Spacing(baseSize)).X;
        }
        return width * fontSize / Font.BaseSize;
    }

    public void Draw(string line, Vector2 topLeft, float fontSize, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Font, line, topLeft, fontSize, Spacing(fontSize), color);

    public void Dispose()
    {
        if (owned) Raylib.UnloadFont(Font);
    }
}

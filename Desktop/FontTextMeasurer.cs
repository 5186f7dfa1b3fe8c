using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>Layout's text sizes from the real font, so layout and drawing agree.</summary>
internal sealed class FontTextMeasurer(UIFonts fonts) : ITextMeasurer
{
    // The interface only gives text and size; labels default to bold, the wider style, so that is measured.
    public Vector2 Measure(string text, float fontSize) => TextLayout.Measure(text, fontSize, fonts.Bold.LineWidth);
}

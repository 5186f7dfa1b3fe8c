/*
 * Compares each request with the inputs of the last one and lays the text out again only when one
 * differs, so a single entry serves one label.
 */
using System.Numerics;

namespace Sorvanta.Desktop;

/// <summary>One label's last layout, kept while what it depends on stays the same.</summary>
internal sealed class LaidOutText
{
    private string? text;
    private float fontSize;
    private Vector2 box;
    private bool wrap, autoSize;
    private UIFont? font;
    private MeasureLine? measure;
    private TextBlock? block;

    public TextBlock Get(string text, float fontSize, Vector2 box, bool wrap, bool autoSize, UIFont font)
    {
        // Text is compared by content, the font by identity; a null block forces the first layout.
        if (block is null || !string.Equals(text, this.text, StringComparison.Ordinal) || fontSize != this.fontSize || box != this.box
            || wrap != this.wrap || autoSize != this.autoSize || !ReferenceEquals(font, this.font))
        {
            // Must precede storing the font: the first call finds null there, so measure is set
            // before Fit needs it.
            if (!ReferenceEquals(font, this.font)) measure = font.LineWidth;
            this.font = font;
            block = TextLayout.Fit(text, fontSize, box, wrap, autoSize, measure!);
            (this.text, this.fontSize, this.box, this.wrap, this.autoSize) = (text, fontSize, box, wrap, autoSize);
        }
        return block;
    }
}

using System.Globalization;
using System.Numerics;
using System.Text;

namespace Sorvanta.Desktop;

/// <summary>Width of one line of text (no line breaks) at a font size, in the caller's units.</summary>
public delegate float MeasureLine(string line, float fontSize);

/// <summary>Lines of a label at the size it is drawn.</summary>
public sealed record TextBlock(IReadOnlyList<string> Lines, IReadOnlyList<float> Widths, float FontSize)
{
    public float LineHeight => FontSize * TextLayout.LineHeightEm;
    public float Width => Widths.Count == 0 ? 0 : Widths.Max();
    public float Height => Lines.Count * LineHeight;
}

/// <summary>Line breaking, wrapping and shrink-to-fit for labels. Kept free of Raylib so tests can link it.</summary>
public static class TextLayout
{
    public const float LineHeightEm = 1.2f;

    /// <summary>Smallest size shrink-to-fit goes to, as a fraction of the label's size.</summary>
    public const float MinAutoSize = 0.5f;

    /// <summary>Size of the text without wrapping: the longest line by the number of lines.</summary>
    public static Vector2 Measure(string text, float fontSize, MeasureLine measure)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(l => measure(l, fontSize)), lines.Length * fontSize * LineHeightEm);
    }

    /// <summary>Breaks the text into lines, wrapping at <paramref name="maxWidth"/> when given.</summary>
    public static TextBlock Layout(string text, float fontSize, float? maxWidth, MeasureLine measure) => Layout(text, fontSize, maxWidth, measure, out _);

    private static TextBlock Layout(string text, float fontSize, float? maxWidth, MeasureLine measure, out bool brokeWord)
    {
        var lines = new List<string>();
        brokeWord = false;
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth is { } w) brokeWord |= WrapParagraph(paragraph, fontSize, w, measure, lines);
            else lines.Add(paragraph);
        }
        return new TextBlock(lines, lines.Select(l => measure(l, fontSize)).ToArray(), fontSize);
    }

    /// <summary>
    /// The layout at <paramref name="fontSize"/>, or with <paramref name="autoSize"/> the largest size
    /// down to half that fits the box (or half when none does). Shrinking fits a word on its line
    /// before the word is broken between characters.
    /// </summary>
    public static TextBlock Fit(string text, float fontSize, Vector2 box, bool wrap, bool autoSize, MeasureLine measure)
    {
        float? maxWidth = wrap ? box.X : null;
        var full = Layout(text, fontSize, maxWidth, measure, out bool broke);
        if (!autoSize || (Fits(full, box) && !broke)) return full;
        float lo = fontSize * MinAutoSize, hi = fontSize;
        var best = Layout(text, lo, maxWidth, measure, out broke);
        if (!Fits(best, box) || broke) return best;
        for (int i = 0; i < 12; i++)
        {
            float mid = (lo + hi) / 2;
            var candidate = Layout(text, mid, maxWidth, measure, out broke);
            if (Fits(candidate, box) && !broke)
            {
                best = candidate;
                lo = mid;
            }
            else hi = mid;
        }
        return best;
    }

    private static bool Fits(TextBlock block, Vector2 box) => block.Width <= box.X + 0.01f && block.Height <= box.Y + 0.01f;

    /// <summary>Wraps one paragraph into <paramref name="lines"/>; true when a word had to be broken between characters.</summary>
    private static bool WrapParagraph(string paragraph, float fontSize, float maxWidth, MeasureLine measure, List<string> lines)
    {
        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            lines.Add("");
            return false;
        }
        bool broke = false;
        string current = "";
        foreach (var word in words)
        {
            string joined = current.Length == 0 ? word : current + " " + word;
            if (measure(joined, fontSize) <= maxWidth + 0.01f)
            {
                current = joined;
                continue;
            }
            if (current.Length > 0) lines.Add(current);
            current = word;
            // A word longer than the line is broken between characters.
            while (measure(current, fontSize) > maxWidth + 0.01f)
            {
                var (head, tail) = SplitToWidth(current, fontSize, maxWidth, measure);
                if (tail.Length == 0) break;
                lines.Add(head);
                current = tail;
                broke = true;
            }
        }
        lines.Add(current);
        return broke;
    }

    /// <summary>The longest head of whole text elements that fits (at least one), and the rest.</summary>
    private static (string head, string tail) SplitToWidth(string word, float fontSize, float maxWidth, MeasureLine measure)
    {
        var elements = StringInfo.GetTextElementEnumerator(word);
        var head = new StringBuilder();
        int taken = 0;
        while (elements.MoveNext())
        {
            string next = head + (string)elements.Current;
            if (taken > 0 && measure(next, fontSize) > maxWidth + 0.01f) break;
            head.Append((string)elements.Current);
            taken = elements.ElementIndex + ((string)elements.Current).Length;
        }
        return (head.ToString(), word[taken..]);
    }
}

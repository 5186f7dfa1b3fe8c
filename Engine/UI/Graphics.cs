using System.Numerics;

namespace Sorvanta.Engine.UI;

/// <summary>Something drawn on a canvas inside its rect transform.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;
}

public enum ImageShape { Rectangle, RoundedRectangle, Ellipse }

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// A filled shape; fill amount cuts it from <see cref="FillOrigin"/> (left/bottom/top for radial when 0).
/// With a <see cref="Sprite"/> the sprite's shape, or its atlas picture, is drawn in its area, tinted by <see cref="Graphic.Color"/>.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    public Rendering.Sprite? Sprite { get; set; }

    /// <summary>The shape drawn: the sprite's when one is set.</summary>
    public ImageShape DrawnShape => Sprite?.shape ?? Shape;

    public float DrawnCornerRadius => Sprite?.cornerRadius ?? CornerRadius;

    /// <summary>Corner radius of a rounded rectangle, in canvas units.</summary>
    public float CornerRadius { get; set; } = 24f;

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>0 fills from the left (horizontal), bottom (vertical) or top going clockwise (radial); 1 from the other side.</summary>
    public int FillOrigin { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
}

public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>A line or block of text in the rect; wraps at the rect's width when <see cref="Wrap"/>.</summary>
public sealed class TextLabel : Graphic
{
    public TextLabel() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; } = true;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Shrinks the font (down to half) until the text fits its rect.</summary>
    public bool AutoSize { get; set; }

    /// <summary>Size of the text as it would be drawn, in canvas units.</summary>
    public Vector2 PreferredSize => World.UI.TextMeasurer.Measure(Text, FontSize);
}

/// <summary>Measures text in canvas units; the host sets one that uses its real font.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}

/// <summary>Headless estimate: average glyph width 0.55 em, line height 1.2 em.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        var lines = text.Split('\n');
        int longest = lines.Max(l => l.Length);
        return new Vector2(longest * fontSize * 0.55f, lines.Length * fontSize * 1.2f);
    }
}

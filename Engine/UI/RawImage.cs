namespace Sorvanta.Engine.UI;

/// <summary>
/// A rectangle showing a texture drawn by code: a checker of <see cref="Graphic.Color"/> and
/// <see cref="PatternColor"/> with <see cref="PatternCells"/> cells a side per repeat. The texture is
/// read through <see cref="UvRect"/> (texture coordinates; the texture repeats outside 0..1), so a
/// small rect shows a few cells large and moving its origin scrolls the pattern. With a
/// <see cref="Picture"/> it shows that picture instead, stretched over the rect and tinted by the colour.
/// </summary>
public sealed class RawImage : Graphic
{
    public Rendering.RawPicture? Picture { get; set; }

    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
    public Color PatternColor { get; set; } = new(1, 1, 1, 0.5f);
    public int PatternCells { get; set; } = 2;
}

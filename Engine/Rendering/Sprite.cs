using System.Numerics;
using System.Text.Json.Serialization;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// What an element shows: a shape in a colour, or, when <see cref="picture"/> names one, a picture of
/// the game's picture atlas, placed in part of the element that shows it. Fields are data (they load
/// from JSON): <see cref="areaMin"/>/<see cref="areaMax"/> are fractions of the element's rectangle,
/// and the element's own colour tints <see cref="color"/>. A data file whose sprite names a picture the
/// atlas does not hold fails to load.
/// </summary>
public sealed class Sprite : IJsonOnDeserialized
{
    public string name = "";
    public ImageShape shape = ImageShape.Rectangle;
    public Color color = Color.White;

    /// <summary>The atlas picture drawn in place of the shape; empty draws the shape.</summary>
    public string picture = "";

    /// <summary>
    /// The picture fills the whole area rather than keeping its proportions: a turning coin's frames
    /// narrow their area to squeeze it.
    /// </summary>
    public bool stretchPicture;

    /// <summary>Corner radius of a rounded rectangle, in canvas units (world units on a sprite renderer).</summary>
    public float cornerRadius = 24f;
    public Vector2 areaMin = Vector2.Zero;
    public Vector2 areaMax = Vector2.One;

    public Sprite() { }

    public bool HasPicture => picture.Length > 0;

    public Sprite(string name, ImageShape shape, Color color)
    {
        this.name = name;
        this.shape = shape;
        this.color = color;
    }

    /// <summary>The part of <paramref name="rect"/> the shape fills.</summary>
    public Rect AreaOf(Rect rect) => Rect.FromMinMax(
        rect.Min + rect.Size * areaMin,
        rect.Min + rect.Size * Vector2.Max(areaMin, areaMax));

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (HasPicture) AssetStore.CheckPicture(picture);
    }

    /// <summary>Where <paramref name="region"/> is drawn in the sprite's area <paramref name="area"/>.</summary>
    public Rect PictureIn(PictureRegion region, Rect area) => stretchPicture ? area : region.FitIn(area);

    public override string ToString() => name.Length > 0 ? name : $"{shape} {color}";
}

using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// A flat shape in the 3D scene: <see cref="Size"/> world units in its transform's XY plane, centred, in
/// one colour. With a <see cref="Sprite"/> the sprite's shape is drawn in its area of that rectangle,
/// tinted by <see cref="Color"/>.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;
    public Sprite? Sprite { get; set; }

    public ImageShape DrawnShape => Sprite?.shape ?? Shape;
    public Color DrawnColor => Sprite is { } s ? Color * s.color : Color;

    /// <summary>The drawn rectangle in the transform's XY plane: centre and size, in world units.</summary>
    public (Vector2 Center, Vector2 Size) DrawnArea
    {
        get
        {
            if (Sprite is not { } s) return (Vector2.Zero, Size);
            var area = s.AreaOf(new Rect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y));
            return (area.Center, area.Size);
        }
    }

    /// <summary>
    /// The atlas picture drawn in place of the shape, fitted in <see cref="DrawnArea"/> (centre and size in
    /// the transform's XY plane) with its texture coordinates; null when the sprite shows none or the atlas lacks it.
    /// </summary>
    public (Vector2 Center, Vector2 Size, Rect Uv)? DrawnPicture
    {
        get
        {
            if (Sprite is not { } s || World.Rendering.PictureOf(s, World.Log) is not { } region) return null;
            var (center, size) = DrawnArea;
            var fitted = s.PictureIn(region, new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y));
            return (fitted.Center, fitted.Size, World.Rendering.Pictures.UvOf(region.rect));
        }
    }

    protected override void OnEnable() => World.Rendering.Sprites.Add(this);
    protected override void OnDisable() => World.Rendering.Sprites.RemoveSame(this);
}

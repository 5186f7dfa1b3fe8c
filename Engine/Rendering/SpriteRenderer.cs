using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Rendering;

/// <summary>A flat shape in the 3D scene: <see cref="Size"/> world units in its transform's XY plane, centred, in one colour.</summary>
public sealed class SpriteRenderer : Component
{
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    protected override void OnEnable() => World.Rendering.Sprites.Add(this);
    protected override void OnDisable() => World.Rendering.Sprites.Remove(this);
}

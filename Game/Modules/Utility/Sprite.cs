using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A picture. The game has no bitmap art, so a picture is a drawn shape: its outline, its colours and
/// its own size in canvas units (a zero size leaves the image's rect as it is).
/// </summary>
public sealed class Sprite : IValidatedAsset
{
    public ImageShape shape = ImageShape.Ellipse;
    public Color color = Color.White;
    public Color outlineColor = Color.Clear;
    public float outlineWidth;
    public Vector2 size;

    public void Validate(AssetValidator v)
    {
        v.Require(float.IsFinite(outlineWidth) && outlineWidth >= 0, nameof(outlineWidth), $"must not be negative (was {outlineWidth})");
        v.Require(float.IsFinite(size.X) && float.IsFinite(size.Y) && size.X >= 0 && size.Y >= 0, nameof(size), $"must not be negative (was {size.X} x {size.Y})");
    }
}

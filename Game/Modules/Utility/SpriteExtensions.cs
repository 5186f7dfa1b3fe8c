using Sorvanta.Engine.UI;

namespace Sorvanta;

public static class SpriteExtensions
{
    /// <summary>
    /// Shows <paramref name="sprite"/> on the image; none hides the image. The image keeps its own
    /// alpha, so a fade that runs while frames change is not undone by them.
    /// </summary>
    public static void SetSprite(this Image image, Sprite? sprite)
    {
        image.Enabled = sprite is not null;
        if (sprite is null) return;
        image.Shape = sprite.shape;
        image.Color = sprite.color.WithAlpha(image.Color.A);
        image.OutlineColor = sprite.outlineColor;
        image.OutlineWidth = sprite.outlineWidth;
        if (sprite.size.X > 0 && sprite.size.Y > 0) image.RectTransform.SizeDelta = sprite.size;
    }
}

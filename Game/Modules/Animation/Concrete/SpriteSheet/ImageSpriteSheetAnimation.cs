using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A sprite sheet shown on a UI image.</summary>
public class ImageSpriteSheetAnimation : SpriteSheetAnimation
{
    public Image target = null!;

    public override void Reset() => target = GetComponent<Image>()!;

    public override void SetValue(Sprite sprite) => target.Sprite = sprite;
}

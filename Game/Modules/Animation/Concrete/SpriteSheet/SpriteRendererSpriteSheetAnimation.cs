using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>A sprite sheet shown on a sprite renderer in the 3D scene.</summary>
public class SpriteRendererSpriteSheetAnimation : SpriteSheetAnimation
{
    public SpriteRenderer target = null!;

    public override void Reset() => target = GetComponent<SpriteRenderer>()!;

    public override void SetValue(Sprite sprite) => target.Sprite = sprite;
}

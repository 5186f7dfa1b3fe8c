using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>A shared sheet of frames (procedural sprites) and the time each frame is shown.</summary>
public sealed class SpriteSheetSO : IValidatedAsset
{
    public float waitTime = 0.1f;
    public List<Sprite> sprites = [];

    public int GetCount() => sprites.Count;

    public Sprite GetSprite(int index) => sprites[index];

    public float GetWaitTime() => waitTime;

    public void Validate(AssetValidator v)
    {
        if (sprites.Count == 0) v.Fail("sprites", "a sprite sheet needs at least one frame");
        if (!(waitTime >= 0f)) v.Fail("waitTime", "the wait per frame must be 0 or more seconds");
    }
}

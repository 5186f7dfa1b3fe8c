using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The frames of a frame-by-frame picture and the wait per frame.</summary>
public sealed class SpriteSheetSO : IValidatedAsset
{
    public float waitTime = 0.1f;
    public List<Sprite> sprites = [];

    public int GetCount() => sprites.Count;

    public Sprite GetSprite(int index) => sprites[index];

    public float GetWaitTime() => waitTime;

    public void Validate(AssetValidator v)
    {
        v.Require(float.IsFinite(waitTime) && waitTime > 0, nameof(waitTime), $"must be above 0 seconds (was {waitTime})");
        if (!v.NotNull(sprites, nameof(sprites))) return;
        v.Require(sprites.Count > 0, nameof(sprites), "must hold at least one frame");
        v.ValidateEach(sprites, nameof(sprites));
    }
}

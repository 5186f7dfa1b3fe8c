using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>One kind of track: its settings and the picture its screens show.</summary>
public sealed class ProgressionRewardVariantData
{
    public ProgressionRewardVariantType type;
    public Sprite? sprite;
    public ProgressionRewardData data = new();
}

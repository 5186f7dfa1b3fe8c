using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>One end of the bar: a feature (or a milestone), the level it unlocks at, its icon and name.</summary>
public sealed class FeatureUnlockData
{
    public FeatureUnlockType type;
    public int unlockAt;
    public Sprite sprite = new();
    public LocalizedString localizedString = new();

    public FeatureUnlockData Clone() => new()
    {
        type = type,
        unlockAt = unlockAt,
        sprite = sprite,
        localizedString = localizedString,
    };
}

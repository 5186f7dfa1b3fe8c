using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The kinds of track and the one selected.</summary>
public sealed class ProgressionRewardVariantDataList
{
    public List<ProgressionRewardVariantData> variants = [];
    public ProgressionRewardVariantData current = new();

    /// <summary>The first variant of that kind, else an empty one.</summary>
    public ProgressionRewardVariantData GetVariantData(ProgressionRewardVariantType type) =>
        variants.FirstOrDefault(v => v.type == type) ?? new ProgressionRewardVariantData { type = type };

    /// <summary>Selects the kind; a kind the list does not hold leaves the track's settings as they are.</summary>
    public void SetVariant(ProgressionRewardVariantType type)
    {
        current = GetVariantData(type);
        if (variants.Contains(current) && EngineObject.Alive(ProgressionReward.InstanceOrNone)) ProgressionReward.Instance.data = current.data;
    }

    public static ProgressionRewardVariantType GetNextVariantType(ProgressionRewardVariantType type) => ProgressionRewardVariantType.Merge;
}

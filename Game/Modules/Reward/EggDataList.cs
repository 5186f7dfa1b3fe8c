using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The egg table, held by the main context.</summary>
public sealed class EggDataList : IValidatedAsset
{
    public const string AssetName = "Reward/EggDataList";

    public List<EggData> eggs = [];

    /// <summary>The first row of that type, in list order; none when the table has no such row.</summary>
    public EggData? GetEggData(EggType type) => eggs.Find(e => e.eggType == type);

    public void Validate(AssetValidator v)
    {
        v.ValidateEach(eggs, nameof(eggs));
        if (eggs is null) return;
        // Reward assets name any egg type, so the table must answer for every one of them.
        foreach (var type in Enum.GetValues<EggType>().Where(t => t != EggType.None))
        {
            v.Require(eggs.Exists(e => e?.eggType == type), nameof(eggs), $"has no row for {type}");
        }
    }
}

using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The coin chest table, held by the main context.</summary>
public sealed class CoinChestDataList : IValidatedAsset
{
    public const string AssetName = "Reward/CoinChestDataList";

    public List<CoinChestData> coinChests = [];

    /// <summary>The first row of that type, in list order; none when the table has no such row.</summary>
    public CoinChestData? GetCoinChestData(CoinChestType type) => coinChests.Find(c => c.chestType == type);

    public void Validate(AssetValidator v)
    {
        v.ValidateEach(coinChests, nameof(coinChests));
        if (coinChests is null) return;
        // Reward assets name any chest type, so the table must answer for every one of them.
        foreach (var type in Enum.GetValues<CoinChestType>().Where(t => t != CoinChestType.None))
        {
            v.Require(coinChests.Exists(c => c?.chestType == type), nameof(coinChests), $"has no row for {type}");
        }
    }
}

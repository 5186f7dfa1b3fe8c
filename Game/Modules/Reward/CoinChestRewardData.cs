using System.Numerics;
using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>A chest of coins whose amount follows the current creature prices: their average times the chest's multiplier.</summary>
public sealed class CoinChestRewardData : ConfiguredRewardData
{
    public CoinChestType coinChestType;

    /// <summary>The amount of the last grant.</summary>
    [JsonIgnore]
    public long coin;

    public CoinChestData? GetCoinChestData() => MainContext.Instance.coinChestData?.GetCoinChestData(coinChestType);

    public override RewardConfig? GetRewardConfig() => GetCoinChestData()?.rewardConfig;

    public override RewardType GetRewardType() => RewardType.CoinChest;

    public override void Give(Vector3 fromPos)
    {
        base.Give(fromPos);
        if (GetAmount() is not long amount) return;
        coin = amount;
        var coins = CoinSystem.Instance;
        coins.AddCoin(amount);
        long balance = coins.GetCoin();
        PlayCoinFlight(amount, balance - amount, balance, fromPos);
    }

    public override void Give_Simulation()
    {
        if (GetAmount() is long amount) CoinSystem.Instance.AddCoin_Simulation(amount);
    }

    /// <summary>(melee price + range price) / 2, truncated, times the row's multiplier; none without a row.</summary>
    public long? GetAmount()
    {
        var row = GetCoinChestData();
        if (row is null)
        {
            Log.Error($"The coin chest table has no row for {coinChestType}; the chest pays nothing.");
            return null;
        }
        var manager = MainContext.Instance.creatureManager!;
        return Amount(manager.GetCreateCreatureCost(CreatureCatagory.Melee), manager.GetCreateCreatureCost(CreatureCatagory.Range), row.multiplier);
    }

    /// <summary>Halved part by part and saturated, so even prices near the 64-bit limit never wrap to a negative amount.</summary>
    public static long Amount(long meleePrice, long rangePrice, int multiplier)
    {
        long half = meleePrice / 2 + rangePrice / 2 + (meleePrice % 2 + rangePrice % 2) / 2;
        return half > 0 && multiplier > 0 && half > long.MaxValue / multiplier ? long.MaxValue : half * multiplier;
    }

    public override void Validate(AssetValidator v) =>
        v.Require(coinChestType != CoinChestType.None && Enum.IsDefined(coinChestType), nameof(coinChestType), $"must be a chest type from 1 to 4 (was {(int)coinChestType})");
}

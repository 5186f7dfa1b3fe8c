/*
 * Pays a fixed number of coins into the coin system, then flies them from the pressed spot to the
 * counter. Picture, text and colours come from that system's one config, with plain fallbacks when
 * it has none. A simulated grant starts no flight here.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>A fixed amount of coins; all coin rewards share the coin system's presentation.</summary>
public sealed class CoinRewardData : RewardData
{
    public int coin;

    public override RewardType GetRewardType() => RewardType.Coin;

    public override void Give(Vector3 fromPos)
    {
        base.Give(fromPos);
        var coins = CoinSystem.Instance;
        coins.AddCoin(coin);
        // Read after the payment, so the earlier balance is derived by subtraction: paying 50 to
        // reach 150 flies from 100 to 150.
        long balance = coins.GetCoin();
        PlayCoinFlight(coin, balance - coin, balance, fromPos);
    }

    public override void Give_Simulation() => CoinSystem.Instance.AddCoin_Simulation(coin);

    /// <summary>The coin, or a pile that grows with the amount.</summary>
    public override Sprite? GetSprite() => Config?.GetSprite(coin);

    /// <summary>
    /// Without a config the bare digits show, the same in every culture.
    /// </summary>
    public override string GetText() => Config?.Format(coin) ?? coin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override Color GetColor() => Config?.color ?? Color.Clear;

    public override Color GetOutlineColor() => Config?.colorOutline ?? Color.Clear;

    public override void Validate(AssetValidator v) => v.Require(coin >= 0, nameof(coin), $"must not be negative (was {coin})");

    private static RewardConfig? Config => CoinSystem.Instance.rewardConfig;
}

using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>An egg sold for coins at a percentage off the price its creatures would cost to buy.</summary>
public sealed class CreatureDiscountDailyDealData : DailyDealData
{
    public EggRewardData eggRewardData = new();

    /// <summary>Percent off, 0 to 100.</summary>
    public int discount;

    /// <summary>The egg's space check comes first and shows its own toast; coins are tested only after it.</summary>
    public override bool CanClaimDeal()
    {
        if (!eggRewardData.CanGive()) return false;
        if (CoinSystem.Instance.CanSpendCoin(GetCost())) return true;
        var toast = GameplayContext.InstanceOrNone?.toastView;
        if (toast is not null) toast.ShowView(toast.toastNoCoin, ToastType.Negative);
        return false;
    }

    public override void ClaimDeal(DailyDealItemView? view)
    {
        CoinSystem.Instance.SpendCoin(GetCost());
        eggRewardData.Give(GetFromPos(view));
    }

    public override void ClaimDeal_Simulation(DailyDealItemView? view)
    {
        CoinSystem.Instance.SpendCoin_Simulation(GetCost());
        eggRewardData.Give_Simulation();
    }

    /// <summary>The melee buy price at the egg's offset, less the discount; it follows the buy price.</summary>
    public long GetCost()
    {
        int offset = eggRewardData.GetEggData()?.offset ?? 0;
        long price = MainContext.Instance.creatureManager?.GetCreateCreatureCost(CreatureCatagory.Melee, offset) ?? long.MaxValue;
        return GetDiscountedPrice(price, discount);
    }

    /// <summary>
    /// The price less <paramref name="discount"/> percent of it, the percentage truncated toward zero
    /// (1000 at 25 % is 750; 999 at 33 % is 999 − 329 = 670). The product is taken in 128 bits: a
    /// saturated price times the percent would not fit in 64.
    /// </summary>
    public static long GetDiscountedPrice(long price, int discount) => price - (long)((Int128)price * discount / 100);

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        v.InRange(discount, 0, 100, nameof(discount));
        if (v.NotNull(eggRewardData, nameof(eggRewardData))) v.Nested(nameof(eggRewardData)).Validate(eggRewardData);
    }
}

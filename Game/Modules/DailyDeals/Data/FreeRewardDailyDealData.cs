/*
 * A deal without a price: claiming goes straight to rewardData, whose own CanGive decides whether
 * the deal can be claimed.
 */
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>A reward given for nothing, once per period.</summary>
public sealed class FreeRewardDailyDealData : DailyDealData
{
    public RewardData? rewardData;

    /// <summary>
    /// Without a reward the comparison is null == true, which is false, so the deal is refused.
    /// </summary>
    public override bool CanClaimDeal() => rewardData?.CanGive() == true;

    public override void ClaimDeal(DailyDealItemView? view) => rewardData?.Give(GetFromPos(view));

    public override void ClaimDeal_Simulation(DailyDealItemView? view) => rewardData?.Give_Simulation();

    public override void Validate(AssetValidator v)
    {
        base.Validate(v);
        if (v.NotNull(rewardData, nameof(rewardData))) v.Nested(nameof(rewardData)).Validate(rewardData);
    }
}

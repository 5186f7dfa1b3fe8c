/*
 * Keeps the deal and view under their free reward types, so that the view can reach the reward
 * without casting.
 */
namespace Sorvanta;

public sealed class FreeRewardDailyDealItemController : DailyDealItemController
{
    public FreeRewardDailyDealItemView? freeRewardDailyDealItemView;
    public FreeRewardDailyDealData? freeRewardDailyDealData;

    public override void Init(IItemData itemData)
    {
        freeRewardDailyDealItemView = view as FreeRewardDailyDealItemView;
        freeRewardDailyDealData = itemData as FreeRewardDailyDealData;
        if (freeRewardDailyDealData is null) Engine.Log.Error($"The free reward deal item '{Name}' was given a deal of another kind; the panel's items must follow the deals list.");
        // The typed deal must be set by now, since this call draws the view, which reads its
        // reward.
        base.Init(itemData);
    }
}

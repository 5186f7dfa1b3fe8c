/*
 * Draws a discount deal on top of the shared visit and claim states, reading the deal through its
 * typed controller on each SetView.
 */
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>An egg for coins: the egg, its discounted price and the discount.</summary>
public sealed class CreatureDiscountDailyDealItemView : DailyDealItemView
{
    public RewardView rewardView = null!;
    public TextLabel textCoin = null!;
    public LocalizedLabel? localizeStringEventDiscount;
    public CreatureDiscountDailyDealItemController? creatureDiscountDailyDealItemController;

    public override void Init(IItemController controller)
    {
        creatureDiscountDailyDealItemController = controller as CreatureDiscountDailyDealItemController;
        // The base Init calls SetView, so the typed controller must be set before it.
        base.Init(controller);
    }

    public override void SetView()
    {
        base.SetView();
        // With no discount deal, the reward, price and discount keep what they last showed.
        if (creatureDiscountDailyDealItemController?.creatureDiscountDailyDealData is not { } deal) return;
        rewardView.Init(deal.eggRewardData);
        // Computed at each draw: a changed buy price shows only after the next SetView, while a
        // claim works out GetCost again.
        textCoin.Text = deal.GetCost().ToCoinString();
        localizeStringEventDiscount?.SetArguments(deal.discount);
    }

    public override RewardView? GetRewardView() => rewardView;
}

/*
 * Keeps the deal and view under their discount types, so that the view can read the price and egg
 * without casting.
 */
namespace Sorvanta;

public sealed class CreatureDiscountDailyDealItemController : DailyDealItemController
{
    public CreatureDiscountDailyDealItemView? creatureDiscountDailyDealItemView;
    public CreatureDiscountDailyDealData? creatureDiscountDailyDealData;

    public override void Init(IItemData itemData)
    {
        creatureDiscountDailyDealItemView = view as CreatureDiscountDailyDealItemView;
        creatureDiscountDailyDealData = itemData as CreatureDiscountDailyDealData;
        if (creatureDiscountDailyDealData is null) Engine.Log.Error($"The discount deal item '{Name}' was given a deal of another kind; the panel's items must follow the deals list.");
        // Comes last because it runs the view's SetView, which reads
        // creatureDiscountDailyDealData; set afterwards, the item would draw without its deal.
        base.Init(itemData);
    }
}

namespace Sorvanta;

/// <summary>The deals panel's items, one of each deal's own kind in list order, filled anew on every call.</summary>
public sealed class DailyDealItemList : ItemList<DailyDealData, DailyDealItemView, DailyDealItemController> { }

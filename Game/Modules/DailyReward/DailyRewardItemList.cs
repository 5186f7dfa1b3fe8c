namespace Sorvanta;

/// <summary>The popup's days, one card per day in day order.</summary>
public sealed class DailyRewardItemList : ItemList<DayRewardData, DailyRewardItemView, DailyRewardItemController> { }

namespace Sorvanta;

/// <summary>The popup's quest items; set up to rebuild on every call, so it always shows exactly the current set.</summary>
public sealed class DailyQuestItemList : ItemList<DailyQuestData, DailyQuestItemView, DailyQuestItemController> { }

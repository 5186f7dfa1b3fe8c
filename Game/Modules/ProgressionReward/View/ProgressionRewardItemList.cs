namespace Sorvanta;

/// <summary>The track view's list: one item per level.</summary>
public sealed class ProgressionRewardItemList : ItemList<ProgressionRewardDataLevelData, ProgressionRewardItemView, ProgressionRewardItemController> { }

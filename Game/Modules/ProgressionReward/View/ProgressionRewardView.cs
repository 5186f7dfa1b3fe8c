using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The track view: the current level's progress and every level in a scrolling list, the current one in sight.</summary>
public sealed class ProgressionRewardView : ProgressionRewardProgress
{
    public ProgressionRewardItemList? itemList;
    public ScrollRect? scrollRect;

    public override void OnProgressionRewardInit(bool isRunning, bool isOver, bool isCompleted, int currentPoint, ProgressionRewardDataLevelData? levelData)
    {
        if (levelData is null || System is not { } system) return;
        ShowProgress(currentPoint, levelData);
        if (itemList is null) return;
        itemList.deleteItemsOnInit = true;
        itemList.initOnce = false;
        itemList.Init(system.data.levels);
        int current = system.playerData.value.level;
        var items = itemList.items;
        for (int i = 0; i < items.Count; i++) items[i].view.UpdateView(i + 1, current, items.Count);
        if (scrollRect is not null && items.Count > 0)
        {
            var row = items[Math.Clamp(current - 1, 0, items.Count - 1)].view;
            StartRoutine(LeaderboardEventViewRankUpAnim.SnapRoutine(scrollRect, (RectTransform)row.Transform));
        }
    }

    /// <summary>The rules: the start view, without a hide action.</summary>
    public void OnInfoClick() => ViewManager.Instance.GetView<ProgressionRewardStartView>()?.ShowView();
}

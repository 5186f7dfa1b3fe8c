using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Places the pass view's list: the current level's markers on its row and that row (the last one once completed) in sight.</summary>
public sealed class RoyalPassViewAnim : Component
{
    public RoyalPassView? owner;
    public ScrollRect? scrollRect;
    public SetPositionAt[] current = [];

    /// <summary>The row the list shows, or null while no season runs.</summary>
    public RoyalPassItemView? Target { get; private set; }

    public void Play(RoyalPassViewData viewData)
    {
        Target = null;
        var rows = owner?.pool.listActiveObject ?? [];
        bool filling = viewData.isRunning && !viewData.isCompleted && viewData.playerData is not null;
        RoyalPassItemView? row = filling && viewData.playerData!.level - 1 < rows.Count ? rows[viewData.playerData.level - 1] : null;
        foreach (var marker in current)
        {
            marker.SetTarget(row?.Transform);
            marker.GameObject.SetActive(row is not null);
        }
        if (!viewData.isRunning || rows.Count == 0) return;
        if (viewData.isCompleted || row is null) row = rows[^1];
        Target = row;
        if (scrollRect is not null) StartRoutine(LeaderboardEventViewRankUpAnim.SnapRoutine(scrollRect, (RectTransform)row.Transform));
    }
}

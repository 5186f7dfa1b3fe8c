using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The list of levels to edit, built on its first showing only.</summary>
public sealed class LevelEditorLevelSelectionView : View
{
    public Transform? content;

    /// <summary>Makes one list entry under the content (the scene's look).</summary>
    public Func<Transform, LevelEditorLevelSelectionItemView>? itemTemplate;

    public List<LevelEditorLevelSelectionItemView> items = [];
    public bool isExecuted;

    public override void ShowView()
    {
        base.ShowView();
        if (isExecuted) return;
        isExecuted = true;
        int total = LevelEditorContext.Instance.levelManagerData?.GetTotalLevels() ?? 0;
        if (content is null || itemTemplate is null) return;
        for (int levelNo = 1; levelNo <= total; levelNo++)
        {
            var item = itemTemplate(content);
            item.Init(levelNo);
            items.Add(item);
        }
    }
}

using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The level editor's list of levels for the frame bench: the scene must be the level editor.</summary>
public static class BenchEditorList
{
    private static LevelEditorLevelSelectionView? View => LevelEditorContext.InstanceOrNone is { IsAlive: true } c ? c.selectionView : null;

    /// <summary>The list is on screen with an entry for every level.</summary>
    public static bool Ready => View is { isExecuted: true, GameObject.ActiveInHierarchy: true };

    public static int Levels => View?.items.Count ?? 0;

    /// <summary>Shows the list from its top (0) to its end (1).</summary>
    public static void ScrollTo(float at)
    {
        if (View?.content is not RectTransform content || content.Parent is not RectTransform viewport) return;
        float room = Math.Max(0f, content.Size.Y - viewport.Size.Y);
        content.AnchoredPosition = content.AnchoredPosition with { Y = at * room };
    }
}

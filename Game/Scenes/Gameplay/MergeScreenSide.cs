using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The column of feature buttons down the left side of the merge screen, under the coin counter.
/// Each feature adds its button here instead of picking a spot of its own, so buttons never overlap
/// and a hidden one leaves no gap; they stack in the order the features are built.
/// </summary>
public static class MergeScreenSide
{
    private const string Name = "Feature Buttons";

    public static Transform Column(MergeGameplayModeView mergeScreen)
    {
        var top = mergeScreen.Transform.Find("Top") ?? mergeScreen.Transform;
        var found = top.Find(Name);
        if (found is not null) return found;
        var column = UiKit.Rect(Name, top, new Vector2(0, 1), new Vector2(36, -170), new Vector2(200, 1180), new Vector2(0, 1));
        column.AddComponent<VerticalLayoutGroup>(l => l.Spacing = 28);
        return column.Transform;
    }
}

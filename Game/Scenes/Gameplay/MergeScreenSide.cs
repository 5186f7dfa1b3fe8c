using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The two columns of feature buttons on the merge screen: down the left side under the coin
/// counter, and down the right under the settings and menu buttons. Each feature adds its button to
/// one of them instead of picking a spot of its own, so buttons never overlap and a hidden one
/// leaves no gap; they stack in the order the features are built.
/// </summary>
public static class MergeScreenSide
{
    private const string Name = "Feature Buttons";
    private const string RightName = "Feature Buttons Right";

    public static Transform Column(MergeGameplayModeView mergeScreen)
    {
        var top = mergeScreen.Transform.Find("Top") ?? mergeScreen.Transform;
        var found = top.Find(Name);
        if (found is not null) return found;
        var column = UiKit.Rect(Name, top, new Vector2(0, 1), new Vector2(36, -170), new Vector2(200, 1180), new Vector2(0, 1));
        column.AddComponent<VerticalLayoutGroup>(l => l.Spacing = 28);
        return column.Transform;
    }

    public static Transform RightColumn(MergeGameplayModeView mergeScreen)
    {
        var top = mergeScreen.Transform.Find("Top") ?? mergeScreen.Transform;
        var found = top.Find(RightName);
        if (found is not null) return found;
        var corner = new Vector2(1, 1);
        var column = UiKit.Rect(RightName, top, corner, new Vector2(-36, -296), new Vector2(270, 800), corner);
        column.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 24;
            l.ChildAlignment = TextAlignment.TopRight;
        });
        return column.Transform;
    }
}

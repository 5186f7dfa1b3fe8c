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

    public static Transform Column(MergeGameplayModeView mergeScreen) =>
        Find(mergeScreen, Name, new Vector2(0, 1), new Vector2(36, -170), new Vector2(200, 1180), 28, TextAlignment.TopLeft);

    public static Transform RightColumn(MergeGameplayModeView mergeScreen) =>
        Find(mergeScreen, RightName, new Vector2(1, 1), new Vector2(-36, -296), new Vector2(270, 800), 24, TextAlignment.TopRight);

    /// <summary>The column under the screen's top part, made the first time a feature asks for it.</summary>
    private static Transform Find(MergeGameplayModeView mergeScreen, string name, Vector2 corner, Vector2 at, Vector2 size, float spacing, TextAlignment alignment)
    {
        var top = mergeScreen.Transform.Find("Top") ?? mergeScreen.Transform;
        if (top.Find(name) is { } found) return found;
        var column = UiKit.Rect(name, top, corner, at, size, corner);
        column.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = spacing;
            l.ChildAlignment = alignment;
        });
        return column.Transform;
    }
}

/*
 * Builds the debug and log buttons in the merge screen's right column, and the debug view on a
 * canvas of its own. Both buttons are made in every case; the devActions flag decides only whether
 * the view gets its extra entry and whether the developer actions screen is built. All views are
 * gathered in one list, which goes to the canvas's ViewHolder at the end.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.ZQ;

namespace Sorvanta;

/// <summary>
/// The developer's buttons at the foot of the merge screen's right column (the debug button, Dev only;
/// the log button, where the build enables the viewer) and the debug view they open, with the way to
/// the developer actions in a Dev build.
/// </summary>
public static class DevButtonsSetup
{
    public static void Build(MergeGameplayModeView merge, int sortingOrder, bool devActions, LevelsScreenshot? capture)
    {
        var column = MergeScreenSide.RightColumn(merge);
        var debug = UiKit.Button("Debug", column, new Vector2(1, 1), Vector2.Zero, new Vector2(270, 100), "Debug", SystemViewKit.SecondaryButton, 44f);
        var debugButton = debug.GameObject.AddComponent<DebugButtonView>();
        debug.OnClick.AddListener(debugButton.OnClick);
        var logs = UiKit.Button("Logs", column, new Vector2(1, 1), Vector2.Zero, new Vector2(270, 100), "Logs", SystemViewKit.SecondaryButton, 44f);
        var logsButton = logs.GameObject.AddComponent<LogViewerForceShowButton>();
        logs.OnClick.AddListener(logsButton.OnClick);

        var canvas = UiKit.Canvas("Debug Canvas", sortingOrder);
        List<View> views = [BuildView(canvas.Transform, devActions)];
        // DevActionsSetup appends its own views to this list, so it has to run before the list
        // goes to the ViewHolder. Without the flag the debug view is the only entry.
        if (devActions) DevActionsSetup.Build(canvas.Transform, capture, views);
        canvas.AddComponent<ViewHolder>(h => h.listView = views);
    }

    private static DebugView BuildView(Transform canvas, bool devActions)
    {
        var root = GameObject.CreateUI("DebugView", canvas);
        root.RectTransform!.Stretch();
        root.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop);
        // The extra 170 is one row step, the same distance as from -390 to -560. Close moves down
        // by that much too, so it stays 200 above the panel's lower edge: 930 - 730 or 760 - 560.
        var panel = UiKit.Rect("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860, devActions ? 930 : 760), new Vector2(0.5f, 0.5f));
        UiKit.Panel(panel, radius: 48f);
        var title = UiKit.Rect("Title", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(660, 100), new Vector2(0.5f, 0.5f));
        UiKit.Label(title, "Debug", 68f, UiKit.Accent);

        var caption = UiKit.Rect("Caption", panel.Transform, new Vector2(0.5f, 1f), new Vector2(-170, -220), new Vector2(300, 110), new Vector2(0.5f, 0.5f));
        UiKit.Label(caption, "Level", 52f, UiKit.Info, TextAlignment.Right);
        var fieldGo = UiKit.Rect("InputFieldLevel", panel.Transform, new Vector2(0.5f, 1f), new Vector2(150, -220), new Vector2(300, 110), new Vector2(0.5f, 0.5f));
        UiKit.Panel(fieldGo, UiKit.TextDark, radius: 30f);
        var text = UiKit.ChildLabel(fieldGo.Transform, "", 56f, inset: 16f);
        var field = fieldGo.AddComponent<InputField>(f => f.TextComponent = text);

        var view = root.AddComponent<DebugView>(v => v.inputFieldLevel = field);
        // The text passed by the event is ignored. The handler takes no argument, so the view
        // depends on the field assigned to it just above.
        field.OnEndEdit.AddListener(_ => view.OnEndEditInputFieldLevel());
        Button(panel.Transform, "CopyEnemyTeam", -390, 640, "Copy enemy team", UiKit.ButtonColor, view.OnCopyEnemyTeamClick);
        if (devActions) Button(panel.Transform, "DevActions", -560, 640, "Developer actions", UiKit.ButtonColor, view.OnDevActionsClick);
        Button(panel.Transform, "Close", devActions ? -730 : -560, 480, "Close", SystemViewKit.SecondaryButton, view.OnCloseClick);
        root.SetActive(false);
        return view;
    }

    /// <summary>
    /// Keeps every button in the view at the same height and font size; y is measured from the
    /// panel's top edge, so lower rows have larger negative values.
    /// </summary>
    private static void Button(Transform panel, string name, float y, float width, string caption, Color color, Action onClick) =>
        UiKit.Button(name, panel, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(width, 120), caption, color, 46f).OnClick.AddListener(onClick);
}

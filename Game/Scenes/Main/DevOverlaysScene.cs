/*
 * Builds two developer overlays in code and returns their managers, which the first scene puts in
 * its start-up list. Build makes one canvas, hangs the frame-rate label on it, then has
 * BuildViewer add the log viewer with its hidden panel. Each manager sits on an object of its own
 * outside the canvas, beside its config applier, and holds a reference to its overlay, so the
 * overlay has to be built first.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The frame-rate overlay and the in-game log viewer on a persistent canvas above everything, each
/// with its manager and one switch per build type.
/// </summary>
public static class DevOverlaysScene
{
    public const string FpsConfigPrefix = "HUDFPS/HUDFPSBuildConfig";
    public const string LogsConfigPrefix = "LogsViewer/LogsViewerBuildConfig";

    /// <summary>Above the ad break: the developer reads them over any screen.</summary>
    public const int SortingOrder = 90;

    public static (HUDFPSManager hud, LogsViewerManager logs) Build()
    {
        var canvas = UiKit.Canvas("Developer Overlays Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();

        // Hangs from the middle of the top edge: anchor and pivot are both (0.5, 1), so the 300 by
        // 50 box starts 6 units below the edge.
        var fpsGo = UiKit.Rect("HUDFPS", canvas.Transform, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(300, 50), new Vector2(0.5f, 1));
        var label = UiKit.Label(fpsGo, "", 34f, HUDFPS.Fast);
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 3f;
        var hud = fpsGo.AddComponent<HUDFPS>(h => h.fpsText = label);
        var hudManager = new GameObject("HUDFPSManager").AddComponent<HUDFPSManager>(m =>
        {
            m.hudFPS = hud;
            // The applier goes on the manager's own object through m.GameObject, and with
            // applyOnAwake off it waits to be applied instead of acting when it wakes.
            m.buildConfigApplier = m.GameObject.AddComponent<BuildConfigApplier>(a =>
            {
                a.applyOnAwake = false;
                a.configs = BuildConfigScene.OnePerBuildType<HUDFPSBuildConfig>(FpsConfigPrefix);
            });
        });

        var viewer = BuildViewer(canvas.Transform);
        var logsManager = new GameObject("LogsViewerManager").AddComponent<LogsViewerManager>(m =>
        {
            m.logViewer = viewer;
            m.buildConfigApplier = m.GameObject.AddComponent<BuildConfigApplier>(a =>
            {
                a.applyOnAwake = false;
                a.configs = BuildConfigScene.OnePerBuildType<LogsViewerBuildConfig>(LogsConfigPrefix);
            });
        });
        return (hudManager, logsManager);
    }

    /// <summary>The viewer's object with its full-screen panel (hidden until opened): the lines, the gesture switch and close.</summary>
    private static LogViewer BuildViewer(Transform canvas)
    {
        // The outer object stays active and carries the LogViewer; only the panel inside it is
        // switched off, so the component's own object is still active while the log is hidden.
        var go = GameObject.CreateUI("LogViewer", canvas);
        go.RectTransform!.Stretch();
        var panel = GameObject.CreateUI("Panel", go.Transform);
        panel.RectTransform!.Stretch();
        panel.AddComponent<Image>(i => i.Color = new Color(0.03f, 0.04f, 0.08f, 0.92f));
        var title = UiKit.Rect("Title", panel.Transform, new Vector2(0, 1), new Vector2(40, -40), new Vector2(600, 90), new Vector2(0, 1));
        UiKit.Label(title, "Log", 60f, UiKit.Accent, TextAlignment.Left);
        // The title covers 40 to 130 units below the top edge, so starting at 160 leaves a gap of
        // 30.
        var linesGo = UiKit.Rect("Lines", panel.Transform, new Vector2(0, 1), new Vector2(40, -160), new Vector2(1000, 1600), new Vector2(0, 1));
        var lines = UiKit.Label(linesGo, "", 30f, UiKit.TextColor, TextAlignment.TopLeft, bold: false);
        lines.Wrap = true;

        var viewer = go.AddComponent<LogViewer>(v =>
        {
            v.panel = panel;
            v.linesText = lines;
        });
        var gesture = UiKit.Button("Gesture", panel.Transform, new Vector2(0, 0), new Vector2(40, 40), new Vector2(360, 110), "Gesture", UiKit.Positive, 44f);
        var toggle = gesture.GameObject.AddComponent<LogViewerGestureToggleButton>();
        gesture.OnClick.AddListener(toggle.OnClick);
        var close = UiKit.Button("Close", panel.Transform, new Vector2(1, 0), new Vector2(-40, 40), new Vector2(300, 110), "Close", SystemViewKit.SecondaryButton, 44f);
        close.OnClick.AddListener(viewer.Hide);
        // Hides the title, lines and both buttons together, since they are children of the panel.
        panel.SetActive(false);
        return viewer;
    }
}

/*
 * Builds the environment screens in code: the overlay shown during a switch, the list to choose
 * from, and the banner for a newly unlocked place. Build puts the first two on one canvas and
 * registers them with its ViewHolder. BuildBanner is a separate call that makes its own canvas and
 * returns the view, which the caller has to keep, since no ViewHolder is given it. List rows are
 * not made here at once but by a factory handed to the selection view's pool. Texts that depend on
 * the environment start empty, and their labels are passed to the views that own them.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The environments' screens on their own canvas: the switch overlay with its percentage and the list of
/// environments (opened from the menu); and the banner that names a new one, for the unlock step.
/// </summary>
public static class EnvViewsSetup
{
    /// <summary>
    /// The banner's canvas uses one less than this, so the switch overlay and the list are drawn
    /// over it.
    /// </summary>
    public const int SortingOrder = 45;

    public static void Build()
    {
        var canvas = UiKit.Canvas("Env Canvas", SortingOrder);
        var loading = BuildLoading(canvas.Transform);
        var selection = BuildSelection(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [loading, selection]);
    }

    private static EnvLoadingView BuildLoading(Transform canvas)
    {
        var root = GameObject.CreateUI("EnvLoadingView", canvas);
        root.RectTransform!.Stretch();
        // Takes every touch while a switch runs.
        root.AddComponent<Image>(i => i.Color = new Color(0.05f, 0.07f, 0.12f, 0.88f));
        var box = UiKit.Rect("Box", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 260), new Vector2(0.5f, 0.5f));
        UiKit.Panel(box, radius: 48f);
        var caption = UiKit.Rect("Caption", box.Transform, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(500, 80), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(caption, "loading.default", 48f, bold: false), "loading.default");
        var percent = UiKit.Rect("Progress", box.Transform, new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(500, 100), new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(percent, "0%", 84f, UiKit.Accent);
        var view = root.AddComponent<EnvLoadingView>(v =>
        {
            // The view is in the canvas's ViewHolder but is flagged as not managed by the view
            // manager, unlike the selection popup, which keeps its setting.
            v.managedByViewManager = false;
            v.textProgress = text;
        });
        root.SetActive(false);
        return view;
    }

    private static EnvSelectionView BuildSelection(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<EnvSelectionView>(canvas, "EnvSelectionView", "env.title", new Vector2(900, 1100));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var list = UiKit.Rect("List", panel, new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(760, 860), new Vector2(0.5f, 1f));
        // The layout group places the rows, so BuildItem sets only their size. Four rows take 4 *
        // 170 + 3 * 28 = 764 of the 860 available; a fifth would need 962, and the list neither
        // scrolls nor clips.
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 28;
            l.ChildAlignment = TextAlignment.Top;
        });
        // The factory captures the view, so each row knows its owner for handling a tap. Template
        // and parent are both set here, before the pool can make its first row.
        view.pool.template = new Template("Env", parent => BuildItem(parent, view));
        view.pool.parent = list.Transform;
        return view;
    }

    /// <summary>
    /// Builds one row: the name on the left, a lock plate with the unlock level on the right, and
    /// the whole row as a button. The parts that change per environment are handed to the item
    /// view. The row is returned inactive, so it has to be switched on when used.
    /// </summary>
    private static GameObject BuildItem(Transform? parent, EnvSelectionView owner)
    {
        var go = GameObject.CreateUI("env", parent);
        go.RectTransform!.SizeDelta = new Vector2(760, 170);
        var group = go.AddComponent<CanvasGroup>();
        var bg = UiKit.Panel(go, Color.White, radius: 40f, edge: false);
        var nameGo = UiKit.Rect("Name", go.Transform, new Vector2(0, 0.5f), new Vector2(48, 0), new Vector2(440, 100), new Vector2(0, 0.5f));
        var name = UiKit.Label(nameGo, "", 60f, UiKit.TextDark, TextAlignment.Left);
        // The label starts empty and is the target of this component, through which the item view
        // sets a translated name.
        var localized = nameGo.AddComponent<LocalizedLabel>(l => l.target = name);

        // The plate is 230 wide and ends 36 from the right edge, so in a row of 760 it starts at
        // 494. The name runs from 48 to 488, which leaves 6 between them; widening either one
        // makes them overlap.
        var lockGo = UiKit.Rect("Lock", go.Transform, new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(230, 110), new Vector2(1, 0.5f));
        // The plate's panel takes no touches, which leaves them to the row's background, the
        // graphic the button uses.
        UiKit.Panel(lockGo, UiKit.TextDark, radius: 30f, edge: false).RaycastTarget = false;
        var levelCaption = UiKit.Rect("Caption", lockGo.Transform, new Vector2(0.5f, 1f), new Vector2(0, -28), new Vector2(210, 44), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(levelCaption, "env.level", 34f, bold: false), "env.level");
        var levelGo = UiKit.Rect("Level", lockGo.Transform, new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(210, 56), new Vector2(0.5f, 0.5f));
        var level = UiKit.Label(levelGo, "", 48f, UiKit.Accent);

        var item = go.AddComponent<EnvSelectionItemView>(i =>
        {
            i.localizeStringEventName = localized;
            i.cg = group;
            i.imageBg = bg;
            i.goLock = lockGo;
            i.textUnlockAt = level;
            i.owner = owner;
        });
        var button = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        button.OnClick.AddListener(item.OnClick);
        SystemViewKit.Press(go);
        go.SetActive(false);
        return go;
    }

    /// <summary>A ribbon across the upper screen: "New place unlocked!" over the place's name.</summary>
    public static EnvUnlockView BuildBanner()
    {
        var canvas = UiKit.Canvas("Env Banner Canvas", SortingOrder - 1).Transform;
        var root = UiKit.Rect("EnvUnlockView", canvas, new Vector2(0.5f, 0.5f), new Vector2(0, 420), new Vector2(1080, 360), new Vector2(0.5f, 0.5f));
        // The banner lies over the game for a while, so its group lets touches through to what is
        // below. The same group is the target of both fades.
        var group = root.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        var ribbon = UiKit.Rect("Ribbon", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 300), new Vector2(0.5f, 0.5f));
        UiKit.Panel(ribbon, UiKit.PanelColor, radius: 60f).RaycastTarget = false;
        var title = UiKit.Rect("Title", ribbon.Transform, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(900, 80), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(title, "env.unlocked", 52f, UiKit.Accent), "env.unlocked");
        var nameGo = UiKit.Rect("Name", ribbon.Transform, new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(900, 120), new Vector2(0.5f, 0.5f));
        var name = UiKit.Label(nameGo, "", 96f);
        var localized = nameGo.AddComponent<LocalizedLabel>(l => l.target = name);
        var sparkles = UiSparkles.Burst(ribbon.Transform, Vector2.Zero, SparkleLook.Celebration(40), UiKit.Accent, UiKit.Positive, Color.White, UiKit.Info);

        var fadeIn = root.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 0; a.end = 1; a.time = 0.25f; });
        // Only the ribbon is scaled, with the title, name and sparkles as its children, while the
        // fades work on the root's group. That keeps the two effects on separate objects.
        var popIn = root.AddComponent<ScaleAnimation>(a => { a.target = ribbon.Transform; a.start = new Vector3(0.6f); a.end = Vector3.One; a.time = 0.3f; });
        var fadeOut = root.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.start = 1; a.end = 0; a.time = 0.35f; });
        // Fade and pop are grouped so that the view can start its entrance as one animation; the
        // fade takes 0.25 and the pop 0.3. The exit is a fade alone and ends at alpha 0, where the
        // entrance begins, so the banner can be shown again without a jump.
        var animIn = root.AddComponent<PlayAllAnimation>(a => a.listAnimation = [fadeIn, popIn]);
        var view = root.AddComponent<EnvUnlockView>(v =>
        {
            v.localizeStringEventName = localized;
            v.animIn = animIn;
            v.animOut = fadeOut;
            v.cg = group;
            v.ps = sparkles;
        });
        // Switched off once everything is assigned, so the banner stays unseen until it is
        // activated for an unlock.
        root.SetActive(false);
        return view;
    }
}

/*
 * Builds the daily quest button and popup and connects their clicks to the views. Build puts the
 * popup on its own canvas and lists it in a ViewHolder, then adds the button to a column of the
 * merge screen it is given. The popup's list receives BuildItem as a pool template, so no quest
 * row is created here; rows appear when the list asks its pool for them. Each row carries its
 * progress bar, claim button and done stamp at once, in the same area, and DailyQuestItemView
 * holds the references needed to switch between them.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The daily quests' screens: the quest button with its badge in the merge screen's top part, under
/// the coin counter, and the popup with the current set on a canvas of its own, below the coin
/// counter so that a claim's coins fly over it.
/// </summary>
public static class DailyQuestViewsSetup
{
    public const int SortingOrder = 25;

    /// <summary>
    /// The list takes its width from here too, so rows fill it exactly. Its height of 1280 holds
    /// five rows: 5 × 230 + 4 × 22 = 1238; a sixth would run past the end.
    /// </summary>
    private static readonly Vector2 ItemSize = new(880, 230);
    private static readonly Color DescriptionColor = Color.FromHex("#4A5570");
    private static readonly Color BarBack = Color.FromHex("#D9DEEA");
    private static readonly Color DoneColor = Color.FromHex("#8FA0BF");

    public static void Build(MergeGameplayModeView mergeScreen)
    {
        var canvas = UiKit.Canvas("Daily Quest Canvas", SortingOrder);
        var popup = BuildPopup(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [popup]);
        BuildButton(MergeScreenSide.Column(mergeScreen));
    }

    public static DailyQuestButtonView BuildButton(Transform parent)
    {
        // Anchor and pivot are both the top left corner, so the button's own corner sits 36 to the
        // right of and 170 below that of the parent.
        var go = UiKit.Rect("DailyQuestButton", parent, new Vector2(0, 1), new Vector2(36, -170), new Vector2(190, 190), new Vector2(0, 1));
        var (face, bg) = FeatureButtonKit.Face(go, UiKit.ButtonColor, Pictures.OfFeature(FeatureUnlockType.DailyQuest), "quests.button", 112f, edge: false, radius: 48f);
        var view = go.AddComponent<DailyQuestButtonView>(v => v.warning = UiKit.Badge(go.Transform, 70f));
        // The condition is true when there is no living quest system, and otherwise repeats that
        // system's answer; only a living system that reports itself locked makes it false. It is a
        // lambda that looks the system up on each call, so the system need not exist when the
        // button is built.
        FeatureButtonKit.Lock(go, face, () => DailyQuestSystem.InstanceOrNone is not { IsAlive: true } system || system.IsUnlocked());
        var button = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        button.OnClick.AddListener(view.OnClick);
        SystemViewKit.Press(go);
        return view;
    }

    private static DailyQuestView BuildPopup(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<DailyQuestView>(canvas, "DailyQuestView", "quests.title", new Vector2(980, 1560));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var resetGo = UiKit.Rect("ResetIn", panel, new Vector2(0.5f, 1), new Vector2(0, -175), new Vector2(860, 60), new Vector2(0.5f, 0.5f));
        view.textResetIn = UiKit.Label(resetGo, "", 42f, UiKit.Info, bold: false);
        // The label starts empty and the view gets the localized string separately, instead of the
        // label being bound to its key as the fixed texts are.
        view.localizedStringResetIn = new LocalizedString("quests.reset-in");

        var list = UiKit.Rect("List", panel, new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(ItemSize.X, 1280), new Vector2(0.5f, 1));
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 22;
            l.ChildAlignment = TextAlignment.Top;
        });
        view.itemList = list.AddComponent<DailyQuestItemList>(l =>
        {
            // Every call shows exactly the set it is given.
            l.initOnce = false;
            l.deleteItemsOnInit = true;
            // Rows must be children of the object with the layout group, since that group spaces
            // them; BuildItem gives a row a size but no position.
            l.objectPool.parent = list.Transform;
            l.objectPool.template = new Template("Quest", BuildItem);
        });
        return view;
    }

    private static GameObject BuildItem(Transform? parent)
    {
        var go = GameObject.CreateUI("quest", parent);
        go.RectTransform!.SizeDelta = ItemSize;
        var cg = go.AddComponent<CanvasGroup>();
        var bg = UiKit.Panel(go, Color.White, radius: 40f, edge: false);

        var iconBack = UiKit.Rect("IconBack", go.Transform, new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(140, 140), new Vector2(0, 0.5f));
        iconBack.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = Color.FromHex("#EEF1F7"); i.RaycastTarget = false; });
        var iconGo = UiKit.Rect("Icon", iconBack.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), new Vector2(0.5f, 0.5f));
        var icon = iconGo.AddComponent<Image>(i => i.RaycastTarget = false);

        // The text column starts at 195, which is the icon's 30 + 140 plus a gap of 25, and ends
        // at 665. The reward box begins at 880 - 30 - 170 = 680, so wider texts would run into it.
        var title = Text(go.Transform, "Title", new Vector2(195, -26), new Vector2(470, 60), 44f, UiKit.TextDark, bold: true);
        var dis = Text(go.Transform, "Description", new Vector2(195, -88), new Vector2(470, 48), 34f, DescriptionColor, bold: false);

        // The bottom row: the bar while in progress, the claim button once finished, the tick once claimed.
        var progress = UiKit.Rect("Progress", go.Transform, new Vector2(0, 0), new Vector2(195, 30), new Vector2(470, 64), new Vector2(0, 0));
        var barBack = UiKit.Rect("Bar", progress.Transform, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(340, 40), new Vector2(0, 0.5f));
        barBack.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 20; i.Color = BarBack; });
        var fill = GameObject.CreateUI("Fill", barBack.Transform);
        fill.RectTransform!.Stretch(inset: 5);
        // The radius is the bar's 20 less the inset of 5, so the fill's round ends run parallel to
        // the bar's.
        fill.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 15; i.Color = UiKit.Positive; });
        var slider = barBack.AddComponent<Slider>(s => s.FillRect = fill.RectTransform);
        var progressText = Text(progress.Transform, "Count", new Vector2(350, 0), new Vector2(120, 56), 38f, UiKit.TextDark, bold: true, anchorY: 0.5f);

        // Holds the claim button, whatever the variable is called. The view gets this holder as
        // goGlow, so hiding it hides the button as well.
        var glow = UiKit.Rect("Claim", go.Transform, new Vector2(0, 0), new Vector2(195, 26), new Vector2(340, 70), new Vector2(0, 0));
        var claim = UiKit.Button("ClaimButton", glow.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340, 70), "quests.claim", Color.FromHex("#2FA84F"), fontSize: 42f);
        // With anchor, position and pivot all in the middle, the 340 × 70 button covers its holder
        // of the same size exactly.
        claim.GameObject.RectTransform!.Pivot = new Vector2(0.5f, 0.5f);
        // Relies on UiKit.Button having put a TextLabel somewhere below the button; inactive
        // children are searched too.
        SystemViewKit.Localized(claim.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "quests.claim");
        SystemViewKit.Press(claim.GameObject);

        var right = UiKit.Rect("Done", go.Transform, new Vector2(0, 0), new Vector2(195, 30), new Vector2(340, 60), new Vector2(0, 0));
        UiKit.Panel(right, DoneColor, radius: 30f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(right.Transform, "quests.done", 38f, inset: 6f), "quests.done");

        var rewardGo = UiKit.Rect("Reward", go.Transform, new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(170, 190), new Vector2(1, 0.5f));
        UiKit.Panel(rewardGo, Color.FromHex("#F3F5FA"), radius: 32f, edge: false).RaycastTarget = false;
        var rewardImage = UiKit.Rect("Image", rewardGo.Transform, new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(96, 96), new Vector2(0.5f, 1))
            .AddComponent<Image>(i => i.RaycastTarget = false);
        var rewardText = Text(rewardGo.Transform, "Text", new Vector2(0, 18), new Vector2(160, 56), 36f, UiKit.TextDark, bold: true, anchorX: 0.5f, anchorY: 0f);
        rewardText.Alignment = TextAlignment.Center;
        rewardText.OutlineWidth = 0;
        var reward = rewardGo.AddComponent<RewardView>(r => { r.image = rewardImage; r.text = rewardText; });

        var view = go.AddComponent<DailyQuestItemView>(v =>
        {
            v.image = icon;
            // Title and description get a target but no text key here, because the key depends on
            // the quest the row is filled with.
            v.localizeStringEvent = title.GameObject.AddComponent<LocalizedLabel>(l => l.target = title);
            v.localizeStringEventDis = dis.GameObject.AddComponent<LocalizedLabel>(l => l.target = dis);
            v.textProgress = progressText;
            v.sliderProgress = slider;
            v.rewardView = reward;
            v.imageBg = bg;
            v.cg = cg;
            v.goProgress = progress;
            v.goGlow = glow;
            v.goRight = right;
        });
        var controller = go.AddComponent<DailyQuestItemController>(c => c.view = view);
        // View and controller refer to each other, so this second link can only be made once both
        // exist. The claim click goes to the view.
        view.controller = controller;
        claim.OnClick.AddListener(view.OnClaimClick);
        // Switched off only after everything is wired, so a new row stays hidden until it is
        // activated.
        go.SetActive(false);
        return go;
    }

    private static TextLabel Text(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, bool bold, float anchorX = 0f, float anchorY = 1f)
    {
        // One value serves as anchor and pivot, so a position is the offset between matching
        // corners: (195, -26) puts the text's top left corner 195 right of and 26 below the row's.
        // An anchorX of exactly 0 also selects left alignment; any other value centres the text.
        var anchor = new Vector2(anchorX, anchorY);
        var go = UiKit.Rect(name, parent, anchor, position, size, anchor);
        // One line each: a long text in another language shrinks to fit rather than running into the next row.
        var label = UiKit.Label(go, "", fontSize, color, anchorX == 0f ? TextAlignment.Left : TextAlignment.Center, bold);
        label.Wrap = false;
        return label;
    }
}

/*
 * Builds the progression track's dial button inside the merge screen and its two popups on a
 * separate canvas. Build creates the button, then the track view and the start view, and lists
 * both views in the canvas's ViewHolder. The methods mostly create objects and hand references to
 * the view components, so an object has to exist before the component that refers to it is filled
 * in. Both popups get their counter, bar and current reward from Progress, while the track's level
 * rows come from a pool whose template calls Row.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The progression track's screens: its dial button in the merge screen's left column (the current
/// reward inside the dial, the time left, the "+N" that flies in from the merge), the start view
/// (rules, progress, grand prize) and the track view with one row per level.
/// </summary>
public static class ProgressionRewardSetup
{
    public static readonly Color TrackColor = Color.FromHex("#7C4DDB");
    /// <summary>
    /// The royal pass also uses this for its claimed mark, so a change here shows there too.
    /// </summary>
    public static readonly Color DoneColor = Color.FromHex("#2FA84F");
    /// <summary>
    /// The row's size, its lock cover and its connector all derive from this, so they change
    /// together.
    /// </summary>
    public const float RowHeight = 150f;

    public static void Build(MergeGameplayModeView mergeScreen, int sortingOrder)
    {
        BuildButton(MergeScreenSide.Column(mergeScreen), mergeScreen);
        var canvas = UiKit.Canvas("Progression Reward Canvas", sortingOrder);
        var track = BuildTrackView(canvas.Transform);
        var start = BuildStartView(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [track, start]);
    }

    /// <summary>
    /// Prepares two flights, the points label and the next reward. Their path animations get only a
    /// target and a duration here; the start points are handed over beside them as transforms.
    /// </summary>
    private static ProgressionRewardButtonView BuildButton(Transform column, MergeGameplayModeView mergeScreen)
    {
        var button = TrackSetupKit.TrackButton(column, "ProgressionRewardButton", TrackColor, UiKit.Accent);
        var (go, dial) = (button.Go, button.Dial);
        var reward = TrackSetupKit.Reward(dial.Transform, "Reward", new Vector2(0.5f, 0.5f), new Vector2(0, 0), 80f, 0f);

        // The "+N" flies along a bent path from the merge into the dial.
        var (hitText, pop, flyer) = TrackSetupKit.PointsLabel(go.Transform, 56f);
        var curve = flyer.AddComponent<WaypointPathAnimation>(c => { c.target = flyer.Transform; c.time = 0.8f; });
        // Plays the label's pop and its flight together. The curve is also given to the view by
        // itself below, so both references must stay the same object.
        var hit = go.AddComponent<PlayAllAnimation>(p => p.listAnimation = [pop, curve]);
        // Hidden until a hit is shown, so no empty label rests on the dial.
        flyer.SetActive(false);
        // A rect without size that only marks a position. Its parent is the merge screen, not the
        // button, so the offset counts from the screen's middle: 200 below it.
        var defaultStart = UiKit.Rect("Hit Start", mergeScreen.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -200), Vector2.Zero, new Vector2(0.5f, 0.5f));

        // The next reward flies in from the middle of the screen and shrinks into the dial.
        var introGo = UiKit.Rect("Intro", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 250), new Vector2(0.5f, 0.5f));
        var introReward = TrackSetupKit.Reward(introGo.Transform, "Reward", new Vector2(0.5f, 0.5f), Vector2.Zero, 250f, 0f);
        var introCurve = introGo.AddComponent<WaypointPathAnimation>(c => { c.target = introGo.Transform; c.time = 0.8f; });
        // Start and end are both one, so the size stays as it is unless other values are set on
        // this animation, which the intro component receives. For scale, the reward here is 250
        // and the dial's is 80, a ratio of 0.32. The duration equals the flight's, so both finish
        // together.
        var introScale = introGo.AddComponent<ScaleAnimation>(a => { a.target = introGo.Transform; a.start = Vector3.One; a.end = Vector3.One; a.time = 0.8f; });
        var introBoth = introGo.AddComponent<PlayAllAnimation>(p => p.listAnimation = [introCurve, introScale]);
        var introStart = UiKit.Rect("Intro Start", mergeScreen.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 200), Vector2.Zero, new Vector2(0.5f, 0.5f));
        // Gets the combined animation as well as its two parts, so it can play them as one and
        // still reach each part's settings.
        var intro = introGo.AddComponent<ProgressionRewardIntroAnim>(a =>
        {
            a.rewardView = introReward;
            a.sequenceAnimation = introBoth;
            a.curveAnimation = introCurve;
            a.scaleAnimation = introScale;
            a.transformStart = introStart.Transform;
            a.distanceFromMidpos = 220f;
        });
        // Switched off only after its components are in place; the view receives the intro
        // component, not this object.
        introGo.SetActive(false);

        return button.AddView<ProgressionRewardButtonView>(v =>
        {
            v.rewardView = reward;
            v.refRewardGive = dial.Transform;
            v.animPointHit = hit;
            v.introAnim = intro;
            v.textPointHit = hitText;
            v.curvePointHit = curve;
            v.transformHitDefaultStart = defaultStart.Transform;
        });
    }

    /// <summary>The progress block shared by both views: counter, bar and the current reward.</summary>
    private static void Progress(ProgressionRewardProgress view, Transform panel, float y)
    {
        // The pivot is at the top, so y is the block's upper edge. With -430 it fills 430 to 630
        // below the panel's top, clear of the grand prize caption centred at 700; with -240 it
        // ends at 440.
        var block = UiKit.Rect("Progress", panel, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(820, 200), new Vector2(0.5f, 1));
        UiKit.Panel(block, UiKit.TextDark.WithAlpha(0.45f), radius: 30f, edge: false).RaycastTarget = false;
        var bar = TrackSetupKit.Bar(block.Transform, "Bar", new Vector2(0, 0.5f), new Vector2(300, -30), new Vector2(520, 50), UiKit.Accent);
        var counterGo = UiKit.Rect("Counter", block.Transform, new Vector2(0, 0.5f), new Vector2(300, 40), new Vector2(520, 60), new Vector2(0.5f, 0.5f));
        var counter = UiKit.Label(counterGo, "", 48f);
        view.rewardView = TrackSetupKit.Reward(block.Transform, "Reward", new Vector2(1, 0.5f), new Vector2(-130, 0), 110f, 30f);
        // The counter and the bar share the duration of 0.6, so the number and the fill arrive
        // together.
        view.animCounter = counterGo.AddComponent<TextCounterAnimation>(a => { a.target = counter; a.time = 0.6f; });
        view.animFill = bar.GameObject.AddComponent<SliderValueAnimation>(a => { a.target = bar; a.time = 0.6f; });
        // Reads the two fields back from the view, so it has to come after both assignments above.
        view.animPointFill = block.AddComponent<PlayAllAnimation>(p => p.listAnimation = [view.animCounter, view.animFill]);
    }

    /// <summary>
    /// The start popup is laid out downwards from the panel's top: timer, rules, progress, grand
    /// prize, then Continue, which closes through the same handler as the close control.
    /// </summary>
    private static ProgressionRewardStartView BuildStartView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<ProgressionRewardStartView>(canvas, "ProgressionRewardStartView", "track.title", new Vector2(900, 1260));
        view.textTimer = TrackSetupKit.Timer(panel, new Vector2(0.5f, 1), new Vector2(0, -170), 600, 44f);
        var info = TrackSetupKit.Caption(panel, "track.rules", new Vector2(0.5f, 1), new Vector2(0, -320), new Vector2(780, 180), 40f);
        // The view gets the caption's LocalizedLabel rather than its text label, so it works with
        // the localized entry and not just the shown string.
        view.localizeStringEventinfo = info.GetComponent<LocalizedLabel>();
        Progress(view, panel, -430);
        TrackSetupKit.Caption(panel, "track.grand-prize", new Vector2(0.5f, 1), new Vector2(0, -700), new Vector2(700, 60), 44f, UiKit.Accent);
        view.rewardViewGrandPrice = TrackSetupKit.Reward(panel, "GrandPrize", new Vector2(0.5f, 1), new Vector2(0, -870), 180f, 40f);
        SystemViewKit.Button(panel, "Continue", new Vector2(0, -1130), new Vector2(480, 130), "result.continue", view.OnCloseClick, UiKit.Positive);
        SystemViewKit.Close(panel, view.OnCloseClick);
        return view;
    }

    /// <summary>
    /// The track popup is taller than the start popup because the level list sits below the
    /// progress block.
    /// </summary>
    private static ProgressionRewardView BuildTrackView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<ProgressionRewardView>(canvas, "ProgressionRewardView", "track.title", new Vector2(960, 1640));
        view.textTimer = TrackSetupKit.Timer(panel, new Vector2(0.5f, 1), new Vector2(0, -170), 600, 42f);
        SystemViewKit.Close(panel, view.OnCloseClick);
        TrackSetupKit.InfoButton(panel, view.OnInfoClick);
        Progress(view, panel, -240);
        var (scroll, content) = TrackSetupKit.List(panel, new Vector2(0, -230), 1100);
        view.scrollRect = scroll;
        // No row is built here: the pool receives Row as its template and the scroll content as
        // the parent for the rows.
        view.itemList = panel.GameObject.AddComponent<ProgressionRewardItemList>(l =>
        {
            l.objectPool.template = new Template("Level", Row);
            l.objectPool.parent = content;
        });
        return view;
    }

    /// <summary>A level: its number in a disc (green once done), the connector down to the next one, its reward, and the done mark or the lock.</summary>
    private static GameObject Row(Transform? parent)
    {
        var go = GameObject.CreateUI("Level", parent);
        go.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, LeaderboardEventSetup.RowColor, radius: 28f, edge: false).RaycastTarget = false;
        // Centred on the row's lower edge, it joins this level's disc to the next one. With a row
        // height of 150 that is 75 below the middle, with a length of 110. Its x of 90 counts from
        // the left edge.
        var connector = TrackSetupKit.Bar(go.Transform, "Connector", new Vector2(0, 0.5f), new Vector2(90, -RowHeight / 2), new Vector2(18, RowHeight - 40), DoneColor);
        // Fills downwards, from this level towards the next.
        connector.Direction = SliderDirection.TopToBottom;
        // This offset counts from the row's centre, so half the list width is taken off to reach
        // the same x as the connector.
        var done = UiKit.Disc(go.Transform, "Done Level", new Vector2(-TrackSetupKit.ListWidth / 2 + 90, 0), new Vector2(100, 100), DoneColor, Color.White, 4f);
        var doneText = UiKit.ChildLabel(done.Transform, "", 48f, inset: 6f);
        // Same place and size as the done disc. The view gets both objects and both labels, so
        // only one of the two should be active at a time.
        var open = UiKit.Disc(go.Transform, "Open Level", new Vector2(-TrackSetupKit.ListWidth / 2 + 90, 0), new Vector2(100, 100), SystemViewKit.SecondaryButton, Color.White, 4f);
        var openText = UiKit.ChildLabel(open.Transform, "", 48f, inset: 6f);
        var reward = TrackSetupKit.Reward(go.Transform, "Reward", new Vector2(0.5f, 0.5f), new Vector2(0, 0), 96f, 30f);
        // The view takes the caption's object, not its label, because the mark is shown or hidden
        // as a whole.
        var completed = TrackSetupKit.Caption(go.Transform, "track.done", new Vector2(1, 0.5f), new Vector2(-130, 0), new Vector2(220, 60), 40f, DoneColor).GameObject;
        // Covers the full row and is made after the other parts, so its dark panel dims them. Its
        // caption stands where the done mark does.
        var lockGo = UiKit.Rect("Lock", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(lockGo, UiKit.TextDark.WithAlpha(0.55f), radius: 28f, edge: false).RaycastTarget = false;
        TrackSetupKit.Caption(lockGo.Transform, "track.locked", new Vector2(1, 0.5f), new Vector2(-130, 0), new Vector2(220, 60), 36f, UiKit.Info);
        // Filled in once every part exists; the controller below then takes this finished view.
        var view = go.AddComponent<ProgressionRewardItemView>(v =>
        {
            v.textLevelCompleted = doneText;
            v.textLevelNotCompleted = openText;
            v.goLevelCompleted = done;
            v.goLevelNotCompleted = open;
            v.slider = connector;
            v.rewardView = reward;
            v.goCompleted = completed;
            v.goLock = lockGo;
        });
        go.AddComponent<ProgressionRewardItemController>(c => c.view = view);
        return go;
    }
}

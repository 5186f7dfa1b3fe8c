/*
 * Builds the leaderboard event's interface in code and hands the finished parts to the views that
 * drive it. Build is the entry: it puts the button into the merge screen's column, then makes a
 * separate canvas with the intro and leaderboard popups and lists both in a ViewHolder. The
 * leaderboard popup uses one row builder twice, as the template of the pooled rows and for the
 * player's own row, whose visible content is then moved out of the list. The rank-up animation is
 * assembled last because it needs the finished scroll and view. Nothing is kept here between
 * calls; the views hold the references.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The leaderboard event's screens: its button on the merge screen's top part (rank, time left, badge,
/// the "+N" that flies in), the intro popup and the leaderboard popup with its scrolling list, the own
/// row kept in sight and the climb.
/// </summary>
public static class LeaderboardEventSetup
{
    public static readonly Color RowColor = Color.FromHex("#26304A");
    public static readonly Color OwnRowColor = Color.FromHex("#3C6FD6");
    public static readonly Color RoyalColor = Color.FromHex("#FFB84D");
    /// <summary>
    /// Also sets how far the own row's bounds stand from the viewport's edges, so a new height
    /// moves them along.
    /// </summary>
    public const float RowHeight = 120f;
    /// <summary>
    /// Shared by the rows and the own row's layer, which keeps the floating row as wide as the
    /// slots beneath it.
    /// </summary>
    public const float ListWidth = 860f;

    /// <summary>
    /// The button lives on the merge screen and takes its sorting from there; sortingOrder applies
    /// to the popups' canvas, and the ViewHolder lists just the two popups.
    /// </summary>
    public static void Build(MergeGameplayModeView mergeScreen, int sortingOrder)
    {
        BuildButton(MergeScreenSide.Column(mergeScreen));
        var canvas = UiKit.Canvas("Leaderboard Event Canvas", sortingOrder);
        var start = BuildStartView(canvas.Transform);
        var board = BuildLeaderboardView(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [board, start]);
    }

    /// <summary>
    /// The outer object carries the Button, the view and the layout slot, while the content child
    /// carries the picture and texts. That split lets the content be hidden or scaled without
    /// touching the components that must keep working.
    /// </summary>
    private static LeaderboardEventButtonView BuildButton(Transform column)
    {
        var go = UiKit.Rect("LeaderboardEventButton", column, new Vector2(0, 1), Vector2.Zero, new Vector2(190, 210));
        var content = UiKit.Rect("Content", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 210), new Vector2(0.5f, 0.5f));
        // The button hides its content, not itself, between events: the column closes up.
        go.AddComponent<LayoutElement>(e => e.shownWith = content);
        var image = UiKit.Panel(content, ResultViewsSetup.EventColor, radius: 40f);
        // The trophy above, the rank under it, the time left at the bottom: no text over the picture.
        Pictures.Image(content.Transform, "Trophy", new Vector2(0, 46), new Vector2(104, 104), Pictures.OfFeature(FeatureUnlockType.LeaderboardEvent));
        var rank = UiKit.Rect("Rank", content.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -24), new Vector2(170, 50), new Vector2(0.5f, 0.5f));
        var textRank = UiKit.Label(rank, "", 40f, UiKit.Accent);
        textRank.OutlineColor = UiKit.TextDark;
        textRank.OutlineWidth = 4f;
        var timer = UiKit.Rect("Timer", content.Transform, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(180, 50), new Vector2(0.5f, 0));
        var textTimer = UiKit.Label(timer, "", 34f);
        textTimer.OutlineColor = UiKit.TextDark;
        textTimer.OutlineWidth = 4f;
        var badge = UiKit.Badge(content.Transform, 64f);

        // A child of the outer object, not of the content, so the flying figure neither scales
        // with the content's hit pulse nor disappears when the content is switched off.
        var add = UiKit.Rect("PointAdd", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 90), new Vector2(0.5f, 0.5f));
        var textAdd = UiKit.Label(add, "", 64f, UiKit.Accent);
        textAdd.OutlineColor = UiKit.TextDark;
        textAdd.OutlineWidth = 6f;
        add.Transform.LocalScale = Vector3.Zero;
        var pop = add.AddComponent<ScaleAnimation>(a => { a.target = add.Transform; a.start = Vector3.Zero; a.end = new Vector3(1.3f); a.time = 0.25f; });
        var fly = add.AddComponent<AnchoredPositionAnimation>(a => { a.target = add.RectTransform!; a.start = new Vector2(360, -700); a.end = Vector2.Zero; a.time = 0.8f; });
        // Starts at the 1.3 where the pop ends, so the figure does not jump in size between the
        // two. The flight sequence takes 0.8 + 0.15 = 0.95 seconds.
        var shrink = add.AddComponent<ScaleAnimation>(a => { a.target = add.Transform; a.start = new Vector3(1.3f); a.end = Vector3.Zero; a.time = 0.15f; });
        var flight = add.AddComponent<SequenceAnimation>(s => s.listAnimation = [fly, shrink]);
        var hit = content.AddComponent<ScaleAnimation>(a =>
        {
            a.target = content.Transform;
            a.start = Vector3.One;
            a.end = Vector3.One;
            a.time = 0.3f;
            // The curve begins and ends at 0, so the pulse leaves the content at its start scale.
            // Its peak comes at 0.4 of 0.3 seconds, which is 0.12 seconds in.
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.4f, 1.25f), new Keyframe(1, 0));
        });
        hit.start = Vector3.One;
        // Replaces the end scale given in the initializer. With start and end both at one, the
        // curve would have no difference to work on and the hit would not show.
        hit.end = new Vector3(1.12f);

        var button = go.AddComponent<Button>(b => b.TargetGraphic = image);
        SystemViewKit.Press(go);
        var view = go.AddComponent<LeaderboardEventButtonView>(v =>
        {
            v.goContent = content;
            v.warning = badge;
            v.textRank = textRank;
            v.textTimer = textTimer;
            v.rectTransformReward = content.RectTransform;
            v.animPointAddCount = pop;
            v.textPointAddCount = textAdd;
            v.animPointAdd = flight;
            v.animHit = hit;
        });
        // Hooked up after the view exists, since the listener is one of its methods.
        button.OnClick.AddListener(view.OnClick);
        content.SetActive(false);
        return view;
    }

    /// <summary>
    /// The two messages, intro and rules, fill the same rectangle, so the view gets both objects
    /// and has to show one at a time. Continue and the close button run the same handler.
    /// </summary>
    private static LeaderboardEventStartView BuildStartView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LeaderboardEventStartView>(canvas, "LeaderboardEventStartView", "event.title", new Vector2(900, 1000));
        Pictures.Image(panel, "Trophy", new Vector2(0, 150), new Vector2(190, 190), Pictures.OfFeature(FeatureUnlockType.LeaderboardEvent));
        var timerGo = UiKit.Rect("Timer", panel, new Vector2(0.5f, 1), new Vector2(0, -180), new Vector2(600, 60), new Vector2(0.5f, 0.5f));
        view.textTimer = UiKit.Label(timerGo, "", 44f, UiKit.Info);
        var notStarted = UiKit.Rect("NotStarted", panel, new Vector2(0.5f, 0.5f), new Vector2(0, -140), new Vector2(800, 300), new Vector2(0.5f, 0.5f));
        SystemViewKit.Message(notStarted.Transform, "event.intro", 0, 780, 280);
        var started = UiKit.Rect("Started", panel, new Vector2(0.5f, 0.5f), new Vector2(0, -140), new Vector2(800, 300), new Vector2(0.5f, 0.5f));
        SystemViewKit.Message(started.Transform, "event.rules", 0, 780, 280);
        view.goNotStarted = notStarted;
        view.goStarted = started;
        SystemViewKit.Button(panel, "Continue", new Vector2(0, -880), new Vector2(480, 130), "result.continue", view.OnCloseClick, UiKit.Positive);
        SystemViewKit.Close(panel, view.OnCloseClick);
        return view;
    }

    /// <summary>
    /// The order matters: the own row needs the list's content and the layer above it, the handler
    /// needs the own row and its bounds, and the rank-up needs the scroll.
    /// </summary>
    private static LeaderboardEventView BuildLeaderboardView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LeaderboardEventView>(canvas, "LeaderboardEventView", "event.title", new Vector2(960, 1640));
        var timerGo = UiKit.Rect("Timer", panel, new Vector2(0.5f, 1), new Vector2(0, -170), new Vector2(600, 56), new Vector2(0.5f, 0.5f));
        view.textTimer = UiKit.Label(timerGo, "", 42f, UiKit.Info);
        SystemViewKit.Close(panel, view.OnCloseClick);
        TrackSetupKit.InfoButton(panel, view.OnInfoClick, "event.info");

        // The list: a masked viewport whose centre is where the list snaps a row to.
        var (scroll, contentTransform) = TrackSetupKit.List(panel, new Vector2(0, -60), 1180);
        var viewport = scroll.GameObject;
        var content = contentTransform.GameObject;
        // The own row's content rides above the list, inside the mask, between these two bounds.
        var overlay = UiKit.Rect("Own Row Layer", viewport.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ListWidth, 1180), new Vector2(0.5f, 0.5f));
        // A row centred here has its upper edge 6 units inside the viewport: 120 / 2 + 6 = 66
        // below the top. The bottom bound mirrors this.
        var topBound = UiKit.Rect("Top", overlay.Transform, new Vector2(0.5f, 1), new Vector2(0, -RowHeight / 2 - 6), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var btmBound = UiKit.Rect("Bottom", overlay.Transform, new Vector2(0.5f, 0), new Vector2(0, RowHeight / 2 + 6), Vector2.Zero, new Vector2(0.5f, 0.5f));

        // The template holds a function, so pooled rows are built when the pool asks for them,
        // with the parent it passes.
        view.pool.template = new Template("Row", parent => Row(parent, own: false));
        view.pool.parent = content.Transform;
        // The slot stays in the list's content to hold the player's place in the layout, while the
        // handler can place the visible part apart from it.
        var own = Row(content.Transform, own: true).GetComponent<LeaderboardEventItemView>()!;
        // Without worldPositionStays the content keeps its local offset of zero and lands at the
        // layer's centre instead of holding its old place on screen.
        own.transformContent!.SetParent(overlay.Transform, worldPositionStays: false);
        // Switches off the slot alone; the content now hangs under the layer and has its own
        // active state.
        own.GameObject.SetActive(false);
        view.playerItem = own;
        var handler = viewport.AddComponent<LeaderboardEventPlayerItemHandler>(h =>
        {
            h.playerItem = own;
            h.transformTop = topBound.Transform;
            h.transformBtm = btmBound.Transform;
        });
        view.playerItemHandler = handler;
        view.rankUpAnim = RankUp(viewport, scroll, view);

        var claim = SystemViewKit.Button(panel, "Claim", new Vector2(0, -1500), new Vector2(520, 130), "event.claim", view.OnClimRewardClick, UiKit.Positive);
        view.goClaim = claim.GameObject;
        view.rectTransformReward = claim.GameObject.RectTransform;
        claim.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// The four animations last 1.2 seconds each and play together, so scroll, counter, flight and
    /// scale end at the same moment. Change one time and the others must follow. Only the scroll
    /// gets its target here; the rest are handed to the rank-up component without one.
    /// </summary>
    private static LeaderboardEventViewRankUpAnim RankUp(GameObject viewport, ScrollRect scroll, LeaderboardEventView view)
    {
        var go = new GameObject("RankUp", viewport.Transform);
        var scrolling = go.AddComponent<ScrollRectAnimation>(a => { a.target = scroll; a.time = 1.2f; });
        var counter = go.AddComponent<TextCounterAnimation>(a => a.time = 1.2f);
        var flight = go.AddComponent<LeaderboardEventRowFlight>(a => a.time = 1.2f);
        var scale = go.AddComponent<ScaleAnimation>(a =>
        {
            a.start = Vector3.One;
            a.end = new Vector3(1.08f);
            a.time = 1.2f;
            // The row grows to 1.08 in the first 0.24 seconds, holds until 0.96 and is back at
            // normal size at 1.2, so no scale is left over after the climb.
            a.curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.2f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1, 0));
        });
        var all = go.AddComponent<PlayAllAnimation>(p => p.listAnimation = [scrolling, counter, flight, scale]);
        var sparks = UiSparkles.Burst(viewport.Transform, Vector2.Zero, SparkleLook.Celebration(24), UiKit.Accent, Color.White, UiKit.Positive);
        return go.AddComponent<LeaderboardEventViewRankUpAnim>(r =>
        {
            r.anim = all;
            r.scrollRect = scroll;
            r.scrollRectAnimation = scrolling;
            r.counterAnimation = counter;
            r.positionAnimation = flight;
            r.scaleAnimation = scale;
            r.psHit = sparks;
            r.view = view;
        });
    }

    /// <summary>A row: a slot of the list's layout holding the visible content (rank, names, points, reward).</summary>
    private static GameObject Row(Transform? parent, bool own)
    {
        // The outer object is what the layout places; the content is a child of equal size, so it
        // can be moved or scaled without disturbing the neighbouring rows.
        var go = GameObject.CreateUI(own ? "Own Row" : "Row", parent);
        go.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        var content = UiKit.Rect("Content", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(content, own ? OwnRowColor : RowColor, radius: 28f, edge: own).RaycastTarget = false;
        var rank = UiKit.Rect("Rank", content.Transform, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(110, 80), new Vector2(0, 0.5f));
        var textRank = UiKit.Label(rank, "", 52f, UiKit.Accent);
        var nameGo = UiKit.Rect("Name", content.Transform, new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(420, 80), new Vector2(0, 0.5f));
        var textName = UiKit.Label(nameGo, "", 46f, alignment: TextAlignment.Left);
        // Same rectangle as the plain name: the item view receives both labels and picks the style
        // by which one it shows.
        var royalGo = UiKit.Rect("Name Royal", content.Transform, new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(420, 80), new Vector2(0, 0.5f));
        var textRoyal = UiKit.Label(royalGo, "", 46f, RoyalColor, TextAlignment.Left);
        textRoyal.OutlineColor = Color.FromHex("#7A3E00");
        textRoyal.OutlineWidth = 4f;
        // Points and reward hang from the right edge, rank and names from the left, so a change of
        // ListWidth alters the gap between the groups. At 860 the points span 550 to 710 and the
        // reward 740 to 840.
        var points = UiKit.Rect("Points", content.Transform, new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(160, 80), new Vector2(1, 0.5f));
        var textPoint = UiKit.Label(points, "", 48f, alignment: TextAlignment.Right);
        var rewardGo = UiKit.Rect("Reward", content.Transform, new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(100, 100), new Vector2(1, 0.5f));
        var rewardImage = rewardGo.AddComponent<Image>(i => { i.RaycastTarget = false; });
        var reward = rewardGo.AddComponent<RewardView>(r => r.image = rewardImage);
        return go.AddComponent<LeaderboardEventItemView>(v =>
        {
            v.transformContent = content.Transform;
            v.textRank = textRank;
            v.textName = textName;
            v.textNameRoyal = textRoyal;
            v.textPoint = textPoint;
            v.rewardView = reward;
        }).GameObject;
    }
}

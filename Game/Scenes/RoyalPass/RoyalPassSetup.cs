/*
 * Builds the royal pass's dial button in the merge screen's right column, and its pass and rules
 * popups on a separate canvas. Build makes the button first, then both popups, and lists them in
 * the canvas's ViewHolder. The pass popup holds one fixed intro row and a pool of level rows in
 * the same scroll content. Both row kinds get their free and paid sides from Cell, which returns
 * its parts so that the row can hand them to its item view and connect the clicks. Each item view
 * also gets the pass view as its owner.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The royal pass's screens: its dial button in the merge screen's right column (gauge, claimable
/// count, claim warning, time left, the "+N" of won levels flying in), the pass view with the intro
/// row and one row per level holding both tracks' rewards, and the rules view.
/// </summary>
public static class RoyalPassSetup
{
    public static readonly Color PassColor = Color.FromHex("#C9861B");
    /// <summary>
    /// Taken from the leaderboard event, so both features change colour together.
    /// </summary>
    public static readonly Color RoyalColor = LeaderboardEventSetup.RoyalColor;
    /// <summary>
    /// Shared by the intro row, the level rows, their cells and the current-level marker, which
    /// must match a row's size to frame it.
    /// </summary>
    public const float RowHeight = 210f;
    /// <summary>
    /// Distance of each track's column from the row's middle: free on the left, paid on the right.
    /// Cells are 300 wide, so their inner edges are 120 from the middle, leaving 240 for the level
    /// disc and connector. The column captions use it too, to stay above their cells.
    /// </summary>
    private const float CellX = 270f;

    public static void Build(MergeGameplayModeView mergeScreen, int sortingOrder)
    {
        BuildButton(MergeScreenSide.RightColumn(mergeScreen));
        var canvas = UiKit.Canvas("Royal Pass Canvas", sortingOrder);
        var pass = BuildPassView(canvas.Transform);
        var info = BuildInfoView(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [pass, info]);
    }

    /// <summary>
    /// Creates the dial's badge, claim warnings and points label, then gives them to the button
    /// view in one go at the end.
    /// </summary>
    private static RoyalPassButtonView BuildButton(Transform column)
    {
        var button = TrackSetupKit.TrackButton(column, "RoyalPassButton", PassColor, UiKit.Positive);
        var (go, content) = (button.Go, button.Content);
        Pictures.Image(button.Dial.Transform, "PassBadge", Vector2.Zero, new Vector2(96, 96), Pictures.OfFeature(FeatureUnlockType.RoyalPass));
        var badge = UiKit.Badge(content.Transform, 64f);
        // The pivot is centred, so the round mark's middle lies 14 in from the content's top left
        // corner.
        var claim1 = UiKit.Rect("Claim Warning", content.Transform, new Vector2(0, 1), new Vector2(14, -14), new Vector2(44, 44), new Vector2(0.5f, 0.5f));
        UiKit.Panel(claim1, UiKit.Negative, radius: 22f);
        UiKit.ChildLabel(claim1.Transform, "!", 36f, inset: 2f);
        var claim2 = UiKit.Rect("Claim Glow", content.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 220), new Vector2(0.5f, 0.5f));
        // A clear fill with an outline leaves only a frame around the content. It is no raycast
        // target, so the button beneath still gets the clicks.
        claim2.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 44f; i.Color = Color.Clear; i.OutlineColor = UiKit.Accent; i.OutlineWidth = 6f; i.RaycastTarget = false; });
        // Both claim warnings start hidden, so nothing looks claimable before the view shows them.
        claim1.SetActive(false);
        claim2.SetActive(false);

        var (text, pop, add) = TrackSetupKit.PointsLabel(go.Transform, 64f);
        // Invisible through its scale while its object stays active, unlike the progression
        // track's label, which is deactivated.
        add.Transform.LocalScale = Vector3.Zero;
        // Runs from 460 left and 700 below the label's anchor point to that point itself.
        var fly = add.AddComponent<AnchoredPositionAnimation>(a => { a.target = add.RectTransform!; a.start = new Vector2(-460, -700); a.end = Vector2.Zero; a.time = 0.8f; });
        // Ends at zero, the scale the label is built with, so it is invisible again after each
        // flight.
        var shrink = add.AddComponent<ScaleAnimation>(a => { a.target = add.Transform; a.start = new Vector3(1.3f); a.end = Vector3.Zero; a.time = 0.15f; });
        // Here order matters: the label flies for 0.8 and then shrinks for 0.15, about 0.95 in
        // all. Playing both at once would make it vanish early in the flight.
        var flight = add.AddComponent<SequenceAnimation>(s => s.listAnimation = [fly, shrink]);
        var hit = TrackSetupKit.Hit(content);

        return button.AddView<RoyalPassButtonView>(v =>
        {
            v.warning = badge;
            v.goWarningClaim1 = claim1;
            v.goWarningClaim2 = claim2;
            v.animPointAddCount = pop;
            v.textPointAddCount = text;
            v.animPointAdd = flight;
            v.animHit = hit;
        });
    }

    /// <summary>
    /// Creates the view first, because the intro row, the row template and the animation component
    /// all need it as their owner.
    /// </summary>
    private static RoyalPassView BuildPassView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<RoyalPassView>(canvas, "RoyalPassView", "pass.title", new Vector2(960, 1700));
        view.textTimer = TrackSetupKit.Timer(panel, new Vector2(0.5f, 1), new Vector2(0, -170), 600, 42f);
        SystemViewKit.Close(panel, view.OnCloseClick);
        TrackSetupKit.InfoButton(panel, view.OnInfoClick);

        // The pivot is at the top, so the block fills 240 to 370 below the panel's top and ends
        // above the column captions at 400.
        var progress = UiKit.Rect("Progress", panel, new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(820, 130), new Vector2(0.5f, 1));
        UiKit.Panel(progress, UiKit.TextDark.WithAlpha(0.45f), radius: 30f, edge: false).RaycastTarget = false;
        // The disc spans x -380 to -280 and the bar -220 to 340, so both fit the block's half
        // width of 410 without touching.
        var levelDisc = UiKit.Disc(progress.Transform, "Level", new Vector2(-330, 0), new Vector2(100, 100), RoyalColor, Color.White, 4f);
        view.textLevel = UiKit.ChildLabel(levelDisc.Transform, "", 50f, inset: 6f);
        view.sliderProgress = TrackSetupKit.Bar(progress.Transform, "Bar", new Vector2(0.5f, 0.5f), new Vector2(60, -22), new Vector2(560, 44), UiKit.Positive);
        var countGo = UiKit.Rect("Count", progress.Transform, new Vector2(0.5f, 0.5f), new Vector2(60, 30), new Vector2(560, 56), new Vector2(0.5f, 0.5f));
        view.textProgress = UiKit.Label(countGo, "", 44f);
        // The view gets the whole block as well as its parts, so disc, bar and count can be
        // switched together.
        view.goProgress = progress;

        TrackSetupKit.Caption(panel, "pass.free", new Vector2(0.5f, 1), new Vector2(-CellX, -400), new Vector2(300, 50), 42f, UiKit.Info);
        TrackSetupKit.Caption(panel, "pass.royal", new Vector2(0.5f, 1), new Vector2(CellX, -400), new Vector2(300, 50), 42f, RoyalColor);

        var (scroll, content) = TrackSetupKit.List(panel, new Vector2(0, -210), 1160);
        // Made once and directly in the content, outside the pool, so recycling level rows does
        // not affect it.
        view.itemIntro = IntroRow(content, view);
        // The template passes only a parent, so the lambda captures the view to give each row its
        // owner.
        view.pool.template = new Template("Level", parent => Row(parent, view));
        view.pool.parent = content;
        // A child of the scroll object and not of the content, so the marker does not take a place
        // among the rows. It is moved through its SetPositionAt component instead.
        var marker = UiKit.Rect("Current", scroll.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        marker.AddComponent<Image>(i => { i.Shape = ImageShape.RoundedRectangle; i.CornerRadius = 28f; i.Color = Color.Clear; i.OutlineColor = UiKit.Accent; i.OutlineWidth = 6f; i.RaycastTarget = false; });
        var follow = marker.AddComponent<SetPositionAt>();
        // Hidden until there is a current level to frame; the animation component below already
        // holds its follower.
        marker.SetActive(false);
        view.anim = panel.GameObject.AddComponent<RoyalPassViewAnim>(a =>
        {
            a.owner = view;
            a.scrollRect = scroll;
            a.current = [follow];
        });

        // The pivot is at the bottom middle, so placing the bubble at a point makes it stand on
        // that point. Made after the list, it is drawn over the rows.
        var bubble = UiKit.Rect("Points Needed", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 110), new Vector2(0.5f, 0));
        UiKit.Panel(bubble, Color.White, radius: 26f);
        TrackSetupKit.Caption(bubble.Transform, "pass.points-needed", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(390, 90), 34f, UiKit.TextDark);
        // The view keeps this component, so it is added before the bubble is switched off.
        view.infoPointNeeded = bubble.AddComponent<InfoView>();
        bubble.SetActive(false);
        return view;
    }

    /// <summary>A reward cell: its picture and name, the claim button while claimable, the done mark once claimed.</summary>
    private static (RewardView reward, GameObject claimable, GameObject claimed, Button claim, Button tap) Cell(Transform row, string name, float x, Color color)
    {
        // With a row height of 210 the cell is 190 tall, which leaves 10 free above and below.
        var cell = UiKit.Rect(name, row, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(300, RowHeight - 20), new Vector2(0.5f, 0.5f));
        var bg = UiKit.Panel(cell, color.WithAlpha(0.35f), radius: 24f, edge: false);
        // The whole cell is a button, apart from the smaller claim button inside it. They are
        // returned as tap and claim so that a row can give them different handlers.
        var tap = cell.AddComponent<Button>(b => b.TargetGraphic = bg);
        // A name as wide as the cell, so a chest's reads at full size.
        var reward = TrackSetupKit.Reward(cell.Transform, "Reward", new Vector2(0.5f, 0.5f), new Vector2(0, 32), 88f, 30f, width: 280f);
        // Holds the claim button so that it can be shown or hidden as one object. It starts 6
        // above the cell's bottom, as the claimed mark does, so the two are meant to replace each
        // other.
        var claimable = UiKit.Rect("Claimable", cell.Transform, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(220, 60), new Vector2(0.5f, 0));
        var claim = UiKit.Button("Claim", claimable.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 60), "pass.claim", UiKit.Positive, 36f);
        // Centres the button on its holder; both are 220 by 60, so they coincide.
        claim.GameObject.RectTransform!.Pivot = new Vector2(0.5f, 0.5f);
        SystemViewKit.Localized(claim.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "pass.claim");
        SystemViewKit.Press(claim.GameObject);
        var claimed = UiKit.Rect("Claimed", cell.Transform, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(220, 56), new Vector2(0.5f, 0));
        UiKit.Panel(claimed, ProgressionRewardSetup.DoneColor, radius: 28f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(claimed.Transform, "track.done", 34f, inset: 4f), "track.done");
        // A new cell shows neither state, only its reward; the item view receives these objects to
        // switch them.
        claimable.SetActive(false);
        claimed.SetActive(false);
        return (reward, claimable, claimed, claim, tap);
    }

    /// <summary>
    /// The row above the first level. Only its free side offers a reward to claim.
    /// </summary>
    private static RoyalPassIntroItemView IntroRow(Transform content, RoyalPassView owner)
    {
        var go = GameObject.CreateUI("Intro", content);
        go.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, LeaderboardEventSetup.RowColor, radius: 28f, edge: false).RaycastTarget = false;
        var free = Cell(go.Transform, "Free", -CellX, UiKit.Info);
        var paid = Cell(go.Transform, "Paid", CellX, RoyalColor);
        // The paid side keeps its background and claimed mark but shows no reward. Its claim
        // button is not passed to the view and stays hidden.
        paid.reward.GameObject.SetActive(false);
        TrackSetupKit.Caption(go.Transform, "pass.intro", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 120), 34f, UiKit.Accent);
        var view = go.AddComponent<RoyalPassIntroItemView>(v =>
        {
            v.rewardViewFree = free.reward;
            v.goClaimableFree = free.claimable;
            v.goClaimedFree = free.claimed;
            v.goClaimedPaid = paid.claimed;
            v.owner = owner;
        });
        // Connected after the view exists, because the handler is the view's own method.
        free.claim.OnClick.AddListener(view.OnFreeClaimClick);
        return view;
    }

    /// <summary>
    /// Called by the pool's template for a level row. The handlers are bound to this row's own
    /// view, so they stay valid when the row is reused for another level.
    /// </summary>
    private static GameObject Row(Transform? parent, RoyalPassView owner)
    {
        var go = GameObject.CreateUI("Level", parent);
        go.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, LeaderboardEventSetup.RowColor, radius: 28f, edge: false).RaycastTarget = false;
        // Made right after the row's panel and before the rest, so it darkens only the background
        // and not the discs or rewards.
        var notDoneBg = UiKit.Rect("Not Done", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TrackSetupKit.ListWidth, RowHeight), new Vector2(0.5f, 0.5f));
        UiKit.Panel(notDoneBg, UiKit.TextDark.WithAlpha(0.35f), radius: 28f, edge: false).RaycastTarget = false;
        // Centred on the row's lower edge, 105 below the middle, and 170 long, so it bridges the
        // gap to the next level's disc.
        var connector = TrackSetupKit.Bar(go.Transform, "Connector", new Vector2(0.5f, 0.5f), new Vector2(0, -RowHeight / 2), new Vector2(18, RowHeight - 40), UiKit.Positive);
        connector.Direction = SliderDirection.TopToBottom;
        var done = UiKit.Disc(go.Transform, "Done Level", Vector2.Zero, new Vector2(100, 100), UiKit.Positive, Color.White, 4f);
        var doneText = UiKit.ChildLabel(done.Transform, "", 48f, inset: 6f);
        // Lies exactly on the done disc. The view gets both with their labels and has to show just
        // one.
        var open = UiKit.Disc(go.Transform, "Open Level", Vector2.Zero, new Vector2(100, 100), SystemViewKit.SecondaryButton, Color.White, 4f);
        var openText = UiKit.ChildLabel(open.Transform, "", 48f, inset: 6f);
        // An empty point 60 above the row's middle, so 10 above the top of the level disc, whose
        // radius is 50. The view gets it as a position.
        var info = UiKit.Rect("Info", go.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 60), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var free = Cell(go.Transform, "Free", -CellX, UiKit.Info);
        var paid = Cell(go.Transform, "Paid", CellX, RoyalColor);
        var view = go.AddComponent<RoyalPassItemView>(v =>
        {
            v.textLevel1 = doneText;
            v.textLevel2 = openText;
            v.rewardViewFree = free.reward;
            v.goClaimableFree = free.claimable;
            v.goClaimedFree = free.claimed;
            v.rewardViewPaid = paid.reward;
            v.goClaimablePaid = paid.claimable;
            v.goClaimedPaid = paid.claimed;
            v.goCompleted = done;
            v.goNotCompleted = open;
            v.goNotCompletedBg = notDoneBg;
            v.slider = connector;
            v.transformInfo = info.Transform;
            v.owner = owner;
        });
        // Each track has a handler for its claim button and another for a tap on the cell, so all
        // four are connected separately.
        free.claim.OnClick.AddListener(view.OnFreeClaimClick);
        paid.claim.OnClick.AddListener(view.OnPaidClaimClick);
        free.tap.OnClick.AddListener(view.OnFreeClick);
        paid.tap.OnClick.AddListener(view.OnPaidClick);
        return go;
    }

    private static RoyalPassInfoView BuildInfoView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<RoyalPassInfoView>(canvas, "RoyalPassInfoView", "pass.title", new Vector2(880, 900));
        SystemViewKit.Message(panel, "pass.rules", 200, 780, 480);
        // Continue and the close control share one handler, so the rules close the same way from
        // either.
        SystemViewKit.Button(panel, "Continue", new Vector2(0, -770), new Vector2(480, 130), "result.continue", view.OnCloseClick, UiKit.Positive);
        SystemViewKit.Close(panel, view.OnCloseClick);
        return view;
    }
}

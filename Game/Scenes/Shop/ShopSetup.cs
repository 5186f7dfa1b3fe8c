/*
 * Builds the shop popup with its daily deals panel, and separately the button that stands for the
 * shop on the merge screen. Heights are computed from the number of deals before anything is
 * placed, because the popup, the deals panel and the item list must agree on them. BuildDeals then
 * creates one card per deal, and each card builder assembles shared pieces (card, ribbon, claim
 * button, claimed label, cover), gives them to a view and puts a controller on top. Texts that
 * depend on the deal start empty and are left for the views to fill.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The shop popup on its own canvas, above the screens and below the coin counter (so the balance
/// stays in view while buying), with the daily deals panel: its heading with the unvisited badge,
/// the countdown and one item per deal of the deals list, each of its own kind. And the merge
/// screen's shop button, below the settings and menu buttons.
/// </summary>
public static class ShopSetup
{
    /// <summary>
    /// Lower than the share banner's canvas at 35 and the share canvas at 45, so both of those draw
    /// over the shop.
    /// </summary>
    public const int SortingOrder = 25;
    /// <summary>
    /// Shared by the panels, heading, countdown, list and cards. The popup is 940 wide, which
    /// leaves 40 on either side.
    /// </summary>
    private const float Width = 860f;
    /// <summary>
    /// Used both for the size of a card and for the height of the list, so changing it here keeps
    /// the two in step.
    /// </summary>
    private const float ItemHeight = 220f;
    private static readonly Color ItemColor = Color.FromHex("#2A3552");
    private static readonly Color CoverColor = Color.FromHex("#4C5F8F");
    private static readonly Color ButtonColor = Color.FromHex("#3FAE5A");

    /// <summary>
    /// The popup's height is 170 above the panels, the deals panel, and 40 below it. With three
    /// deals the list takes 3 * 240 - 20 = 700, the deals panel 890 and the popup 1100. The deals
    /// are counted once, here, so a list that grows later does not enlarge the popup.
    /// </summary>
    public static ShopView Build(ShopData data, DailyDealsSystemData deals)
    {
        var canvas = UiKit.Canvas("Shop Canvas", SortingOrder);
        float dealsHeight = DealsHeight(deals);
        var (view, panel) = SystemViewKit.Popup<ShopView>(canvas.Transform, "ShopView", "shop.title", new Vector2(940, 170 + dealsHeight + 40));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var panels = UiKit.Rect("Panels", panel, new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(Width, dealsHeight), new Vector2(0.5f, 1f));
        // The deals panel is the one child added here, so the spacing has no effect yet. A second
        // panel would also need its height and this gap added to the popup's size.
        view.vlg = panels.AddComponent<VerticalLayoutGroup>(l => { l.Spacing = 24; l.ChildAlignment = TextAlignment.Top; });
        view.dailyDealsView = BuildDeals(panels.Transform, deals);
        view.unlockAt = data.unlockAt;
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
        return view;
    }

    /// <summary>The shop button in the merge screen's top part; the screen sets it up each time it shows.</summary>
    public static ShopButton BuildButton(MergeGameplayModeView merge)
    {
        // Created without a click handler, because the handler belongs to the ShopButton
        // component, which can only be added once the button exists.
        var button = SystemViewKit.Button(MergeScreenSide.RightColumn(merge), "ShopButton", Vector2.Zero, new Vector2(270, 100), "shop.button", null, ButtonColor);
        // The stall at the left, the caption beside it.
        Pictures.Image(button.Transform, "Picture", new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(84, 84), Pictures.Of(Pictures.Shop));
        var caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!.RectTransform;
        caption.AnchoredPosition = new Vector2(40, 0);
        // The negative size is an inset from the button the label stretches over: 270 - 104 leaves
        // 166 in width, and the shift of 40 moves the text to the right, clear of the picture.
        caption.SizeDelta = new Vector2(-104, -24);
        var shopButton = button.GameObject.AddComponent<ShopButton>(s => s.warning = UiKit.Badge(button.Transform));
        button.OnClick.AddListener(shopButton.OnClick);
        merge.shopButton = shopButton;
        return shopButton;
    }

    /// <summary>The heading and the countdown, then one item per deal.</summary>
    private static float DealsHeight(DailyDealsSystemData deals) => 190 + ListHeight(deals);

    /// <summary>
    /// Each card brings a gap of 20 and the last gap is taken off again: one deal gives 220, two
    /// give 460. With no deals the formula yields -20, which Max raises to 0. The 20 must match the
    /// list's Spacing in BuildDeals.
    /// </summary>
    private static float ListHeight(DailyDealsSystemData deals) => Math.Max(0, deals.listData.Count * (ItemHeight + 20f) - 20f);

    /// <summary>
    /// Lays the panel out from the top down: heading from 0 to 96, countdown from 110 to 170, cards
    /// from 190. That last offset is the 190 in DealsHeight, so moving the list means changing
    /// both.
    /// </summary>
    private static DailyDealsView BuildDeals(Transform panels, DailyDealsSystemData deals)
    {
        float listHeight = ListHeight(deals);
        var root = GameObject.CreateUI("DailyDealsView", panels);
        root.RectTransform!.SizeDelta = new Vector2(Width, DealsHeight(deals));

        var heading = SystemViewKit.Button(root.Transform, "DailyDealsButton", new Vector2(0, 0), new Vector2(Width, 96), "deals.title", null, SystemViewKit.SecondaryButton, 54f);
        // Moves the pivot to the top edge, so that position 0 places the heading's top there and
        // not its centre, which would push half of it out of the panel.
        heading.GameObject.RectTransform!.Pivot = new Vector2(0.5f, 1f);
        // Measured from the heading's centre: 860 / 2 - 60 = 370, so the badge's centre sits 60 in
        // from the right edge.
        var badge = UiKit.Disc(heading.Transform, "Badge", new Vector2(Width / 2 - 60, 0), new Vector2(64, 64), UiKit.Positive, Color.White, 4f);
        var badgeText = UiKit.ChildLabel(badge.Transform, "", 36f, inset: 4f);

        var countdown = UiKit.Rect("NewDealsIn", root.Transform, new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(Width, 60), new Vector2(0.5f, 1f));
        var countdownText = UiKit.Label(countdown, "", 42f, UiKit.Accent, bold: false);

        var list = UiKit.Rect("Items", root.Transform, new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(Width, listHeight), new Vector2(0.5f, 1f));
        list.AddComponent<VerticalLayoutGroup>(l => { l.Spacing = 20; l.ChildAlignment = TextAlignment.Top; });
        var itemList = list.AddComponent<DailyDealItemList>(l =>
        {
            // One item of each deal's own kind, made here in list order; every call fills them anew.
            l.initOnce = false;
            l.dontCreateAndUseAssignedItems = true;
            l.objectPool.manageActiveObjects = true;
        });
        foreach (var deal in deals.listData)
        {
            // Any deal that is not a creature discount gets the free reward card, so a new kind of
            // deal needs its own case here or it will be shown as free.
            DailyDealItemController item = deal switch
            {
                CreatureDiscountDailyDealData => BuildDiscountItem(list.Transform),
                _ => BuildFreeItem(list.Transform),
            };
            // Cards are registered in the same order as the deals, which keeps each deal matched
            // with a card of its kind. Sorting or skipping entries would break that match.
            itemList.objectPool.listActiveObject.Add(item);
        }

        var view = root.AddComponent<DailyDealsView>(v =>
        {
            v.textNewDealsIn = countdownText;
            v.localizedStringReset = new LocalizedString("deals.new-in");
            v.itemList = itemList;
        });
        // Comes after the deals view because it holds a reference to it; the heading's click can
        // be connected only after this component exists.
        var button = heading.GameObject.AddComponent<DailyDealsButtonView>(b =>
        {
            b.goVisit = badge;
            b.textVisit = badgeText;
            b.view = view;
        });
        heading.OnClick.AddListener(button.OnClick);
        return view;
    }

    /// <summary>
    /// Differs from the free card in its claim button, which shows a coin and a price, and in a
    /// discount tag whose text depends on the deal.
    /// </summary>
    private static CreatureDiscountDailyDealItemController BuildDiscountItem(Transform list)
    {
        var go = Item(list, "CreatureDiscountDeal", out var cg, out var reward);
        var ribbon = Ribbon(go.Transform, UiKit.Negative);
        // The LocalizedLabel is kept and passed to the view, since the discount varies; the free
        // card's tag is fixed text and needs no such reference.
        var discount = SystemViewKit.Localized(UiKit.ChildLabel(ribbon.Transform, "", 40f, inset: 4f), "deals.discount").GetComponent<LocalizedLabel>()!;
        var claim = ClaimButton(go.Transform, out var claimButton, out var caption);
        // The coin and the price take the caption's place on the button, so the caption is hidden
        // to keep them from overlapping.
        caption.GameObject.SetActive(false);
        CoinCounterSetup.Coin(claim.Transform, new Vector2(0, 0.5f), new Vector2(18, 0), 64f);
        // Spans 92 to 272 on a button 290 wide, leaving 18 at the right, the same as the coin's
        // offset on the left.
        var price = UiKit.Rect("Price", claim.Transform, new Vector2(0, 0.5f), new Vector2(92, 0), new Vector2(180, 80), new Vector2(0, 0.5f));
        var priceText = UiKit.Label(price, "", 52f, alignment: TextAlignment.Left);
        var claimed = Claimed(go.Transform);
        // Created after the other pieces so that it draws over them and takes the taps meant for
        // the claim button beneath, until the deal is revealed.
        var cover = Cover(go.Transform);

        var view = go.AddComponent<CreatureDiscountDailyDealItemView>(v =>
        {
            (v.cg, v.goVisit, v.goClaim, v.goClaimed) = (cg, cover, claim, claimed);
            v.rewardView = reward;
            v.textCoin = priceText;
            v.localizeStringEventDiscount = discount;
        });
        Bind(view, cover, claimButton);
        var controller = go.AddComponent<CreatureDiscountDailyDealItemController>(c => c.view = view);
        go.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Follows the same steps as the discount card, but keeps the claim button's caption and
    /// localizes it, as there is no price to show.
    /// </summary>
    private static FreeRewardDailyDealItemController BuildFreeItem(Transform list)
    {
        var go = Item(list, "FreeRewardDeal", out var cg, out var reward);
        var ribbon = Ribbon(go.Transform, UiKit.Positive);
        SystemViewKit.Localized(UiKit.ChildLabel(ribbon.Transform, "deals.free", 40f, UiKit.TextDark, inset: 4f), "deals.free");
        var claim = ClaimButton(go.Transform, out var claimButton, out var caption);
        SystemViewKit.Localized(caption, "deals.claim");
        var claimed = Claimed(go.Transform);
        var cover = Cover(go.Transform);

        var view = go.AddComponent<FreeRewardDailyDealItemView>(v =>
        {
            (v.cg, v.goVisit, v.goClaim, v.goClaimed) = (cg, cover, claim, claimed);
            v.rewardView = reward;
        });
        Bind(view, cover, claimButton);
        var controller = go.AddComponent<FreeRewardDailyDealItemController>(c => c.view = view);
        // The card starts hidden; this comes last, when its view and controller are in place.
        go.SetActive(false);
        return controller;
    }

    /// <summary>The item's card with its reward picture and name on the left.</summary>
    private static GameObject Item(Transform list, string name, out CanvasGroup cg, out RewardView reward)
    {
        var go = GameObject.CreateUI(name, list);
        go.RectTransform!.SizeDelta = new Vector2(Width, ItemHeight);
        UiKit.Panel(go, ItemColor, radius: 36f).RaycastTarget = false;
        cg = go.AddComponent<CanvasGroup>();

        var picture = UiKit.Rect("Picture", go.Transform, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(150, 150), new Vector2(0, 0.5f));
        var image = picture.AddComponent<Image>(i => i.RaycastTarget = false);
        // The name runs from 210 to 530, and the claim button begins at 860 - 30 - 290 = 540. Only
        // 10 lies between them, so a wider name would run under the button.
        var caption = UiKit.Rect("Name", go.Transform, new Vector2(0, 0.5f), new Vector2(210, 0), new Vector2(320, 140), new Vector2(0, 0.5f));
        var text = UiKit.Label(caption, "", 44f, alignment: TextAlignment.Left);
        reward = go.AddComponent<RewardView>(r => { r.image = image; r.text = text; });
        return go;
    }

    /// <summary>The discount or "free" tag over the picture's top-left corner.</summary>
    private static GameObject Ribbon(Transform item, Color color)
    {
        // Covers 14 to 174 across and 12 to 68 down, while the picture begins at 40 across and 35
        // down, so the tag overlaps its corner.
        var go = UiKit.Rect("Ribbon", item, new Vector2(0, 1), new Vector2(14, -12), new Vector2(160, 56), new Vector2(0, 1));
        UiKit.Panel(go, color, radius: 28f, edge: false).RaycastTarget = false;
        return go;
    }

    /// <summary>
    /// Hands out the caption because the two kinds of card treat it differently: one hides it, the
    /// other localizes it.
    /// </summary>
    private static GameObject ClaimButton(Transform item, out Button button, out TextLabel caption)
    {
        button = UiKit.Button("Claim", item, new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(290, 120), "deals.claim", UiKit.ButtonColor);
        // With the pivot on the right edge, the offset of -30 is a margin from the card's side,
        // and the button fills the same rectangle as the claimed label.
        button.GameObject.RectTransform!.Pivot = new Vector2(1, 0.5f);
        caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
        SystemViewKit.Press(button.GameObject);
        return button.GameObject;
    }

    /// <summary>
    /// Occupies the same place as the claim button, so only one of them should show at a time; it
    /// therefore starts hidden.
    /// </summary>
    private static GameObject Claimed(Transform item)
    {
        var go = UiKit.Rect("Claimed", item, new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(290, 120), new Vector2(1, 0.5f));
        SystemViewKit.Localized(UiKit.Label(go, "deals.claimed", 52f, UiKit.Positive), "deals.claimed");
        go.SetActive(false);
        return go;
    }

    /// <summary>The cover of an unvisited deal: the whole card, a tap reveals it.</summary>
    private static GameObject Cover(Transform item)
    {
        var go = GameObject.CreateUI("Cover", item);
        go.RectTransform!.Stretch();
        var image = UiKit.Panel(go, CoverColor, radius: 36f);
        var mark = UiKit.Rect("Mark", go.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(200, 120), new Vector2(0.5f, 0.5f));
        UiKit.Label(mark, "?", 110f, UiKit.Accent);
        var hint = UiKit.Rect("Hint", go.Transform, new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(700, 60), new Vector2(0.5f, 0f));
        SystemViewKit.Localized(UiKit.Label(hint, "deals.reveal", 40f, bold: false), "deals.reveal");
        // The cover's own panel is the button's graphic, so the whole card area reacts to the tap
        // and not just the question mark.
        go.AddComponent<Button>(b => b.TargetGraphic = image);
        SystemViewKit.Press(go);
        return go;
    }

    /// <summary>
    /// Takes the base view type, so both kinds of card share this wiring. The cover must come from
    /// Cover, which is what gives it the Button looked up here.
    /// </summary>
    private static void Bind(DailyDealItemView view, GameObject cover, Button claim)
    {
        cover.GetComponent<Button>()!.OnClick.AddListener(view.OnVisitClick);
        claim.OnClick.AddListener(view.OnClaimClick);
    }
}

using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The daily reward's screens: a gift button with its badge below the coin counter in the merge
/// screen's top part, and the popup with one card per day of the cycle, on a canvas of its own below
/// the coin counter (claimed coins fly to it while the popup shows).
/// </summary>
public static class DailyRewardSetup
{
    public const int SortingOrder = 22;
    public static readonly Color GiftColor = Color.FromHex("#F06A9A");
    public static readonly Color RibbonColor = Color.FromHex("#FFD45C");

    public static (DailyRewardButtonView button, DailyRewardView view) Build(MergeGameplayModeView mergeScreen, DailyRewardData data)
    {
        var button = BuildButton(MergeScreenSide.Column(mergeScreen));
        var canvas = UiKit.Canvas("Daily Reward Canvas", SortingOrder);
        var view = BuildPopup(canvas.Transform, data);
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
        return (button, view);
    }

    private static DailyRewardButtonView BuildButton(Transform parent)
    {
        var go = UiKit.Rect("DailyRewardButton", parent, new Vector2(0, 1), new Vector2(40, -176), new Vector2(190, 196));
        var bg = UiKit.Panel(go, radius: 40f);
        Gift(go.Transform, new Vector2(0, 22), 1f);
        var caption = UiKit.Rect("Caption", go.Transform, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(176, 54), new Vector2(0.5f, 0));
        SystemViewKit.Localized(UiKit.Label(caption, "daily-reward.button", 38f), "daily-reward.button");
        SystemViewKit.Press(go);
        var click = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        var view = go.AddComponent<DailyRewardButtonView>(v => v.warning = UiKit.Badge(go.Transform));
        click.OnClick.AddListener(view.OnClick);
        return view;
    }

    /// <summary>A drawn gift box: body, lid, and the ribbon across both.</summary>
    public static void Gift(Transform parent, Vector2 at, float scale)
    {
        var gift = UiKit.Rect("Gift", parent, new Vector2(0.5f, 0.5f), at, new Vector2(120, 110) * scale, new Vector2(0.5f, 0.5f));
        Shape(gift.Transform, "Body", new Vector2(0, -16), new Vector2(100, 70) * scale, GiftColor, 10f);
        Shape(gift.Transform, "Lid", new Vector2(0, 26) * scale, new Vector2(120, 30) * scale, GiftColor, 8f);
        Shape(gift.Transform, "Ribbon", new Vector2(0, -6) * scale, new Vector2(22, 102) * scale, RibbonColor, 4f);
        UiKit.Disc(gift.Transform, "Bow L", new Vector2(-20, 48) * scale, new Vector2(38, 26) * scale, RibbonColor);
        UiKit.Disc(gift.Transform, "Bow R", new Vector2(20, 48) * scale, new Vector2(38, 26) * scale, RibbonColor);
    }

    private static void Shape(Transform parent, string name, Vector2 at, Vector2 size, Color color, float radius)
    {
        var go = UiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), at, size, new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, color, radius, edge: false).RaycastTarget = false;
    }

    private static DailyRewardView BuildPopup(Transform canvas, DailyRewardData data)
    {
        var (view, panel) = SystemViewKit.Popup<DailyRewardView>(canvas, "DailyRewardView", "daily-reward.title", new Vector2(980, 1420));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var items = DailyRewardCardSetup.BuildCards(panel, data, top: 190f);

        var claim = UiKit.Rect("Claim", panel, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(880, 100), new Vector2(0.5f, 0));
        SystemViewKit.Localized(UiKit.Label(claim, "daily-reward.claim-today", 50f, UiKit.Accent), "daily-reward.claim-today");
        var claimed = UiKit.Rect("Claimed", panel, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(880, 100), new Vector2(0.5f, 0));
        var nextIn = UiKit.Label(claimed, "", 54f);
        claimed.SetActive(false);

        var list = panel.GameObject.AddComponent<DailyRewardItemList>();
        list.dontCreateAndUseAssignedItems = true;
        list.objectPool.listActiveObject = items;
        view.goClaim = claim;
        view.goClaimed = claimed;
        view.textNextIn = nextIn;
        view.localizedStringNextIn = new LocalizedString("daily-reward.next-in");
        view.itemList = list;
        return view;
    }
}

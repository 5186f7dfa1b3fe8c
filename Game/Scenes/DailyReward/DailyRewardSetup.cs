/*
 * Builds the daily reward's entry button and its popup in code and connects both to their
 * handlers. Build puts the button into the merge screen's own column, then makes a separate canvas
 * for the popup, so the two live under different parents. The popup goes to that canvas's
 * ViewHolder, the button does not, and both are returned to the caller. The data is needed up
 * front, because the day cards are made together with the popup.
 */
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
        var (face, bg) = FeatureButtonKit.Face(go, UiKit.PanelColor, Pictures.OfFeature(FeatureUnlockType.DailyReward), "daily-reward.button", 120f, edge: true);
        SystemViewKit.Press(go);
        var click = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        var view = go.AddComponent<DailyRewardButtonView>(v => v.warning = UiKit.Badge(go.Transform));
        // The check answers true when there is no live DailyReward, so the button counts as locked
        // only while a live instance itself says it is not unlocked.
        FeatureButtonKit.Lock(go, face, () => DailyReward.InstanceOrNone is not { IsAlive: true } reward || reward.IsUnlocked());
        click.OnClick.AddListener(view.OnClick);
        return view;
    }

    private static DailyRewardView BuildPopup(Transform canvas, DailyRewardData data)
    {
        var (view, panel) = SystemViewKit.Popup<DailyRewardView>(canvas, "DailyRewardView", "daily-reward.title", new Vector2(980, 1420));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var items = DailyRewardCardSetup.BuildCards(panel, data, top: 190f);

        var claim = UiKit.Rect("Claim", panel, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(880, 100), new Vector2(0.5f, 0));
        SystemViewKit.Localized(UiKit.Label(claim, "daily-reward.claim-today", 50f, UiKit.Accent), "daily-reward.claim-today");
        // Claimed takes exactly the rectangle of Claim, so just one of the two may be active at a
        // time. The popup starts with Claim on and this one off.
        var claimed = UiKit.Rect("Claimed", panel, new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(880, 100), new Vector2(0.5f, 0));
        var nextIn = UiKit.Label(claimed, "", 54f);
        claimed.SetActive(false);

        var list = panel.GameObject.AddComponent<DailyRewardItemList>();
        // BuildCards has already made the cards, so the list is set to use assigned items, and
        // those same cards go into its pool as the active ones.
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

/*
 * Checks when the shop may open, how the coin counter and the shop button lead to it, and how its
 * daily deals are shown, visited, claimed and renewed. A DealsWorld starts the game at a chosen
 * level, with 7 as the unlock level, and gives access to the shop, the deals and the toasts shown
 * so far. Taps go through the interface, while ShowView opens the shop directly where the way in
 * does not matter. The deal views follow the deals' state and the shared clock, which tests move
 * by stepping or by jumping ahead.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Game.Modules.DailyDeals;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Shop;

public class ShopViewTests
{
    /// <summary>
    /// The states that decide whether the shop opens. Locked and Unlocked need no setup beyond the
    /// level, so the switch in the test leaves them out.
    /// </summary>
    public enum Situation { Open, Fight, MergeBlocked, Locked, Unlocked }

    /// <summary>
    /// The levels single out one reason at a time: 8 is past the unlock, so only the open shop can
    /// refuse; 3 is below it, so a missing toast shows that the fight or the blocked screen was
    /// tested first; 6 and 7 are the two sides of the limit.
    /// </summary>
    [Theory]
    // Tested in this order: open already, then fight or a blocked merge screen (silent even while
    // locked), then the unlock level, whose refusal alone is told.
    [InlineData(Situation.Open, 8, false, null)]
    [InlineData(Situation.Fight, 3, false, null)]
    [InlineData(Situation.MergeBlocked, 3, false, null)]
    [InlineData(Situation.Locked, 6, false, "Unlocks at level 7")]
    [InlineData(Situation.Unlocked, 7, true, null)]
    public void Whether_the_shop_may_open(Situation situation, int level, bool canShow, string? toast)
    {
        using var w = new DealsWorld(level: level);
        var modes = GameplayContext.Instance.gameplayModeManager!;
        switch (situation)
        {
            case Situation.Open: w.Shop.ShowView(); break;
            case Situation.Fight: modes.ActivateFightingSimulation(); break;
            case Situation.MergeBlocked: w.Merge.cg.Interactable = false; break;
        }

        // The query itself raises the refusal toast, so it has to run before the toasts are read,
        // and a second call could add another.
        Assert.Equal(canShow, w.Shop.CanShow());
        Assert.Equal(toast is null ? [] : [toast], w.ToastsShown);
    }

    [Fact]
    public void The_coin_counter_does_nothing_during_a_fight()
    {
        // Level 8 is above the unlock level, so the fight alone keeps the shop closed.
        using var w = new DealsWorld(level: 8);
        GameplayContext.Instance.gameplayModeManager!.ActivateFightingSimulation();
        w.Tw.Step(10);

        w.Tap(GameplayContext.Instance.coinViewGameplay!);

        Assert.False(w.Shop.GameObject.ActiveSelf);
        Assert.Empty(w.ToastsShown);
    }

    [Fact]
    public void The_coin_counter_below_the_unlock_level_tells_the_level_and_the_shop_button_is_hidden()
    {
        using var w = new DealsWorld(level: 6);
        Assert.False(w.ShopButton.GameObject.ActiveSelf);

        w.Tap(GameplayContext.Instance.coinViewGameplay!);

        Assert.False(w.Shop.GameObject.ActiveSelf);
        Assert.Equal(["Unlocks at level 7"], w.ToastsShown);
    }

    [Fact]
    public void At_the_unlock_level_the_coin_counter_opens_the_shop_with_its_deals_and_a_second_tap_does_not_reopen_it()
    {
        using var w = new DealsWorld(level: 7);
        var coins = GameplayContext.Instance.coinViewGameplay!;

        w.Tap(coins);

        Assert.True(w.Shop.GameObject.ActiveInHierarchy);
        Assert.True(ViewManager.Instance.IsViewInStack(w.Shop));
        var items = w.Shop.dailyDealsView.itemList.items;
        // Compares in sequence, so the items must follow the order of the deal data as well as
        // match it.
        Assert.Equal(w.Data.listData, items.Select(i => i.data));
        Assert.IsType<CreatureDiscountDailyDealItemController>(items[0]);
        Assert.All(items, i => Assert.True(i.GameObject.ActiveSelf));
        Assert.Equal("750", ((CreatureDiscountDailyDealItemView)items[0].view).textCoin.Text);
        Assert.Equal(Countdown(w), w.Shop.dailyDealsView.textNewDealsIn.Text);
        // The label is compared with text from the same formatter, which would agree even if both
        // were wrong; the fixed start pins the wording and the hours.
        Assert.StartsWith("New deals in 02:", Countdown(w));
        // The opening animation has to finish first: if a later tap or ShowView opened the shop
        // again, it would be playing once more and the check below would catch it.
        w.Tw.StepUntil(() => !w.Shop.animationIn.IsPlaying(), 120);

        w.Tap(coins);
        w.Shop.ShowView();

        Assert.False(w.Shop.animationIn.IsPlaying());
        Assert.Single(ViewManager.Instance.views, v => v == w.Shop);
        Assert.Empty(w.ToastsShown);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_shop_button_opens_the_shop_and_the_panel_counts_down_while_it_shows()
    {
        using var w = new DealsWorld(level: 8);

        w.Tap(w.ShopButton);
        Assert.True(w.Shop.GameObject.ActiveSelf);
        // Taken once the shop is open, so the two stepped seconds must lower it by exactly 2; the
        // label is then compared with the new value.
        long left = w.Deals.GetViewData().newDealsIn;
        w.Tw.StepSeconds(2);

        Assert.Equal(left - 2, w.Deals.GetViewData().newDealsIn);
        Assert.Equal(Countdown(w), w.Shop.dailyDealsView.textNewDealsIn.Text);
    }

    private static string Countdown(DealsWorld w) => "New deals in " + TimeToText.GetTimeToText(w.Deals.GetViewData().newDealsIn);

    [Fact]
    public void A_tap_on_a_covered_deal_visits_it_and_a_tap_on_its_claim_button_claims_it()
    {
        using var w = new DealsWorld(coins: 1_000, level: 8);
        w.Shop.ShowView();
        w.Tw.StepUntil(() => !w.Shop.animationIn.IsPlaying(), 120);
        var item = (CreatureDiscountDailyDealItemView)w.Shop.dailyDealsView.itemList.items[0].view;
        var heading = w.Shop.dailyDealsView.GetComponentInChildren<DailyDealsButtonView>()!;
        Assert.True(item.goVisit.ActiveSelf);
        // The heading counts the deals not yet visited, here 3. One visit brings it to 2, and the
        // shop button's badge must show the same number.
        Assert.Equal("3", heading.textVisit.Text);

        w.Tap(item.goVisit.GetComponent<Sorvanta.Engine.UI.Button>()!);
        Assert.False(item.goVisit.ActiveSelf);
        Assert.Equal(("2", "2"), (heading.textVisit.Text, w.ShopButton.warning.textPositive.Text));

        w.Tap(item.goClaim.GetComponent<Sorvanta.Engine.UI.Button>()!);
        // 1,000 coins less the deal's price of 750 leave 250.
        Assert.Equal(250, w.Coins.GetCoin());
        Assert.Equal((false, true, DailyDealItemView.ClaimedAlpha), (item.goClaim.ActiveSelf, item.goClaimed.ActiveSelf, item.cg.Alpha));
    }

    [Fact]
    public void A_new_period_while_the_shop_is_open_shows_every_deal_covered_again()
    {
        using var w = new DealsWorld(level: 8);
        w.Shop.ShowView();
        foreach (var deal in w.Data.listData) w.Deals.VisitDeal(deal);
        // The deals were visited through the manager and not by taps, so the list is built again
        // to show them uncovered before the period changes.
        w.Shop.dailyDealsView.InitItemList();
        Assert.All(w.Shop.dailyDealsView.itemList.items, i => Assert.False(i.view.goVisit.ActiveSelf));

        // 9,001 seconds are 2 hours, 30 minutes and 1 second, enough to reach a new period.
        // Nothing is stepped or reopened afterwards, so the open panel must have covered its deals
        // again by the time the clock call returns.
        Sorvanta.Clock.Instance.AddTime(9_001);

        Assert.All(w.Shop.dailyDealsView.itemList.items, i => Assert.True(i.view.goVisit.ActiveSelf));
    }
}

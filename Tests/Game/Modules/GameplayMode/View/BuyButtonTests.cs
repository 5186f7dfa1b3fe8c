/*
 * Checks what a click on a buy button costs, what it puts on the board, when it is refused, and
 * when the button shows at all. The tests start with 512 coins and a melee price of 60, then
 * change the coins, the tiles or the level before clicking. A purchase changes coins, board, count
 * and price together, while a refusal leaves coins and board alone and shows a toast. The button's
 * cost is the price it last showed and can lag behind GetCreateCreatureCost.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode.View;

public class BuyButtonTests
{
    private const string NoCoin = "Not enough coins";
    private const string NoSpace = "No space left on the board";

    /// <summary>Writes down, at each coin and purchase notification, the price the melee button shows.</summary>
    private sealed class PriceWatch(CreateCreatureButton button) : ICoinListner, ICreatureListner
    {
        /// <summary>
        /// Both kinds of event go into one list, so their order can be checked, and each entry
        /// reads the button's cost at the moment of the call.
        /// </summary>
        public readonly List<string> Journal = [];
        public void OnCoinAdded(long coinAdded, long prevCoin, long coin) { }
        public void OnCoinSpent(long coinSpent, long prevCoin, long coin) => Journal.Add($"spent {coinSpent} {prevCoin}->{coin}, shows {button.cost}");
        public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) { }
        public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) { }
        public void OnCreatureBought(CreatureCatagory catagory, int count) => Journal.Add($"bought {catagory} {count}, shows {button.cost}");
    }

    [Fact]
    public void Buying_spends_the_price_before_the_purchase_is_counted_and_the_next_price_shows_after()
    {
        using var w = new MergeWorld();
        var melee = w.Button(CreatureCatagory.Melee);
        var watch = new PriceWatch(melee);
        w.Coins.coinEvent.AddListner(watch);
        w.Creatures.creatureEvent.AddListner(watch);

        // Clicks through the Button component to prove that it is wired to the purchase; the
        // second buy calls OnBuyClick directly.
        melee.goBuy!.GetComponent<Button>()!.Click();

        // 512 - 60 leaves 452 while the old price still shows. The price rises to 132 only once
        // the purchase is counted.
        Assert.Equal(["spent 60 512->452, shows 60", "bought Melee 1, shows 132"], watch.Journal);
        Assert.Equal(["Melee1@0"], w.BoardText);
        Assert.True(w.SavedBoardMatchesRecord);
        Assert.Equal("132", melee.textCost.Text);
        Assert.True(melee.textCost.GameObject.ActiveSelf);
        Assert.Equal("452", w.Context.coinViewGameplay!.textCoin.Text);

        melee.OnBuyClick();
        // 452 - 132 = 320, and the second creature takes the next free tile.
        Assert.Equal(320, w.Coins.GetCoin());
        Assert.Equal(["Melee1@0", "Melee1@1"], w.BoardText);
        Assert.Empty(w.ToastsShown);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Short_of_coins_the_price_shows_in_the_no_coin_style_and_a_click_is_refused_with_a_toast()
    {
        using var w = new MergeWorld();
        var melee = w.Button(CreatureCatagory.Melee);
        // Leaves 59 coins, one short of the price of 60.
        w.Coins.SpendCoin(w.Coins.GetCoin() - 59);

        Assert.False(melee.canBuy);
        Assert.False(melee.textCost.GameObject.ActiveSelf);
        Assert.True(melee.textCostNoCoin.GameObject.ActiveSelf);
        Assert.Equal("60", melee.textCostNoCoin.Text);

        melee.OnBuyClick();

        Assert.Equal(59, w.Coins.GetCoin());
        Assert.Empty(w.Record.creatures);
        Assert.Equal([(NoCoin, w.Toasts.GetColor(ToastType.Negative))], w.ToastsShown);

        // Exactly 60 coins are enough, and the label changes back without a click.
        w.Coins.AddCoin(1);
        Assert.True(melee.textCost.GameObject.ActiveSelf);
        Assert.False(melee.textCostNoCoin.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_free_player_tile_a_click_is_refused_with_a_toast_and_costs_nothing()
    {
        using var w = new MergeWorld();
        // Fills every player tile. The 512 coins cover the price, so only the lack of space can
        // refuse the click.
        for (int i = 0; i < w.Board.listPlayerTile.Count; i++) w.Put(i % 2 == 0 ? CreatureId.Melee1 : CreatureId.Melee2, i);
        var before = w.BoardText.ToList();

        w.Button(CreatureCatagory.Melee).OnBuyClick();

        Assert.Equal(512, w.Coins.GetCoin());
        Assert.Equal(before, w.BoardText);
        // A refused click is not counted as a purchase, so it cannot raise the next price.
        Assert.Equal(0, w.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count);
        Assert.Equal([(NoSpace, w.Toasts.GetColor(ToastType.Negative))], w.ToastsShown);
    }

    [Fact]
    public void A_click_reads_the_price_again_so_a_level_change_cannot_sell_at_the_old_price()
    {
        using var w = new MergeWorld();
        var melee = w.Button(CreatureCatagory.Melee);
        // Tries levels 2 to totalLevels. The predicate sets each level as it goes and First stops
        // at the first match, so the world is left on the level whose price exceeds 512. If there
        // were none, First would throw.
        int level = Enumerable.Range(2, w.Levels.data.totalLevels - 1).First(n =>
        {
            w.Levels.SetLevel(n);
            return w.Creatures.GetCreateCreatureCost(CreatureCatagory.Melee) > 512;
        });
        long price = w.Creatures.GetCreateCreatureCost(CreatureCatagory.Melee);
        // SetLevel does not refresh the button, which still shows an affordable 60. The click must
        // therefore read the price again, refuse, and show the new one.
        Assert.Equal(60, melee.cost);

        melee.OnBuyClick();

        Assert.Equal(512, w.Coins.GetCoin());
        Assert.Empty(w.Record.creatures);
        Assert.Equal(price, melee.cost);
        Assert.Equal([(NoCoin, w.Toasts.GetColor(ToastType.Negative))], w.ToastsShown);
        Assert.True(level > 1);
    }

    [Fact]
    public void A_button_shows_exactly_while_its_category_is_unlocked()
    {
        using var w = new MergeWorld();
        int rangeUnlock = w.Creatures.data.GetCreatureCatagoryData(CreatureCatagory.Range)!.unlockAt;
        // Range must be locked at the first level, or the hidden state below would prove nothing.
        Assert.True(rangeUnlock > 1);
        Assert.True(w.Button(CreatureCatagory.Melee).GameObject.ActiveSelf);
        Assert.False(w.Button(CreatureCatagory.Range).GameObject.ActiveSelf);

        w.Levels.SetLevel(rangeUnlock);
        // Merge mode is activated again after the level change, and the buttons are checked after
        // that.
        w.Modes.ActivateMerge();

        Assert.True(w.Button(CreatureCatagory.Range).GameObject.ActiveSelf);
        Assert.Equal(CreatureId.Range1, w.Button(CreatureCatagory.Range).creatureUI.data!.id);
        Assert.Equal(w.Creatures.GetCreateCreatureCost(CreatureCatagory.Range).ToCoinString(), w.Button(CreatureCatagory.Range).textCost.Text);
    }
}

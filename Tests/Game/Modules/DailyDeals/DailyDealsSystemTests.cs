/*
 * Checks the daily deals: prices, claiming, visits, the shop badge, the change of period, repair
 * of stored records and validation of the data. DealsWorld starts a game with three deals in a
 * period that ends about 9,000 seconds later, and tests then act through w.Deals or by moving the
 * clock. Visited and claimed are separate marks in each deal's stored record; the badge counts
 * unvisited deals. Starting a period sends a claim event with id 0, which is why the expected
 * claim lists begin with one that no player caused.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyDeals;

public class DailyDealsSystemTests
{
    /// <summary>
    /// The percentage is cut down before it is subtracted, so an odd price rounds in the shop's
    /// favour: half of 7 is 3, and the player pays 4. With long.MaxValue, multiplying by the
    /// discount first in 64 bits would overflow.
    /// </summary>
    [Theory]
    [InlineData(1000, 25, 750)]
    // The percentage is truncated toward zero: 999 × 33 / 100 = 329.67 → 329.
    [InlineData(999, 33, 670)]
    [InlineData(1000, 0, 1000)]
    [InlineData(1000, 100, 0)]
    [InlineData(7, 50, 4)]
    // A saturated price (no level to price by) must not wrap round.
    [InlineData(long.MaxValue, 50, long.MaxValue - long.MaxValue / 2)]
    [InlineData(long.MaxValue, 100, 0)]
    public void The_discounted_price(long price, int discount, long expected) =>
        Assert.Equal(expected, CreatureDiscountDailyDealData.GetDiscountedPrice(price, discount));

    [Fact]
    public void An_egg_at_25_percent_off_1000_costs_750_spends_exactly_that_and_a_second_claim_pays_and_spends_nothing()
    {
        // 1,500 coins are two payments of 750. The second claim is therefore affordable, and its
        // refusal must come from the claimed mark.
        using var w = new DealsWorld(coins: 1_500);
        Assert.Equal(750, w.Discount.GetCost());
        int creatures = w.CreatureCount;

        Assert.True(w.Deals.CanClaimDeal(w.Discount));
        w.Deals.ClaimDeal(w.Discount, null);
        Assert.Equal(750, w.Coins.GetCoin());
        Assert.Equal(creatures + 1, w.CreatureCount);
        Assert.True(w.Discount.playerData!.isClaimed);
        // The claim is written to the store right away, not just held in memory.
        Assert.Contains("\"isClaimed\":true", w.SavedRecord);

        // Still affordable, but claimed: neither a second egg nor a second payment.
        Assert.False(w.Deals.CanClaimDeal(w.Discount));
        w.Deals.ClaimDeal(w.Discount, null);
        // The simulation twin has to respect the same mark, or it would hand out a second egg.
        w.Deals.ClaimDeal_Simulation(w.Discount, null);
        Assert.Equal(750, w.Coins.GetCoin());
        Assert.Equal(creatures + 1, w.CreatureCount);
        Assert.Equal(1, w.Deals.GetViewData().countClaimed);
        // Id 0 belongs to the start of the period and id 1 to the single successful claim.
        Assert.Equal(["DailyDealClaimed(DailyDealId=0)", "DailyDealClaimed(DailyDealId=1)"], w.Claims);
        Assert.Empty(w.ToastsShown);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_price_follows_the_melee_buy_price()
    {
        using var w = new DealsWorld();
        // Raises the melee purchase count without buying, which moves the price on by one step.
        // The deal has no price of its own: 25 percent off 2,000 is the 1,500 expected below.
        w.Creatures.playerData.value.AddCreatureCreate(CreatureCatagory.Melee);
        Assert.Equal(1_500, w.Discount.GetCost());
    }

    [Fact]
    public void One_coin_short_shows_the_no_coin_toast_and_claims_nothing()
    {
        // One coin below the cost of 750, so the comparison with the purse is tested at its edge.
        using var w = new DealsWorld(coins: 749);
        int creatures = w.CreatureCount;

        w.Deals.ClaimDeal(w.Discount, null);

        Assert.Equal(749, w.Coins.GetCoin());
        Assert.Equal(creatures, w.CreatureCount);
        Assert.False(w.Discount.playerData!.isClaimed);
        Assert.Equal(["Not enough coins"], w.ToastsShown);
        Assert.Equal(["DailyDealClaimed(DailyDealId=0)"], w.Claims);
    }

    /// <summary>
    /// CanClaimDeal is more than a question: when it refuses for lack of space it shows the toast
    /// itself. Space is checked before coins, so a player lacking both sees a single message.
    /// </summary>
    [Fact]
    public void Without_a_free_tile_only_the_no_space_toast_shows_even_when_the_coins_do_not_reach()
    {
        using var w = new DealsWorld(coins: 0);
        w.FillPlayerHalf();

        Assert.False(w.Deals.CanClaimDeal(w.Discount));

        Assert.Equal(["No space left on the board"], w.ToastsShown);
        Assert.False(w.Discount.playerData!.isClaimed);
    }

    [Fact]
    public void A_free_reward_is_claimed_without_a_visit_and_a_claim_leaves_the_badge_alone()
    {
        using var w = new DealsWorld(coins: 0);

        w.Deals.ClaimDeal(w.FreeCoins, null);

        Assert.Equal(300, w.Coins.GetCoin());
        // Claiming does not count as a visit. The badge therefore stays at 3 although one of the
        // three deals has been claimed.
        Assert.False(w.FreeCoins.playerData!.isVisited);
        Assert.Equal("3", w.ShopButton.warning.textPositive.Text);
        Assert.Equal((3, 0, 1), (w.Deals.GetViewData().countTotal, w.Deals.GetViewData().countVisited, w.Deals.GetViewData().countClaimed));
    }

    [Fact]
    public void The_shop_badge_counts_the_unvisited_deals_3_then_2_then_3_again_in_a_new_period()
    {
        using var w = new DealsWorld();
        var badge = w.ShopButton.warning;
        Assert.True(w.ShopButton.GameObject.ActiveInHierarchy);
        Assert.Equal(("3", true), (badge.textPositive.Text, badge.GameObject.ActiveSelf));

        // Visiting the same deal twice must lower the badge once, from 3 to 2.
        w.Deals.VisitDeal(w.FreeCoins);
        w.Deals.VisitDeal(w.FreeCoins);
        Assert.Equal("2", badge.textPositive.Text);
        Assert.Equal(1, w.Deals.GetViewData().countVisited);

        foreach (var deal in w.Data.listData) w.Deals.VisitDeal(deal);
        // At zero the badge is hidden instead of showing a 0.
        Assert.False(badge.GameObject.ActiveSelf);

        // 21:30 local at start-up: 9,000 s to midnight (less the seconds start-up took); over one second after its end.
        long left = w.SecondsLeft;
        Assert.InRange(left, 8_990, 9_000);
        // The period is over one second after its last second, not on it; the extra second is what
        // triggers the change.
        Sorvanta.Clock.Instance.AddTime((int)left + 1);
        Assert.Equal(("3", true), (badge.textPositive.Text, badge.GameObject.ActiveSelf));
        Assert.All(w.Data.listData, d => Assert.False(d.playerData!.isVisited));
        // The new period begins at the old one's end, not when the change is noticed, so one of
        // its 86,400 seconds has already passed.
        Assert.Equal(86_400 - 1, w.Deals.GetViewData().newDealsIn);
        w.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The start event has to be sent once per period, however many ticks follow and even if the
    /// game is restarted within it.
    /// </summary>
    [Fact]
    public void Every_period_sends_exactly_one_claim_event_with_id_0()
    {
        string saved;
        using (var w = new DealsWorld())
        {
            Assert.Equal(["DailyDealClaimed(DailyDealId=0)"], w.Claims);
            // The end tick itself still belongs to the period.
            Sorvanta.Clock.Instance.AddTime((int)w.SecondsLeft);
            Assert.Single(w.Claims);
            // This second starts the new period. The three seconds of frames and the further 60 on
            // the clock must not add another event.
            Sorvanta.Clock.Instance.AddTime(1);
            w.Tw.StepSeconds(3);
            Sorvanta.Clock.Instance.AddTime(60);
            Assert.Equal(["DailyDealClaimed(DailyDealId=0)", "DailyDealClaimed(DailyDealId=0)"], w.Claims);
            // Taken after the change of period, so it describes the second period, in which the
            // restarted game must find itself.
            saved = w.SavedRecord;
        }
        // A restart inside the running period starts none.
        using var again = new DealsWorld(storedDeals: saved, utcNow: DealsWorld.UtcNow.AddSeconds(9_001 + 3_600));
        Assert.Empty(again.Claims);
    }

    [Fact]
    public void Stored_records_of_another_deals_list_are_replaced_for_the_current_period_with_one_warning()
    {
        // The stored period began 600 seconds before T0 and lasts 9,600, so it still has 9,000
        // seconds to run at T0. Its two records, both visited and one claimed, cannot match a list
        // of three deals.
        string stored = $"{{\"timerNewDeals2\":{{\"isRunning\":true,\"startAt\":{DealsWorld.T0 - 600},\"duration\":9600,\"lastTick\":{DealsWorld.T0 - 600}}}," +
            "\"listDailyDeal\":[{\"id\":1,\"isVisited\":true,\"isClaimed\":true},{\"id\":2,\"isVisited\":true,\"isClaimed\":false}]}";

        using var w = new DealsWorld(storedDeals: stored);

        var record = w.Deals.playerData.value;
        Assert.Equal(3, record.listDailyDeal.Count);
        // The records are replaced as a whole; marks for ids 1 and 2 are not carried over,
        // although those ids exist in the new list.
        Assert.All(record.listDailyDeal, r => Assert.False(r.isVisited || r.isClaimed));
        Assert.Equal([1, 2, 3], record.listDailyDeal.Select(r => r.id));
        // The period goes on: same end, no period-start event.
        Assert.Equal((DealsWorld.T0 - 600, 9_600L), (record.timerNewDeals2.startAt, record.timerNewDeals2.duration));
        Assert.Empty(w.Claims);
        var warning = Assert.Single(w.Tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("2 deal records for 3 deals", warning.Message);
        // The old text is saved unchanged under the ".corrupt" key before the repaired record
        // takes its place.
        Assert.Equal(stored, w.Tw.World.Prefs.GetString(DealsWorld.RecordKey + ".corrupt"));
        Assert.Contains("\"id\":3", w.SavedRecord);
        Assert.Equal("3", w.ShopButton.warning.textPositive.Text);
    }

    /// <summary>
    /// Here the timer or the deal records are unusable, so unlike the case above the period cannot
    /// go on and a new one starts, with its id 0 event. The third text has the right number of
    /// records, but each is null, so checking the count alone would not catch it.
    /// </summary>
    [Theory]
    [InlineData("{\"listDailyDeal\":null}")]
    [InlineData("{\"timerNewDeals2\":null}")]
    [InlineData("{\"timerNewDeals2\":{\"isRunning\":true,\"duration\":99999999999},\"listDailyDeal\":[null,null,null]}")]
    public void A_stored_record_with_missing_parts_is_kept_aside_and_a_new_period_starts(string stored)
    {
        using var w = new DealsWorld(storedDeals: stored);

        Assert.Equal(3, w.Deals.playerData.value.listDailyDeal.Count);
        Assert.Equal(stored, w.Tw.World.Prefs.GetString(DealsWorld.RecordKey + ".corrupt"));
        Assert.Single(w.Tw.Logs.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal(["DailyDealClaimed(DailyDealId=0)"], w.Claims);
        Assert.DoesNotContain(w.Tw.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// The simulation calls do real work: 750 coins are spent and the deal is claimed until the
    /// period ends. What differs is who is told: the journal must hold the simulation callbacks
    /// alone, each change followed by an update.
    /// </summary>
    [Fact]
    public void The_harness_twins_change_the_same_data_and_tell_only_the_simulation_operations()
    {
        using var w = new DealsWorld(coins: 1_000);
        var journal = new Journal();
        w.Deals.dailyDealsEvent.AddListner(journal);
        // Drops whatever registering reported, so the list starts with the first simulated call.
        journal.calls.Clear();

        w.Deals.VisitDeal_Simulation(w.Discount);
        w.Deals.ClaimDeal_Simulation(w.Discount, null);
        // The change of period is not called directly but follows from the clock, so the clock
        // must be in simulation mode while the time is added for the reset to be reported as
        // simulated.
        Sorvanta.Clock.Instance.isSimulationEnabled = true;
        Sorvanta.Clock.Instance.AddTime(9_001);
        Sorvanta.Clock.Instance.isSimulationEnabled = false;

        Assert.Equal(250, w.Coins.GetCoin());
        Assert.Equal(["visited 1 sim", "update sim", "claimed 1 sim", "update sim", "reset sim", "update sim"], journal.calls);
        // The claim made above is already gone, because the new period cleared the marks.
        Assert.False(w.Discount.playerData!.isClaimed);
        // Two period starts and one claimed deal; these events are sent in simulation as well.
        Assert.Equal(3, w.Claims.Count);
    }

    /// <summary>
    /// Both ends are allowed: 0 leaves the price as it is and 100 makes the egg free. Beyond them a
    /// deal would raise the price or pay the player.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void A_discount_outside_0_to_100_is_a_data_error(int discount, bool ok)
    {
        var data = new DailyDealsSystemData
        {
            listData = [new CreatureDiscountDailyDealData { id = 1, eggRewardData = new EggRewardData { eggType = EggType.Egg1 }, discount = discount }],
        };
        // Validation collects problems by field path instead of stopping at the first, so a test
        // can compare the complete list.
        var v = new Sorvanta.Engine.Assets.AssetValidator();
        data.Validate(v);
        Assert.Equal(ok ? [] : ["listData[0].discount"], v.Problems.Select(p => p.Field));
    }

    /// <summary>
    /// The first data set has three faults: 12 hours is shorter than a day, id 0 is below 1, and
    /// the deal with id 5 has no reward. Id 0 must stay free because the period-start event uses
    /// it. The middle deal is valid and must not be reported.
    /// </summary>
    [Fact]
    public void Deal_ids_are_1_or_more_and_unique_and_the_period_at_least_a_day()
    {
        var data = new DailyDealsSystemData
        {
            timeDurationNewDeals2 = new TimeDuration { timeUnit = TimeUnit.Hour, time = 12 },
            listData =
            [
                new FreeRewardDailyDealData { id = 0, rewardData = new CoinRewardData { coin = 1 } },
                new FreeRewardDailyDealData { id = 2, rewardData = new CoinRewardData { coin = 1 } },
                new FreeRewardDailyDealData { id = 5 },
            ],
        };
        var v = new Sorvanta.Engine.Assets.AssetValidator();
        data.Validate(v);
        Assert.Equal(["timeDurationNewDeals2", "listData[0].id", "listData[2].rewardData"], v.Problems.Select(p => p.Field));

        // For a repeated id the later row is reported, not the first one that used it.
        var twice = new DailyDealsSystemData { listData = [new FreeRewardDailyDealData { id = 2, rewardData = new CoinRewardData() }, new FreeRewardDailyDealData { id = 2, rewardData = new CoinRewardData() }] };
        var v2 = new Sorvanta.Engine.Assets.AssetValidator();
        twice.Validate(v2);
        Assert.Equal(["listData[1].id"], v2.Problems.Select(p => p.Field));
    }

    /// <summary>
    /// Asks for a minimum and for both kinds, not for exact contents, so deals can be added to the
    /// shipped data without changing this test.
    /// </summary>
    [Fact]
    public void The_shipped_deals_hold_at_least_four_deals_of_both_kinds()
    {
        var store = new Sorvanta.Engine.Assets.AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        var data = store.Load<DailyDealsSystemData>(DailyDealsSystemData.AssetName);
        Assert.True(data.listData.Count >= 4);
        Assert.Contains(data.listData, d => d is CreatureDiscountDailyDealData);
        Assert.Contains(data.listData, d => d is FreeRewardDailyDealData);
    }

    /// <summary>
    /// Gives the ordinary and the simulation callbacks different texts in one shared list, so a
    /// test sees both the order of the calls and whether the wrong kind was used.
    /// </summary>
    private sealed class Journal : IDailyDealsListner
    {
        public readonly List<string> calls = [];
        public void OnDailyDealsInit(DailyDealsViewData viewData) => calls.Add("init");
        public void OnDailyDealVisited(DailyDealsViewData viewData, DailyDealData deal) => calls.Add($"visited {deal.id}");
        public void OnDailyDealClaimed(DailyDealsViewData viewData, DailyDealData deal) => calls.Add($"claimed {deal.id}");
        public void OnDailyDealsReset(DailyDealsViewData viewData) => calls.Add("reset");
        public void OnDailyDealsUpdate(DailyDealsViewData viewData) => calls.Add("update");
        public void OnDailyDealVisited_Simulation(DailyDealsViewData viewData, DailyDealData deal) => calls.Add($"visited {deal.id} sim");
        public void OnDailyDealClaimed_Simulation(DailyDealsViewData viewData, DailyDealData deal) => calls.Add($"claimed {deal.id} sim");
        public void OnDailyDealsReset_Simulation(DailyDealsViewData viewData) => calls.Add("reset sim");
        public void OnDailyDealsUpdate_Simulation(DailyDealsViewData viewData) => calls.Add("update sim");
    }
}

/*
 * Checks purchase prices from the table lookup up to the manager's answer. The purchase count
 * picks a table entry, a multiplier chosen by level scales it, and an offset then doubles the
 * result step by step. Most tests call the catalogue directly with a small price table and a
 * made-up level; the last goes through a board to show that the manager supplies the saved count
 * itself.
 */
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class PriceTests
{
    /// <summary>
    /// Replaces the multiplier slots with the given ones; with none given, the table prices come
    /// out unscaled.
    /// </summary>
    private static CreatureManagerData Catalogue(List<long> prices, bool isDifficult = false, params (int above, float mul)[] slots)
    {
        var data = SmallCatalogue.Make(prices: prices);
        data.isDifficult = isDifficult;
        data.createCostMulRuntimeList.slots = [.. slots.Select(s => new CreateCostMulRuntime { ifLevelGraterThan = s.above, mul = s.mul })];
        return data;
    }

    private static LevelData Level(int levelNo = 1, int createCountCum = 0) => new() { levelNo = levelNo, createCountCum = createCountCum };

    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 40)]
    [InlineData(3, 40)]
    [InlineData(500, 40)]
    [InlineData(-1, 10)]
    public void The_purchase_count_picks_a_table_entry_clamped_to_the_table(int count, long expected) =>
        Assert.Equal(expected, Catalogue([10, 20, 40]).GetCreateCost(count, Level()));

    /// <summary>
    /// The cumulative 25 purchases are shared between two categories, and 25 / 2 is 12 in whole
    /// numbers, so the index is never below 12 here. Entry i of the table costs i, which makes the
    /// price show the index used.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(11, 12)]
    [InlineData(15, 15)]
    public void With_isDifficult_the_levels_cumulative_purchases_per_category_floor_the_index(int count, long expected)
    {
        var data = Catalogue([.. Enumerable.Range(0, 20).Select(i => (long)i)], isDifficult: true);
        Assert.Equal(expected, data.GetCreateCost(count, Level(createCountCum: 25)));
    }

    /// <summary>
    /// A slot applies when the level is strictly above its threshold, so level 10 still pays 100
    /// and level 11 pays 200. Level 25 is above both thresholds and takes the first slot.
    /// </summary>
    [Theory]
    [InlineData(5, 100)]
    [InlineData(10, 100)]
    [InlineData(11, 200)]
    [InlineData(25, 200)]
    public void The_first_slot_in_list_order_whose_threshold_is_below_the_level_sets_the_multiplier(int levelNo, long expected)
    {
        // The later slot has the higher threshold, yet the earlier one wins whenever it qualifies.
        var data = Catalogue([100], false, (10, 2f), (20, 3f));
        Assert.Equal(expected, data.GetCreateCost(0, Level(levelNo)));
    }

    [Fact]
    public void Prices_are_single_precision_products()
    {
        // A float holds 24 significant bits, so 2^24 + 1 becomes 2^24. In the second check 101 ×
        // 1.5 = 151.5 is cut to 151.
        const long twoTo24 = 1L << 24;
        Assert.Equal(twoTo24, Catalogue([twoTo24 + 1]).GetCreateCost(0, Level()));
        Assert.Equal(151, Catalogue([101], false, (0, 1.5f)).GetCreateCost(0, Level()));
    }

    /// <summary>
    /// Negative offsets cost 0 and a price of 0 stays 0. A product beyond the long range stops at
    /// long.MaxValue: 1 × 2^62 still fits, 3 × 2^62 does not. A plain shift would go wrong for
    /// large offsets, because C# uses just the low six bits of the count for a long.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 2, 400)]
    [InlineData(100, -1, 0)]
    [InlineData(100, -5, 0)]
    [InlineData(100, 30, 100L << 30)]
    [InlineData(1, 31, 1L << 31)]
    [InlineData(1, 62, 1L << 62)]
    [InlineData(1, 63, long.MaxValue)]
    [InlineData(3, 62, long.MaxValue)]
    [InlineData(100, 1000, long.MaxValue)]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(0, 70, 0)]
    public void An_offset_doubles_the_price_per_step_and_saturates_instead_of_overflowing(long price, int offset, long expected) =>
        Assert.Equal(expected, CreatureManager.MultiplyByPowerOfTwo(price, offset));

    [Fact]
    public void The_manager_prices_the_next_purchase_from_the_saved_count_and_the_current_level()
    {
        using var bw = new BoardWorld(Catalogue([10, 20, 40]));
        var m = bw.Creatures;
        Assert.Equal(10, m.GetCreateCreatureCost(CreatureCatagory.Melee));
        // The offset doubles the price of 10 twice.
        Assert.Equal(40, m.GetCreateCreatureCost(CreatureCatagory.Melee, 2));
        Assert.Equal(0, m.GetCreateCreatureCost(CreatureCatagory.Melee, -1));
        m.CreateCreature(CreatureCatagory.Melee, true, true, true);
        Assert.Equal(20, m.GetCreateCreatureCost(CreatureCatagory.Melee));
        Assert.Equal(10, m.GetCreateCreatureCost(CreatureCatagory.Range));
        bw.Tw.AssertNoErrors();
    }
}

/*
 * Gives coins, chests, eggs and bundles in a running game and compares the coin balance, the board
 * record and the toasts with what was promised. Rewards come from the static helpers of
 * RewardWorld, and Here is the position they are given from. The order under test is CanGive first
 * and Give only if it agrees, because a refusal is shown to the player by CanGive. Chest amounts
 * depend on the current creature prices, which PricedWorld fixes before a chest is given.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;
using static Sorvanta.Tests.Game.Modules.Reward.RewardWorld;

namespace Sorvanta.Tests.Game.Modules.Reward;

public class RewardGrantTests
{
    [Fact]
    public void A_coin_reward_pays_its_amount_saves_and_keeps_where_it_was_pressed()
    {
        // Starts at 40 so that adding to the balance can be told from replacing it: 40 + 250 =
        // 290, and the simulated give later makes 540.
        using var w = new RewardWorld(coins: 40);
        var reward = CoinReward(250);

        Assert.True(reward.CanGive());
        reward.Give(Here);

        Assert.Equal(290, w.Coins.GetCoin());
        Assert.Contains("290", w.SavedCoins);
        Assert.Equal(Here, reward.fromPos);
        Assert.Equal("250", reward.GetText());
        Assert.Equal("CoinPile1", reward.GetSprite()!.picture);
        // A coin reward has no name to translate; its text is the bare amount.
        Assert.Null(reward.GetLocalizedStringText());

        reward.Give_Simulation();
        Assert.Equal(540, w.Coins.GetCoin());
        w.Tw.AssertNoErrors();
    }

    /// <summary>Melee at its first price, range one purchase further: the chest's prices are 1,000 and 1,501.</summary>
    private static RewardWorld PricedWorld()
    {
        var w = new RewardWorld(SmallCatalogue.Make(prices: [1_000, 1_501, 4_000, 9_000]));
        // The count of purchases picks the price from the list: none gives 1,000 and one gives
        // 1,501. Setting it directly moves the range price without a purchase.
        w.Creatures.playerData.value.GetCreatureCreate(CreatureCatagory.Range)!.count = 1;
        // Checks the setup itself, so a wrong price shows up here and not as a puzzling chest
        // amount later.
        Assert.Equal(1_000, w.Creatures.GetCreateCreatureCost(CreatureCatagory.Melee));
        Assert.Equal(1_501, w.Creatures.GetCreateCreatureCost(CreatureCatagory.Range));
        return w;
    }

    [Fact]
    public void A_chest_pays_the_halved_sum_of_the_two_prices_times_its_multiplier()
    {
        using var w = PricedWorld();
        var chest = ChestReward(CoinChestType.Chest1);
        // The multiplier comes from the game's chest table, and the amounts expected below hold
        // only while it is 3.
        Assert.Equal(3, chest.GetCoinChestData()!.multiplier);

        chest.Give(Here);

        // Halving comes first and drops the fraction: 1,000 + 1,501 = 2,501, half is 1,250, times
        // 3 is 3,750. Multiplying first would give 3,751.
        Assert.Equal(3_750, chest.coin);
        Assert.Equal(3_750, w.Coins.GetCoin());
        Assert.Equal(Here, chest.fromPos);
    }

    [Fact]
    public void A_chest_follows_the_prices_of_the_moment_and_keeps_the_later_amount()
    {
        using var w = PricedWorld();
        var chest = ChestReward(CoinChestType.Chest1);
        chest.Give(Here);
        // A melee purchase raises the melee price to 1,501 as well.
        w.Creatures.playerData.value.AddCreatureCreate(CreatureCatagory.Melee);
        chest.Give(Here);

        // Both prices are now 1,501, so the chest pays 1,501 * 3 = 4,503. Its coin field holds the
        // latest amount only, while the balance keeps the sum of both gives.
        Assert.Equal(4_503, chest.coin);
        Assert.Equal(3_750 + 4_503, w.Coins.GetCoin());

        // Prices have not changed since the last give, so the simulated one pays 4,503 again.
        chest.Give_Simulation();
        Assert.Equal(4_503, chest.coin);
        Assert.Equal(3_750 + 2 * 4_503, w.Coins.GetCoin());
    }

    /// <summary>
    /// Half of 1 + 2 is cut to 1 before the multiplier, giving 5 and not 7. With one price at the
    /// limit and the other 1, the plain sum would overflow, though its half, long.MaxValue / 2 + 1,
    /// still fits. With both at the limit, the product is held at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_501, 3, 3_750)]
    [InlineData(3, 3, 1, 3)]
    [InlineData(1, 2, 5, 5)]
    [InlineData(0, 0, 25, 0)]
    // Prices at the 64-bit limit (no level to price by) must not wrap to a negative amount.
    [InlineData(long.MaxValue, long.MaxValue, 3, long.MaxValue)]
    [InlineData(long.MaxValue, 1, 1, long.MaxValue / 2 + 1)]
    public void The_chest_amount(long melee, long range, int multiplier, long amount) =>
        Assert.Equal(amount, CoinChestRewardData.Amount(melee, range, multiplier));

    [Fact]
    public void An_egg_puts_a_creature_above_the_offer_on_the_first_free_tile_and_saves_at_once()
    {
        using var w = new RewardWorld();
        // Tile 0 is taken, which makes tile 1 the first free one.
        w.Board.Put(CreatureId.Melee1, 0);
        var egg = EggReward(EggType.Egg3);
        int offset = egg.GetEggData()!.offset;

        Assert.True(egg.CanGive());
        egg.Give(Here);

        var placed = w.Board.Record.creatures.Single(c => c.tileIndex == 1);
        var window = w.Creatures.window!.GetData(placed.id.GetCatagory())!;
        // The test does not fix the category, so it is read from the creature that was placed. The
        // expected id is the one on offer in that category plus the egg's offset, which relies on
        // the ids of a category following one another.
        Assert.Equal((int)window.creatureIdCreate + offset, (int)placed.id);
        // No step has run since Give, so the board must have been saved within the call itself.
        Assert.Contains($"\"tileIndex\":1", w.Board.SavedBoard);
        // A hatched creature is not counted as a purchase, so the price of the next one does not
        // rise.
        Assert.Equal(0, w.Creatures.playerData.value.GetCreatureCreate(placed.id.GetCatagory())!.count);
        Assert.Empty(w.ToastsShown);
    }

    [Fact]
    public void An_egg_above_the_top_of_a_category_hatches_the_top_creature()
    {
        // With three creatures in a category the top one is the first id + 2. An offset of 3 or
        // more passes it from any starting point, so the result has to be held at the top.
        using var w = new RewardWorld(SmallCatalogue.Make(melee: 3, range: 3));
        var egg = EggReward(EggType.Egg4);
        Assert.True(egg.GetEggData()!.offset >= 3);

        // Several eggs are given because the creature may be of either category; the check below
        // accepts the top of both.
        for (int i = 0; i < 4; i++) egg.Give(Here);

        Assert.All(w.Board.Record.creatures, c => Assert.Contains(c.id, new[] { CreatureId.Melee1 + 2, CreatureId.Range1 + 2 }));
        Assert.Equal(4, w.Board.Record.creatures.Count);
    }

    [Fact]
    public void An_egg_without_a_free_tile_is_refused_with_one_no_space_toast()
    {
        using var w = new RewardWorld();
        w.FillPlayerHalf();
        w.Tw.Step();

        // CanGive raises the toast itself: Give is never called here, yet a toast is expected
        // below.
        Assert.False(EggReward().CanGive());
        w.Tw.Step();

        var toast = Assert.Single(w.ToastsShown);
        Assert.Equal("No space left on the board", toast.text);
        Assert.Equal(UiKit.ToastColors[(int)ToastType.Negative], toast.color);
    }

    [Fact]
    public void A_bundle_that_cannot_be_given_whole_gives_nothing_and_shows_one_toast()
    {
        using var w = new RewardWorld(coins: 10);
        w.FillPlayerHalf();
        // Taken after the board is filled, so any later difference could come only from the
        // bundle.
        var board = w.Board.SavedBoard;
        // The coins come first and could be paid alone, so an unchanged balance proves that
        // nothing was given in part. Both eggs lack a tile, yet the player must see one toast and
        // not two.
        var bundle = Bundle(CoinReward(100), EggReward(), EggReward(EggType.Egg2));

        // The caller's rule: give only what can be given.
        if (bundle.CanGive()) bundle.Give(Here);
        w.Tw.Step();

        Assert.Single(w.ToastsShown);
        Assert.Equal(10, w.Coins.GetCoin());
        Assert.Equal(board, w.Board.SavedBoard);
    }

    [Fact]
    public void A_bundle_gives_each_part_from_its_own_position_and_from_its_own_when_a_part_has_none()
    {
        using var w = new RewardWorld();
        var parts = new[] { CoinReward(1), CoinReward(20), CoinReward(300) };
        var bundle = Bundle(parts);
        var p0 = new Vector3(1, 2, 0);
        var p1 = new Vector3(3, 4, 0);
        // Two positions for three parts: the third has none of its own and falls back to the one
        // passed to Give.
        bundle.SetFromData([p0, p1]);

        Assert.True(bundle.CanGive());
        bundle.Give(Here);

        Assert.Equal([p0, p1, Here], parts.Select(p => p.fromPos));
        Assert.Equal(Here, bundle.fromPos);
        // The amounts 1, 20 and 300 fill different digits, so 321 shows that each part was paid
        // exactly once.
        Assert.Equal(321, w.Coins.GetCoin());

        bundle.Give_Simulation();
        Assert.Equal(642, w.Coins.GetCoin());
    }

    [Fact]
    public void The_positions_given_to_a_bundle_are_its_own_copy()
    {
        var positions = new List<Vector3> { Vector3.One };
        var bundle = Bundle(CoinReward(1));
        bundle.SetFromData(positions);
        // Vector3 is a value type, so this replaces the entry in the caller's list only. The
        // bundle would see it only if it held the same list.
        positions[0] = Vector3.Zero;
        Assert.Equal(Vector3.One, bundle.listFromPos[0]);
    }

    /// <summary>
    /// The test using these rows starts no game, so a reward must know its type from itself alone.
    /// </summary>
    public static TheoryData<RewardData, RewardType> Kinds => new()
    {
        { CoinReward(1), RewardType.Coin },
        { ChestReward(CoinChestType.Chest2), RewardType.CoinChest },
        { EggReward(), RewardType.Egg },
        { Bundle(CoinReward(1)), RewardType.Multiple },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_names_its_type(RewardData reward, RewardType type) => Assert.Equal(type, reward.GetRewardType());

    [Fact]
    public void Chests_and_eggs_present_themselves_from_their_rows()
    {
        using var w = new RewardWorld();
        var chest = ChestReward(CoinChestType.Chest3);
        var egg = EggReward(EggType.Egg2);
        // The rows are fetched through the rewards, and the look is then compared with them: a
        // reward stores its type, and its picture, name and colours come from the table.
        var chestRow = chest.GetCoinChestData()!;
        var eggRow = egg.GetEggData()!;

        Assert.Equal(CoinChestType.Chest3, chestRow.chestType);
        Assert.Same(chestRow.rewardConfig.sprite, chest.GetSprite());
        Assert.Equal("reward.chest-3", chest.GetLocalizedStringText()!.key);
        Assert.Equal(chestRow.rewardConfig.color, chest.GetColor());
        Assert.Equal(eggRow.rewardConfig.colorOutline, egg.GetOutlineColor());
        Assert.Equal("reward.egg-2", egg.GetLocalizedStringText()!.key);
    }

    [Fact]
    public void An_egg_hatches_only_on_the_creature_that_is_still_where_it_was_made()
    {
        using var w = new RewardWorld();
        var creature = w.Board.Put(CreatureId.Melee1, 3);
        var tile = w.Board.Tile(3);

        // Three things must hold together: the creature has the expected id, stands on the given
        // tile and is active. The refusals that follow each break just one of them.
        Assert.True(EggRewardData.IsStillOn(creature, tile, CreatureId.Melee1));
        Assert.False(EggRewardData.IsStillOn(creature, tile, CreatureId.Melee1 + 1));
        Assert.False(EggRewardData.IsStillOn(creature, w.Board.Tile(4), CreatureId.Melee1));

        // Tile and id still match here, so only the inactive object can cause the refusal.
        creature.GameObject.SetActive(false);
        Assert.False(EggRewardData.IsStillOn(creature, tile, CreatureId.Melee1));
    }
}

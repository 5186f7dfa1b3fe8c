/*
 * Checks how the offered creature, the one a purchase creates, follows the highest creature
 * reached in its category. The offer is the bottom of a window of nine levels, so it sits eight
 * below the top. The first test calls that calculation directly; the others go through a board,
 * where the window is derived at start from the saved creatures and later moves when it is told of
 * a merge. Raising the offer also clears weaker creatures of that category from tiles and record.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreatureWindowTests
{
    /// <summary>
    /// The result is the top minus eight, if that is still a level of the category: Melee10 gives
    /// Melee2 and Melee20 gives Melee12, whatever the current offer was. Range5 would fall below
    /// level 1, and None has no top, so both keep the current offer.
    /// </summary>
    [Theory]
    [InlineData(CreatureCatagory.Melee, CreatureId.Melee10, CreatureId.Melee1, CreatureId.Melee2)]
    [InlineData(CreatureCatagory.Melee, CreatureId.Melee9, CreatureId.Melee1, CreatureId.Melee1)]
    [InlineData(CreatureCatagory.Melee, CreatureId.None, CreatureId.Melee1, CreatureId.Melee1)]
    [InlineData(CreatureCatagory.Melee, CreatureId.Melee20, CreatureId.Melee3, CreatureId.Melee12)]
    [InlineData(CreatureCatagory.Range, CreatureId.Range10, CreatureId.Range1, CreatureId.Range2)]
    [InlineData(CreatureCatagory.Range, CreatureId.Range5, CreatureId.Range1, CreatureId.Range1)]
    public void The_create_id_is_the_bottom_of_a_nine_level_window_ending_at_the_top_while_that_stays_in_the_category(
        CreatureCatagory catagory, CreatureId max, CreatureId current, CreatureId expected)
    {
        using var tw = new TestWorld();
        var window = new GameObject("w").AddComponent<CreatureWindow>();
        Assert.Equal(expected, window.GetCreatureIdCreate(new CreatureWindowData { catagory = catagory, creatureIdMax = max, creatureIdCreate = current }));
    }

    [Fact]
    public void At_start_the_window_is_derived_from_the_highest_creature_of_each_category_on_the_saved_board()
    {
        // Ids 3 and 11 are Melee3 and Melee11, and 105 is Range5. The melee top of 11 gives an
        // offer of 3, while range is too low to leave Range1.
        var prefs = BoardWorld.WithSavedBoard("""{"creatures":[{"id":3,"tileIndex":0},{"id":11,"tileIndex":1},{"id":105,"tileIndex":2}],"creatureCreates":[{"catagory":1,"count":0},{"catagory":2,"count":0}]}""");
        using var bw = new BoardWorld(prefs: prefs);
        var window = bw.Creatures.window!;
        Assert.Equal((CreatureId.Melee11, CreatureId.Melee3), (window.GetData(CreatureCatagory.Melee)!.creatureIdMax, window.GetData(CreatureCatagory.Melee)!.creatureIdCreate));
        Assert.Equal((CreatureId.Range5, CreatureId.Range1), (window.GetData(CreatureCatagory.Range)!.creatureIdMax, window.GetData(CreatureCatagory.Range)!.creatureIdCreate));
        Assert.Equal(CreatureId.Melee3, bw.Creatures.CreateCreature(CreatureCatagory.Melee, true, true, true)!.data.id);
    }

    [Fact]
    public void The_first_Melee10_of_a_merge_raises_the_offer_to_Melee2_and_takes_every_Melee1_off_the_board()
    {
        using var bw = new BoardWorld();
        bw.Put(CreatureId.Melee1, 0);
        bw.Put(CreatureId.Melee9, 1);
        bw.Put(CreatureId.Melee1, 2);
        bw.Put(CreatureId.Range1, 3);
        bw.Put(CreatureId.Melee2, 4);
        var window = bw.Creatures.window!;
        var melee10 = bw.Creatures.data.GetCreatureData(CreatureId.Melee10)!;
        // Puts the new creature on the board and in the record without counting a purchase. The
        // window is then told of it by hand, so the test does not depend on a real merge.
        bw.Creatures.CreateCreature(melee10, bw.Tile(5), true, false, false);

        window.OnCreatureCreatedByMerge(new MergeHandler(), melee10);

        var row = window.GetData(CreatureCatagory.Melee)!;
        Assert.Equal((CreatureId.Melee10, CreatureId.Melee2), (row.creatureIdMax, row.creatureIdCreate));
        Assert.False(bw.Tile(0).HasCreature());
        Assert.False(bw.Tile(2).HasCreature());
        // Melee below the new offer is removed. Melee2 stays because it equals the offer, and
        // Range1 because it belongs to the other category.
        Assert.Equal(["Melee9@1", "Range1@3", "Melee2@4", "Melee10@5"], bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(CreatureId.Range1, window.GetData(CreatureCatagory.Range)!.creatureIdCreate);
        // The culled creatures went back to their pool.
        Assert.Equal(4, bw.Board.listPlayerTile.Count(t => t.HasCreature()));
        Assert.Equal(CreatureId.Melee2, bw.Creatures.CreateCreature(CreatureCatagory.Melee, true, true, true)!.data.id);
    }

    /// <summary>
    /// The window reacts only to a new top. With Melee12 on the board the offer is 12 - 8 = 4; a
    /// second Melee12 equals the top and Melee7 lies below it, so neither moves the window or
    /// removes a creature.
    /// </summary>
    [Fact]
    public void A_merged_creature_at_or_below_the_top_of_its_category_changes_nothing()
    {
        var prefs = BoardWorld.WithSavedBoard("""{"creatures":[{"id":12,"tileIndex":0},{"id":4,"tileIndex":1}],"creatureCreates":[{"catagory":1,"count":0},{"catagory":2,"count":0}]}""");
        using var bw = new BoardWorld(prefs: prefs);
        var window = bw.Creatures.window!;
        var catalogue = bw.Creatures.data;
        Assert.Equal(CreatureId.Melee4, window.GetData(CreatureCatagory.Melee)!.creatureIdCreate);

        window.OnCreatureCreatedByMerge(new MergeHandler(), catalogue.GetCreatureData(CreatureId.Melee12)!);
        window.OnCreatureCreatedByMerge(new MergeHandler(), catalogue.GetCreatureData(CreatureId.Melee7)!);

        Assert.Equal((CreatureId.Melee12, CreatureId.Melee4), (window.GetData(CreatureCatagory.Melee)!.creatureIdMax, window.GetData(CreatureCatagory.Melee)!.creatureIdCreate));
        Assert.Equal(2, bw.Record.creatures.Count);
    }
}

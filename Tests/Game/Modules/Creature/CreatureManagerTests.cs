/*
 * Exercises the creature manager on a board that each test builds for itself through BoardWorld
 * and drops at its end. One creature shows up in three places that have to agree: the tile that
 * holds it, a row in bw.Record printed as id@tile, and the serialized text read back through
 * SavedBoard. The tests act through bw.Creatures and then compare these places, so a change that
 * updates one and forgets another fails here. Positions trail the record, because creatures glide,
 * so tests step the world before reading them. Refused operations are recognised by unchanged
 * state plus a logged warning.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreatureManagerTests
{
    /// <summary>
    /// Writes down each purchase it is told of as category and count. The count is the total after
    /// the purchase, so the first melee purchase reads "Melee 1".
    /// </summary>
    private sealed class Buyers : ICreatureListner
    {
        public readonly List<string> Calls = [];
        public void OnCreatureBought(CreatureCatagory catagory, int count) => Calls.Add($"{catagory} {count}");
    }

    /// <summary>
    /// The three flags are independent: addCreature adds the row to the record, addCreatureCreate
    /// raises the purchase count and tells the listeners, and save writes the record to the store.
    /// The creature itself is placed on tile 0 whichever flags are set. With (false, false, true) a
    /// board is saved although its record has neither a new row nor a new purchase.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]    // buy button, harness buy step, growth statistics
    [InlineData(true, false, true)]   // creature adder, egg reward
    [InlineData(false, false, false)] // board rebuild
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void Each_create_flag_changes_exactly_its_part_of_the_board_record(bool addCreature, bool addCreatureCreate, bool save)
    {
        using var bw = new BoardWorld();
        var buyers = new Buyers();
        bw.Creatures.creatureEvent.AddListner(buyers);

        var creature = bw.Creatures.CreateCreature(CreatureCatagory.Melee, addCreature, addCreatureCreate, save);

        Assert.NotNull(creature);
        Assert.Same(creature, bw.Tile(0).creature);
        Assert.Equal(CreatureId.Melee1, creature!.data.id);
        Assert.Equal(addCreature ? ["Melee1@0"] : [], bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(addCreatureCreate ? 1 : 0, bw.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count);
        Assert.Equal(addCreatureCreate ? ["Melee 1"] : [], buyers.Calls);
        Assert.Equal(save, bw.SavedBoard is not null);
        // The stored text has to match the record as it stands after the call, so saving must come
        // after the row and the count are updated.
        if (save) Assert.Equal(Json.Serialize(bw.Record), bw.SavedBoard);
        bw.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The first listener removes itself while it is being told. Walking the live list by index
    /// would then shift the second listener into the freed place and skip it, so the notification
    /// has to run over a snapshot. The second purchase shows that the removal did take effect: the
    /// journal stays at "Range 1" while the other listener also gets "Range 2".
    /// </summary>
    [Fact]
    public void Purchase_listeners_are_told_a_snapshot_in_registration_order()
    {
        using var bw = new BoardWorld();
        var journal = new List<string>();
        var second = new Buyers();
        var quitter = new SelfRemoving(bw.Creatures.creatureEvent, journal);
        bw.Creatures.creatureEvent.AddListner(quitter);
        bw.Creatures.creatureEvent.AddListner(second);
        bw.Creatures.CreateCreature(CreatureCatagory.Range, true, true, true);
        bw.Creatures.CreateCreature(CreatureCatagory.Range, true, true, true);
        Assert.Equal(["Range 1"], journal);
        Assert.Equal(["Range 1", "Range 2"], second.Calls);
    }

    /// <summary>
    /// Unregisters from inside its own callback, which changes the hub's listener list in the
    /// middle of a notification.
    /// </summary>
    private sealed class SelfRemoving(CreatureEvent hub, List<string> journal) : ICreatureListner
    {
        public void OnCreatureBought(CreatureCatagory catagory, int count)
        {
            journal.Add($"{catagory} {count}");
            hub.RemoveListner(this);
        }
    }

    [Fact]
    public void A_swap_saves_both_new_tile_indexes_and_each_creature_moves_onto_its_new_tile()
    {
        using var bw = new BoardWorld();
        var melee = bw.Put(CreatureId.Melee1, 0);
        var range = bw.Put(CreatureId.Range1, 6);

        // The rows keep their order in the record and just exchange tile indexes: Melee1 goes from
        // 0 to 6 and Range1 from 6 to 0. Tile references and the saved text are already right when
        // the call returns, while the visible positions need the steps further down.
        bw.Creatures.SwapCreature(bw.Tile(0), bw.Tile(6));

        Assert.Equal(["Melee1@6", "Range1@0"], bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(Json.Serialize(bw.Record), bw.SavedBoard);
        Assert.Same(range, bw.Tile(0).creature);
        Assert.Same(melee, bw.Tile(6).creature);
        Assert.Same(bw.Tile(6), melee.tile);
        // Each glides onto its new tile.
        bw.Tw.Step(12);
        Assert.Equal(bw.Tile(6).Transform.Position, melee.GetPos());
        Assert.Equal(bw.Tile(0).Transform.Position, range.GetPos());
    }

    /// <summary>
    /// Covers a move to a free tile and then one to an occupied tile. The first rewrites the row in
    /// place, so Melee2 stays ahead of Range1 with its index changed from 1 to 12. The second must
    /// leave both the tile and the stored text as they were.
    /// </summary>
    [Fact]
    public void A_move_leaves_the_source_tile_empty_and_a_move_onto_a_creature_is_refused()
    {
        using var bw = new BoardWorld();
        var melee = bw.Put(CreatureId.Melee2, 1);
        bw.Put(CreatureId.Range1, 3);

        bw.Creatures.MoveCreature(bw.Tile(1), bw.Tile(12));
        Assert.False(bw.Tile(1).HasCreature());
        Assert.Same(melee, bw.Tile(12).creature);
        bw.Tw.Step(12);
        Assert.Equal(bw.Tile(12).Transform.Position, melee.GetPos());
        Assert.Equal(["Melee2@12", "Range1@3"], bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(Json.Serialize(bw.Record), bw.SavedBoard);

        // Taken after the successful move, so the comparison below detects a write caused by the
        // refused one.
        var saved = bw.SavedBoard;
        bw.Creatures.MoveCreature(bw.Tile(12), bw.Tile(3));
        Assert.Same(melee, bw.Tile(12).creature);
        Assert.Equal(saved, bw.SavedBoard);
        Assert.Contains(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("not empty"));
    }

    [Fact]
    public void A_merge_saves_the_board_and_notes_the_drop_tiles_position_for_the_progression_reward()
    {
        using var bw = new BoardWorld();
        bw.Put(CreatureId.Melee1, 0);
        bw.Put(CreatureId.Melee1, 7);
        // With the stored record deleted, the text found afterwards can only have been written
        // during the merge, not while the board was being set up.
        bw.World.Prefs.DeleteKey(bw.Creatures.playerData.key);

        bw.Creatures.MergeCreature(bw.Tile(0), bw.Tile(7));

        Assert.Equal(Json.Serialize(bw.Record), bw.SavedBoard);
        // The noted position is that of the second argument, the tile dropped on, not of the tile
        // the creature was dragged from.
        Assert.Equal(bw.Tile(7).Transform.Position, bw.Creatures.proReMergePos);
    }

    /// <summary>
    /// Both ways of creating without naming a tile, by category and as a reward, must return null
    /// on a full board. The purchase flag is true in the first call, yet the count stays at 0 and
    /// the listener hears nothing, so the search for a tile has to succeed before a purchase is
    /// counted or announced.
    /// </summary>
    [Fact]
    public void With_every_player_tile_taken_a_create_returns_none_and_changes_nothing()
    {
        using var bw = new BoardWorld();
        // Fills player tiles 0 to 19, with melee on the even indexes and range on the odd ones.
        for (int i = 0; i < 20; i++) bw.Put(i % 2 == 0 ? CreatureId.Melee1 : CreatureId.Range1, i);
        var buyers = new Buyers();
        bw.Creatures.creatureEvent.AddListner(buyers);
        var saved = bw.SavedBoard;

        Assert.False(bw.Creatures.CanCreateCreature());
        Assert.Null(bw.Board.GetTileForCreatePlayerCreature());
        Assert.Null(bw.Creatures.CreateCreature(CreatureCatagory.Melee, true, true, true));
        Assert.Null(bw.Creatures.CreateRewardCreature(0, true, false, true));

        Assert.Equal(20, bw.Record.creatures.Count);
        Assert.Equal(0, bw.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count);
        Assert.Empty(buyers.Calls);
        Assert.Equal(saved, bw.SavedBoard);
        Assert.Contains(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no free player tile"));
    }

    /// <summary>
    /// Creating on a named tile has two separate refusals: Stun1 has no catalogue entry although
    /// tile 5 is free, and Range1 is known but tile 4 is taken. Two warnings are expected in total,
    /// and the creature already on tile 4 must survive.
    /// </summary>
    [Fact]
    public void An_id_without_a_catalogue_entry_or_an_occupied_tile_creates_nothing()
    {
        using var bw = new BoardWorld();
        var first = bw.Put(CreatureId.Melee1, 4);
        Assert.Null(bw.Creatures.CreateCreature(CreatureId.Stun1, bw.Tile(5), true, false, true));
        Assert.Null(bw.Creatures.CreateCreature(CreatureId.Range1, bw.Tile(4), true, false, true));
        Assert.False(bw.Tile(5).HasCreature());
        Assert.Same(first, bw.Tile(4).creature);
        Assert.Equal(["Melee1@4"], bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(2, bw.Tw.Logs.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The level index is the offered creature's index plus the offset, held between 0 and 29. On
    /// this new board the offer has index 0, so an offset of 30 ends at 29, which is level 30, and
    /// -2 ends at 0, which is level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(29, 29)]
    [InlineData(30, 29)]
    [InlineData(400, 29)]
    [InlineData(-2, 0)]
    public void A_reward_creature_is_the_offer_plus_the_offset_kept_within_its_category(int offset, int expectedLevelIndex)
    {
        using var bw = new BoardWorld();
        // Eight rewards fit on the 20 player tiles. They must all have the same level, so a reward
        // placed on the board must not shift the offer that the next one is calculated from.
        var made = Enumerable.Range(0, 8).Select(_ => bw.Creatures.CreateRewardCreature(offset, true, false, true)!.data).ToList();
        Assert.All(made, d => Assert.Equal(expectedLevelIndex + 1, d.level));
        // Melee and range come up about evenly; a seeded draw of eight gives both.
        Assert.Contains(made, d => d.catagory == CreatureCatagory.Melee);
        Assert.Contains(made, d => d.catagory == CreatureCatagory.Range);
        // Rewards pass false for the purchase flag, so they must not make the next bought creature
        // dearer.
        Assert.Equal(0, bw.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count + bw.Record.GetCreatureCreate(CreatureCatagory.Range)!.count);
        bw.Tw.AssertNoErrors();
    }

    /// <summary>
    /// Each stored text breaks one rule: a tile outside the player's, an id missing from the
    /// catalogue, or two creatures on one tile. One bad row discards the whole board, as the third
    /// case shows, where the first creature would have been valid alone. The rejected text is kept
    /// unchanged under the record's key with ".corrupt" added.
    /// </summary>
    [Theory]
    [InlineData("""{"creatures":[{"id":1,"tileIndex":25}],"creatureCreates":[{"catagory":1,"count":0},{"catagory":2,"count":0}]}""", "tile 25 is not a player tile")]
    [InlineData("""{"creatures":[{"id":216,"tileIndex":2}],"creatureCreates":[{"catagory":1,"count":0},{"catagory":2,"count":0}]}""", "creature 216 is not in the catalogue")]
    [InlineData("""{"creatures":[{"id":1,"tileIndex":2},{"id":3,"tileIndex":2}],"creatureCreates":[{"catagory":1,"count":0},{"catagory":2,"count":0}]}""", "tile 2 holds more than one creature")]
    public void A_saved_board_that_does_not_fit_the_board_is_kept_aside_and_the_default_board_is_used(string stored, string problem)
    {
        var prefs = BoardWorld.WithSavedBoard(stored);
        using var bw = new BoardWorld(prefs: prefs);

        Assert.Empty(bw.Record.creatures);
        // Looks at player tiles alone; a creature standing on another team's tile does not fail
        // the check.
        Assert.All(bw.Board.listTile, t => Assert.False(t.HasCreature() && t.team?.type == TeamType.Player));
        Assert.Equal(stored, prefs.GetString("CreatureManagerPlayerData.corrupt"));
        Assert.Single(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(problem));
        Assert.Equal(CreatureId.Melee1, bw.Creatures.window!.GetData(CreatureCatagory.Melee)!.creatureIdCreate);
    }

    /// <summary>
    /// A missing purchase row is repaired rather than treated as a bad board. Melee keeps its count
    /// of 4 and Melee2 stays on tile 3, while the absent range row is added at 0 with one warning.
    /// </summary>
    [Fact]
    public void A_saved_board_without_a_count_row_gets_one_at_zero_and_keeps_the_rest()
    {
        var prefs = BoardWorld.WithSavedBoard("""{"creatures":[{"id":2,"tileIndex":3}],"creatureCreates":[{"catagory":1,"count":4}]}""");
        using var bw = new BoardWorld(prefs: prefs);

        Assert.Equal(4, bw.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count);
        Assert.Equal(0, bw.Record.GetCreatureCreate(CreatureCatagory.Range)!.count);
        Assert.Equal(CreatureId.Melee2, bw.Tile(3).creature!.data.id);
        Assert.Single(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no purchase count for Range"));
    }
}

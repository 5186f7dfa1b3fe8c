/*
 * Exercises two developer tools against a full BoardWorld: CreatureAdder, which fills free tiles,
 * and the creature manager's clipboard copy and paste. Each test builds its own world, acts
 * through the tool, then compares three views of the board that must agree: the live tiles, the
 * in-memory record and the saved text. The paste test feeds rejected texts first, so the later
 * success also shows that a refusal left the default board empty.
 */
using Sorvanta.Engine.Serialization;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Authoring;

/// <summary>The developer's board actions in the running game: the filler, and the board through the clipboard.</summary>
public class BoardAuthoringTests
{
    /// <summary>
    /// Counts purchase notifications; the count must stay at zero, because filling the board is not
    /// buying.
    /// </summary>
    private sealed class Buyers : ICreatureListner
    {
        public int Calls;
        public void OnCreatureBought(CreatureCatagory catagory, int count) => Calls++;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_adder_puts_the_first_20_of_30_melee_creatures_on_the_20_free_tiles_saved_and_not_bought(bool shuffle)
    {
        using var bw = new BoardWorld();
        var buyers = new Buyers();
        bw.Creatures.creatureEvent.AddListner(buyers);
        var melee = bw.Creatures.data.GetCreatures(CreatureCatagory.Melee).Select(c => c.id).ToList();
        Assert.Equal(30, melee.Count);

        int placed = new CreatureAdder { catagory = CreatureCatagory.Melee, shuffle = shuffle }.Execute();

        Assert.Equal(20, placed);
        var onTiles = bw.Board.listPlayerTile.Select(t => t.creature?.data.id).ToList();
        Assert.All(onTiles, id => Assert.Contains(id!.Value, melee));
        Assert.Equal(20, onTiles.Distinct().Count());
        // Without shuffle the tiles follow data order, so tile 0 holds the first melee id; with
        // shuffle only membership and distinctness can be checked.
        if (!shuffle) Assert.Equal(melee.Take(20), onTiles.Select(id => id!.Value));
        Assert.Equal(bw.Board.listPlayerTile.Select(t => $"{t.creature!.data.id}@{t.index}"), bw.Record.creatures.Select(c => c.ToString()));
        Assert.Equal(Json.Serialize(bw.Record), bw.SavedBoard);
        Assert.All(bw.Record.creatureCreates, r => Assert.Equal(0, r.count));
        Assert.Equal(0, buyers.Calls);
        Assert.Contains(bw.Tw.Logs.Entries, e => e.Message == "Placed 20 Melee creatures; 10 had no free tile.");
        bw.Tw.AssertNoErrors();

        // All 20 tiles are taken by now, so a second adder finds no room and reports 0.
        Assert.Equal(0, new CreatureAdder { catagory = CreatureCatagory.Range }.Execute());
    }

    [Fact]
    public void The_saved_board_copies_to_the_clipboard_and_a_pasted_board_becomes_the_default_board()
    {
        using var bw = new BoardWorld();
        bw.Put(CreatureId.Melee2, 3);
        bw.Put(CreatureId.Range1, 19);
        bw.Creatures.CopyFromPlayerDataValue();
        var copied = bw.World.Clipboard.GetText();
        Assert.Equal(Json.Serialize(bw.Record), Json.Serialize(Json.Deserialize<CreatureManagerPlayerData>(copied)));

        // Three refusals: text that does not parse, tile 20 on a board of 20 tiles, and a record
        // with the key cretureCreates.
        foreach (var bad in new[] { "not json", "{\"creatures\": [{\"id\": 1, \"tileIndex\": 20}]}", "{\"creatures\": [], \"cretureCreates\": []}" })
        {
            bw.World.Clipboard.SetText(bad);
            Assert.False(bw.Creatures.PasteToPlayerDataDefault());
            Assert.Empty(bw.Creatures.playerData.defaultValue.creatures);
        }

        bw.World.Clipboard.SetText(copied);
        Assert.True(bw.Creatures.PasteToPlayerDataDefault());
        Assert.Equal(["Melee2@3", "Range1@19"], bw.Creatures.playerData.defaultValue.creatures.Select(c => c.ToString()));
        Assert.Same(bw.Creatures.playerData.defaultValue, bw.Creatures.sceneData!.defaultBoard);
    }
}

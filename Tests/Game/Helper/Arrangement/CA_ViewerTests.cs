/*
 * Exercises the arrangement viewer through its context, view and level generator, without real
 * models. Viewer wires these together over a given data set, and Set supplies arrangements whose
 * tiles reveal their index. Tests then press the view's buttons or call the context, and compare
 * the board, read by Shown, with the current index and the stored records. They run no world step
 * of their own, so the first arrangement must be on the board as soon as Viewer returns.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Arrangement;

public sealed class CA_ViewerTests
{
    private static readonly CreatureId M = CreatureId.Melee1, R = (CreatureId)101;

    /// <summary>
    /// Covers the creature ids that the sets below use; the viewer gets its creature data from
    /// here.
    /// </summary>
    private static CreatureManagerData Catalogue() => new()
    {
        creatures = [new CreatureData { id = M }, new CreatureData { id = M + 1 }, new CreatureData { id = R }],
    };

    /// <summary>A viewer over <paramref name="data"/> with a plain tile and creature template (no models).</summary>
    private static CA_Context Viewer(CA_Data data)
    {
        var board = new GameObject("Board");
        var generator = new GameObject("CA_LevelGenerator").AddComponent<CA_LevelGenerator>(g =>
        {
            g.parent = board.Transform;
            // Each tile gets its own light and dark child, so a test can see which shade was
            // switched on.
            g.tileTemplate = new Template("Tile", parent =>
            {
                var go = new GameObject("Tile", parent);
                var light = new GameObject("Light", go.Transform);
                var dark = new GameObject("Dark", go.Transform);
                go.AddComponent<CA_Tile>(t => { t.goLight = light; t.goDark = dark; });
                return go;
            });
            g.poolCreature = new ObjectPool<Sorvanta.Creature> { template = CreatureSetup.CreatureTemplate(), parent = board.Transform };
        });
        var canvas = Ui.Canvas();
        var view = canvas.AddComponent<CA_View>(v =>
        {
            v.textNo = GameObject.CreateUI("No", canvas.Transform).AddComponent<TextLabel>();
            v.ifText = GameObject.CreateUI("Field", canvas.Transform).AddComponent<InputField>();
        });
        // The context comes last because it needs the finished generator and view.
        return new GameObject("CA_Context").AddComponent<CA_Context>(c =>
        {
            c.levelGenerator = generator;
            c.view = view;
            c.data = data;
            c.creaturesData = Catalogue();
        });
    }

    /// <summary>
    /// Arrangement i has its melee creature on tile i and its ranged one on 10 + i, so the board
    /// shows which one is displayed. Counts up to 10 keep both on the 20 tiles.
    /// </summary>
    private static CA_Data Set(int count) => new()
    {
        list = [.. Enumerable.Range(0, count).Select(i => new CA_ItemData { creatures = [new(M, i), new(R, 10 + i)] })],
    };

    /// <summary>
    /// Lists occupied tiles as "id@tile" in tile order, not record order, so "1@0 101@10" is the
    /// first arrangement of a Set.
    /// </summary>
    private static string Shown(CA_Context c) =>
        string.Join(" ", c.levelGenerator!.listTile.Where(t => t.creature is not null).Select(t => $"{(int)t.creature!.data.id}@{t.index}"));

    [Fact]
    public void The_board_is_the_half_board_laid_out_from_the_first_arrangement()
    {
        using var tw = new TestWorld();
        var c = Viewer(Set(3));
        var tiles = c.levelGenerator!.listTile;
        Assert.Equal(20, tiles.Count);
        Assert.Equal(Enumerable.Range(0, 20), tiles.Select(t => t.index));
        // Neighbouring tiles take opposite shades, starting with light on tile 0.
        Assert.True(tiles[0].goLight!.ActiveSelf);
        Assert.False(tiles[0].goDark!.ActiveSelf);
        Assert.True(tiles[1].goDark!.ActiveSelf);
        Assert.Equal("1@0 101@10", Shown(c));
        Assert.Equal("1", c.view!.textNo!.Text);
    }

    /// <summary>
    /// People count from 1 and itemIndex from 0. Text that is not a number, is empty or is below 1
    /// gives the first arrangement, and 99 gives the last of five.
    /// </summary>
    [Theory]
    [InlineData("abc", 1)]
    [InlineData("", 1)]
    [InlineData("0", 1)]
    [InlineData("-4", 1)]
    [InlineData("2", 2)]
    [InlineData("99", 5)]
    public void The_number_field_shows_that_arrangement_clamped_to_the_set(string text, int shown)
    {
        using var tw = new TestWorld();
        var c = Viewer(Set(5));
        c.view!.ifText!.Text = text;
        c.view.OnSetClick();
        Assert.Equal(shown - 1, c.itemIndex);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), c.view.textNo!.Text);
        Assert.Equal($"1@{shown - 1} 101@{10 + shown - 1}", Shown(c));
    }

    [Fact]
    public void Paging_stops_at_both_ends_and_clears_the_board_between_arrangements()
    {
        using var tw = new TestWorld();
        var c = Viewer(Set(2));
        // Already at the first arrangement, so going back changes nothing; of the two steps
        // forward, the second has nowhere to go.
        c.view!.OnPrevClick();
        Assert.Equal(0, c.itemIndex);
        c.view.OnNextClick();
        c.view.OnNextClick();
        Assert.Equal(1, c.itemIndex);
        // Creatures left over from the first arrangement would appear here as extra entries on
        // tiles 0 and 10.
        Assert.Equal("1@1 101@11", Shown(c));
    }

    [Fact]
    public void Swapping_exchanges_both_creatures_and_records_and_moving_fills_the_empty_tile()
    {
        using var tw = new TestWorld();
        var c = Viewer(Set(1));
        var tiles = c.levelGenerator!.listTile;
        c.SwapCreature(tiles[0], tiles[10]);
        Assert.Equal("101@0 1@10", Shown(c));
        // The records keep their order and exchange tiles, while the board, read by tile, now
        // lists 101 first.
        Assert.Equal([M, R], c.itemData!.creatures.Select(r => r.id));
        Assert.Equal([10, 0], c.itemData.creatures.Select(r => r.tileIndex));

        // Tile 10 holds the melee creature after the swap, so it is the one that moves to the
        // empty tile 4.
        c.MoveCreature(tiles[10], tiles[4]);
        Assert.Equal("101@0 1@4", Shown(c));
        Assert.Equal([4, 0], c.itemData.creatures.Select(r => r.tileIndex));
        Assert.Null(tiles[10].creature);
        // Reassigning the tile is not enough; the creature's object must stand there too.
        Assert.Equal(tiles[4].Transform.Position, tiles[4].creature!.Transform.Position);
    }

    [Fact]
    public void An_empty_set_shows_an_empty_board_without_an_error()
    {
        using var tw = new TestWorld();
        var c = Viewer(new CA_Data());
        // Both ways of changing the arrangement are tried, since clamping an index to an empty
        // list has no valid result; itemData stays null instead.
        c.GenerateNext();
        c.view!.OnSetClick();
        Assert.Null(c.itemData);
        Assert.Equal("", Shown(c));
        Assert.Empty(tw.Logs.Errors);
    }
}

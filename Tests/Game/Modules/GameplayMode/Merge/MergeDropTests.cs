using System.Numerics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode.Merge;

/// <summary>What a drop does, from a drag with the finger over the real board.</summary>
public class MergeDropTests
{
    /// <summary>Where the drag ends: a tile index, or a screen point off the board.</summary>
    public const int OffBoard = -1;

    private const string TopToast = "This creature is already at its top level";

    // A swap in the first levels hints that twins merge.
    private const string SwapToast = "Drop a creature on its twin to merge them!";

    [Theory]
    // board before, dragged tile, drop, board after, board saved, toast
    [InlineData("Melee1@0,Melee1@13", 0, 13, "Melee2@13", true, null)]                       // twins merge wherever they stand
    [InlineData("Range1@2,Range1@3", 3, 2, "Range2@2", true, null)]                          // onto the drop tile
    [InlineData("Melee30@0,Melee30@1", 0, 1, "Melee30@0,Melee30@1", true, TopToast)]        // top of the category: refused, saved unchanged
    [InlineData("Melee1@0", 0, 22, "Melee1@0", false, null)]                                 // the enemy's tile (with its creature)
    [InlineData("Melee1@0", 0, 30, "Melee1@0", false, null)]                                 // an empty enemy tile
    [InlineData("Melee1@0", 0, OffBoard, "Melee1@0", false, null)]                           // off the board
    [InlineData("Melee1@0,Melee1@1", 0, 0, "Melee1@0,Melee1@1", false, null)]               // its own tile
    [InlineData("Melee1@0,Range1@1", 0, 1, "Range1@0,Melee1@1", true, SwapToast)]           // another creature: swap
    [InlineData("Melee2@0,Melee1@1", 0, 1, "Melee1@0,Melee2@1", true, SwapToast)]           // same category, other level: swap
    [InlineData("Melee1@0", 0, 8, "Melee1@8", true, null)]                                   // an empty tile: move
    [InlineData("Melee1@0,Melee1@5,Melee1@6", 0, 5, "Melee2@5,Melee1@6", true, null)]      // a third twin beside the target stays
    [InlineData("Melee1@0,Melee1@5,Melee1@6,Melee1@10", 0, 5, "Melee2@5,Melee1@6,Melee1@10", true, null)]
    public void A_drop_merges_swaps_moves_or_sends_the_creature_back(string before, int from, int drop, string after, bool saved, string? toast)
    {
        using var w = new MergeWorld();
        foreach (var p in before.Split(','))
        {
            var (id, tile) = Parse(p);
            w.Put(id, tile);
        }
        w.World.Prefs.DeleteKey(w.Creatures.playerData.key);

        w.Drag(from, drop == OffBoard ? new Vector2(540, 1860) : w.ScreenOf(drop));
        // Creatures glide onto their tiles.
        w.Tw.Step(12);

        Assert.Equal(Sorted(after), w.BoardText);
        // The board shows the record, every creature standing on its own tile.
        foreach (var tile in w.Board.listPlayerTile)
        {
            var placement = w.Record.GetCreature(tile.index);
            Assert.Equal(placement?.id, tile.creature?.data.id);
            if (tile.creature is { } c) Assert.Equal(tile.Transform.Position, c.Transform.Position);
        }
        Assert.Equal(saved, w.SavedBoard is not null);
        if (saved) Assert.True(w.SavedBoardMatchesRecord);
        Assert.Equal(toast is null ? [] : [(toast, w.Toasts.GetColor(toast == SwapToast ? ToastType.Neutral : ToastType.Info))], w.ToastsShown);
        Assert.False(w.Input.IsDragging());
        Assert.False(w.AnyCueShowing);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Merging_up_to_the_window_top_raises_the_buy_buttons_offer_and_clears_the_lowest_creatures()
    {
        using var w = new MergeWorld();
        var ui = w.Button(CreatureCatagory.Melee).creatureUI;
        var oldPreview = ui.visual!;
        w.Put(CreatureId.Melee1, 4);
        w.Put(CreatureId.Melee9, 0);
        w.Put(CreatureId.Melee9, 1);

        w.Drag(0, 1);

        Assert.Equal(["Melee10@1"], w.BoardText);
        Assert.Equal(CreatureId.Melee2, ui.data!.id);
        Assert.Equal(ui.data.visualType, ui.visual!.pose!.visualType);
        Assert.False(oldPreview.GameObject.ActiveSelf);
        Assert.Same(ui.visual!.Transform, Assert.Single(ui.transformVisualParent.Children, c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_handler_lists_the_dragged_tile_then_the_target_with_one_two_creature_step_and_leaves_no_marks()
    {
        using var w = new MergeWorld();
        foreach (int t in new[] { 0, 1, 5, 6, 7 }) w.Put(CreatureId.Range1, t);

        var h = w.Creatures.GetMergeHandler(w.Tile(7), w.Tile(6));

        Assert.True(h.CanMerge());
        Assert.Equal([w.Tile(7), w.Tile(6)], h.tiles);
        var step = Assert.IsType<MergeTwoHandler>(Assert.Single(h.merges));
        Assert.Same(step, h.GetFirstMergeTwoHandler());
        Assert.Same(w.Tile(7), step.from);
        Assert.Same(w.Tile(6), step.to);
        Assert.All(w.Board.listTile, t => Assert.False(t.isVisited));
        Assert.Equal(0, h.GetSuccessfullyHandledMergeTwoCount());
    }

    [Theory]
    [InlineData(0, 0)]     // the same tile
    [InlineData(0, 2)]     // an empty target
    [InlineData(0, 1)]     // different creatures
    public void Tiles_that_can_not_merge_give_an_empty_handler(int a, int b)
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee2, 1);

        var h = w.Creatures.GetMergeHandler(w.Tile(a), w.Tile(b));

        Assert.False(h.CanMerge());
        Assert.Empty(h.tiles);
        Assert.Empty(h.merges);
        Assert.Null(h.GetFirstMergeTwoHandler());
    }

    private static (CreatureId id, int tile) Parse(string placement)
    {
        var parts = placement.Split('@');
        return (Enum.Parse<CreatureId>(parts[0]), int.Parse(parts[1]));
    }

    private static IEnumerable<string> Sorted(string board) =>
        board.Split(',').Select(Parse).OrderBy(p => p.tile).Select(p => $"{p.id}@{p.tile}");
}

/*
 * Checks how creature arrangements get their tiles, either from a hand-made arrangement with the
 * same creatures or from a master layout. The master's tile list is split in two, the first half
 * serving melee creatures and the second half ranged ones. Items start on recognisable tiles
 * counted down from 19, so a creature that was left alone can be told from one that was moved. The
 * log is part of the contract, and several tests read it through TestWorld.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Arrangement;

public sealed class CA_AttangementTests
{
    /// <summary>
    /// M stands for a melee creature and R for a ranged one; the code under test has to tell them
    /// apart by id.
    /// </summary>
    private static readonly CreatureId M = CreatureId.Melee1, R = (CreatureId)101;

    private static CA_ItemData Item(params CreatureId[] ids) =>
        new() { creatures = [.. ids.Select((id, i) => new CreatureTileData(id, 19 - i))] };

    /// <summary>
    /// The ids are None because the master contributes tiles, not creatures.
    /// </summary>
    private static List<CreatureTileData> Master(params int[] tiles) => [.. tiles.Select(t => new CreatureTileData(CreatureId.None, t))];

    private static CA_AttangementMaster MasterOf(List<CreatureTileData> tiles) =>
        new GameObject("Master").AddComponent<CA_AttangementMaster>(m => m.creatures = tiles);

    [Fact]
    public void The_master_gives_melee_its_first_half_and_range_its_second_half_in_record_order()
    {
        using var tw = new TestWorld();
        var item = Item(M, M + 1, M + 2, R, R + 1);
        // Ten tiles split five and five: three melee creatures take 10, 11, 12 and two ranged ones
        // take 0, 1. The unused tiles cause no warning.
        MasterOf(Master(10, 11, 12, 13, 14, 0, 1, 2, 3, 4)).ApplyMasterArrangement(item);

        Assert.Equal([10, 11, 12, 0, 1], item.creatures.Select(c => c.tileIndex));
        Assert.Equal([M, M + 1, M + 2, R, R + 1], item.creatures.Select(c => c.id));
        Assert.DoesNotContain(tw.Logs.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Master_tiles_off_the_half_board_or_taken_are_passed_over_with_one_warning()
    {
        using var tw = new TestWorld();
        var item = Item(M, M, M, R);
        // Melee half: 25 and -1 are off the board, so the third melee creature finds no tile and keeps
        // its own; range half: 7 is taken by a melee creature already.
        MasterOf(Master(25, 7, -1, 8, 7, 9, 2, 3)).ApplyMasterArrangement(item);

        // The first two melee creatures get 7 and 8, the third keeps its starting tile 19 - 2 =
        // 17, and the ranged one skips 7 for 9.
        Assert.Equal([7, 8, 17, 9], item.creatures.Select(c => c.tileIndex));
        Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_empty_master_or_an_empty_set_changes_nothing_and_raises_no_error()
    {
        using var tw = new TestWorld();
        var item = Item(M, R);
        MasterOf([]).ApplyMasterArrangement(item);
        Assert.Equal([19, 18], item.creatures.Select(c => c.tileIndex));

        var ai = new GameObject("AI").AddComponent<CA_AttangementAI>(a =>
        {
            a.data = new CA_Data();
            a.dataManual = new CA_Data();
            a.attangementMaster = MasterOf([]);
        });
        ai.SetArrangement();
        // With no arrangements in either set, the run still finishes and logs its totals.
        Assert.True(tw.Logs.Contains(LogLevel.Info, "countFound:0 countNotFound:0"));
        Assert.Empty(tw.Logs.Errors);
    }

    [Fact]
    public void An_arrangement_with_no_hand_made_counterpart_warns_and_takes_the_master_layout()
    {
        using var tw = new TestWorld();
        var manual = new CA_ItemData { creatures = [new(M, 3), new(R, 17)] };
        // Six items hold the same creatures as the manual one and copy its tiles 3 and 17; the
        // seventh, with two melee creatures, has no counterpart.
        var data = new CA_Data { list = [.. Enumerable.Range(0, 6).Select(_ => Item(M, R)), Item(M, M, R)] };
        var ai = new GameObject("AI").AddComponent<CA_AttangementAI>(a =>
        {
            a.data = data;
            a.dataManual = new CA_Data { list = [manual] };
            a.attangementMaster = MasterOf(Master(12, 13, 0, 1));
        });

        ai.SetArrangement();

        Assert.All(data.list.Take(6), i => Assert.Equal([3, 17], i.creatures.Select(c => c.tileIndex)));
        Assert.True(tw.Logs.Contains(LogLevel.Warning, "0 Arrangement found for 7"));
        // The master's four tiles split into 12, 13 for melee and 0, 1 for ranged, and the single
        // ranged creature takes 0. Log messages number arrangements from 1, hence "for 7".
        Assert.Equal([12, 13, 0], data.list[6].creatures.Select(c => c.tileIndex));
        Assert.True(tw.Logs.Contains(LogLevel.Info, "1 Arrangement found for 1"));
        Assert.True(tw.Logs.Contains(LogLevel.Info, "countFound:6 countNotFound:1"));
    }

    [Fact]
    public void Swapping_and_moving_change_tiles_only_and_keep_the_record_order()
    {
        var item = new CA_ItemData { creatures = [new(M, 2), new(R, 7)] };
        item.SwapCreature(2, 7);
        // The ids stay in their record positions and the tiles change hands. R is written as "101"
        // by hand, so the text does not depend on how the enum prints it.
        Assert.Equal(["Melee1@7", "101@2"], item.creatures.Select(c => $"{(c.id == R ? "101" : c.id.ToString())}@{c.tileIndex}"));
        item.MoveCreature(7, 11);
        Assert.Equal([11, 2], item.creatures.Select(c => c.tileIndex));
        // The move emptied tile 7, and looking up an empty tile gives null.
        Assert.Null(item.GetCreature(7));
        Assert.Equal((2, 1, 1), (item.GetCount(), item.GetMeleeCount(), item.GetRangeCount()));
    }
}

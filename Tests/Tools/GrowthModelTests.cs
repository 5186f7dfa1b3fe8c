using Sorvanta.Tests.Support;
using Sorvanta.Tools.DataGeneration;
using Xunit;

namespace Sorvanta.Tests.Tools;

public class GrowthModelTests
{
    [Fact]
    public void Enemy_growth_buys_five_melee_then_five_range_and_player_growth_alternates()
    {
        Assert.Equal("MMMMMRRRRRM", string.Concat(Enumerable.Range(0, 11).Select(i => GrowthRun.InBlocks(i).ToString()[0])));
        Assert.Equal("MRMRM", string.Concat(Enumerable.Range(0, 5).Select(i => GrowthRun.Alternating(i).ToString()[0])));
    }

    [Fact]
    public void The_growth_model_keeps_the_same_board_as_the_real_manager_through_the_window_rise()
    {
        using var bw = new BoardWorld();
        var run = new GrowthRun(bw.Creatures.data);
        for (int purchase = 0; purchase < 1100; purchase++)
        {
            var catagory = GrowthRun.Alternating(purchase);
            Assert.True(run.Buy(catagory));
            run.MergeAll();
            bw.Creatures.CreateCreature(catagory, true, true, true);
            MergeAllOnTheRealBoard(bw);
            Assert.Equal(run.Board, bw.Board.listPlayerTile.Select(t => t.creature?.data.id ?? CreatureId.None));
        }
        Assert.Equal(CreatureId.Melee2, bw.Creatures.window!.GetData(CreatureCatagory.Melee)!.creatureIdCreate);
        Assert.Equal(bw.Record.creatures.Count, bw.Board.listPlayerTile.Count(t => t.HasCreature()));
    }

    // A two-creature merge as the merge rules make it: both leave, the next creature stands on the drop tile.
    private static void MergeAllOnTheRealBoard(BoardWorld bw)
    {
        var tiles = bw.Board.listPlayerTile;
        var m = bw.Creatures;
        bool merged = true;
        while (merged)
        {
            merged = false;
            for (int i = 0; i < tiles.Count && !merged; i++)
            {
                for (int j = i + 1; j < tiles.Count && !merged; j++)
                {
                    var a = tiles[i].creature;
                    var b = tiles[j].creature;
                    if (a is null || b is null || a.data.id != b.data.id || m.data.GetNextLevelCreature(a.data) is not { } next) continue;
                    bw.Record.RemoveCreature(tiles[i].index);
                    bw.Record.RemoveCreature(tiles[j].index);
                    tiles[i].Delete();
                    tiles[j].Delete();
                    m.CreateCreature(next, tiles[j], true, false, false);
                    m.window!.OnCreatureCreatedByMerge(new MergeHandler(tiles[i], tiles[j]), next);
                    merged = true;
                }
            }
        }
    }

    [Fact]
    public void Snapshots_list_the_board_sorted_by_id_and_renumbered()
    {
        var catalogue = SmallCatalogue.Make(melee: 5, range: 5);
        var snapshots = new GrowthRun(catalogue, playerTiles: 4).Run(GrowthRun.Alternating, tillCount: 3);
        Assert.Equal([1, 2, 3], snapshots.Select(s => s.createCount));
        Assert.Equal(["Melee1@0", "Range1@1"], snapshots[1].playerCreatures.Select(c => c.ToString()));
        Assert.Equal(["Melee2@0", "Range1@1"], snapshots[2].playerCreatures.Select(c => c.ToString()));
        Assert.Equal(1, snapshots[2].mergeCount);
        Assert.Equal(200 + 100, snapshots[2].totalHp);
    }

    [Fact]
    public void A_run_ends_when_no_tile_is_free()
    {
        // Two tiles and a top of Melee1: nothing ever merges, so the third purchase finds no tile.
        var catalogue = SmallCatalogue.Make(melee: 1, range: 1);
        Assert.Equal(2, new GrowthRun(catalogue, playerTiles: 2).Run(GrowthRun.Alternating).Count);
    }

    [Fact]
    public void Teams_are_laid_out_melee_in_front_range_behind_and_mirrored_onto_the_enemy_half()
    {
        var snapshot = new List<CreatureTileData> { new(CreatureId.Melee1, 0), new(CreatureId.Melee4, 1), new(CreatureId.Range2, 2), new(CreatureId.Range5, 3) };
        var arranged = TeamArrangement.Arrange(snapshot);
        Assert.Equal(["Melee1@16", "Melee4@17", "Range2@1", "Range5@2"], arranged.Select(c => c.ToString()));
        Assert.Equal(["Melee1@23", "Melee4@22", "Range2@38", "Range5@37"], TeamArrangement.Mirror(arranged).Select(c => c.ToString()));
        Assert.Equal([39, 20], TeamArrangement.Mirror([new(CreatureId.Melee1, 0), new(CreatureId.Melee1, 19)]).Select(c => c.tileIndex));
        Assert.Equal(0, snapshot[0].tileIndex);
    }

    [Fact]
    public void Attempts_add_up_per_level_and_each_fight_earns_the_larger_of_enemy_and_player_health()
    {
        var set = new LevelManagerData
        {
            totalLevels = 6,
            difficultyPattern = [LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Hard],
            difficulty = new LevelDifficultySlotList
            {
                slots = [new LevelDifficultySlot
                {
                    difficulties =
                    [
                        new LevelDifficulty { type = LevelDifficultyType.Easy, attempt = 1 },
                        new LevelDifficulty { type = LevelDifficultyType.Normal, attempt = 2 },
                        new LevelDifficulty { type = LevelDifficultyType.Hard, attempt = 3 },
                    ],
                }],
            },
        };
        GrowthSnapshot Snap(int k, long hp) => new(k, 0, hp, hp / 8, [new(CreatureId.Melee1, 0)]);
        var enemy = Enumerable.Range(1, 12).Select(k => Snap(k, k == 3 ? 500 : 100 * k)).ToList();
        var player = Enumerable.Range(1, 12).Select(k => Snap(k, k == 2 ? 300 : k == 3 ? 800 : 50)).ToList();

        var levels = LevelSetBuilder.BuildLevels(set, enemy, player);

        Assert.Equal([1, 3, 6, 7, 9, 12], levels.Select(l => l.createCountCum));
        Assert.Equal([500L, 800], levels[1].fights.Select(f => f.earning));
        Assert.Equal(["Melee1@22"], levels[1].creatures.Select(c => c.ToString()));
        var catalogue = SmallCatalogue.Make();
        catalogue.createCost_ExtraMul = 1f;
        Assert.Equal(1000, LevelSetBuilder.BuildPriceTable([levels[1]], catalogue)[0]);
    }
}

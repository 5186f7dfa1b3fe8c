/*
 * Covers the steps that collect growth figures: free creature purchases, snapshots of the board,
 * the conditions that end the loops, and the files written from the snapshots. The purchase steps
 * add creatures to the saved board, a snapshot step appends a summary of that board to a list in
 * DevOnlyAsset, and the loop condition counts that list. LogToFile writes such a list out, and
 * FightSimulationTest sets two of its entries against each other.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Simulation;

/// <summary>The growth runs' purchases, snapshots, loop conditions and statistics files.</summary>
public sealed class GrowthStatisticsTests
{
    private static CreatureManager Creatures => MainContext.Instance.creatureManager!;

    [Fact]
    public void The_enemy_run_buys_five_melee_then_five_range_and_the_player_run_alternates_free_of_charge()
    {
        using var w = new HarnessWorld(null).Play();
        long coins = CoinSystem.Instance.GetCoin();
        var enemy = new GameObject("e").AddComponent<CreateCreatureAutomation_EnemyStats>();
        var made = new List<char>();
        // Eleven purchases are one more than a full cycle of five melee and five range, so the
        // last shows the return to melee.
        for (int i = 0; i < 11; i++)
        {
            enemy.Automate();
            made.Add(enemy.catagory.ToString()[0]);
        }
        Assert.Equal("MMMMMRRRRRM", string.Concat(made));
        Assert.Equal(made, Creatures.playerData.value.creatures.Select(c => c.id.GetCatagory().ToString()[0]));

        var player = new GameObject("p").AddComponent<CreateCreatureAutomation_PlayerStats>();
        for (int i = 0; i < 3; i++) player.Automate();
        // Skips the eleven creatures of the enemy run, as both steps add to the same saved board.
        Assert.Equal("MRM", string.Concat(Creatures.playerData.value.creatures.Skip(11).Select(c => c.id.GetCatagory().ToString()[0])));
        Assert.Equal(coins, CoinSystem.Instance.GetCoin());
        // 11 enemy and 3 player purchases make 14 lines, so free creatures are logged as well.
        Assert.Equal(14, w.Lines.Count(l => l[1] == "Create"));
    }

    [Fact]
    public void A_snapshot_sorts_the_saved_board_by_id_and_numbers_its_tiles_from_zero()
    {
        // The saved order, Range1 on tile 7 before Melee3 on tile 2, is the reverse of the id
        // order, 3 before 101, so the sort is visible.
        using var w = new HarnessWorld(null, prefs: BoardWorld.WithSavedBoard("""{"creatures":[{"id":101,"tileIndex":7},{"id":3,"tileIndex":2}]}""")).Play();
        var doa = new Sorvanta.DevOnlyAsset();
        var merge = new GameObject("m").AddComponent<MergeCreaturesAutomation>(m => m.mergeCount = 4);
        var snap = new GameObject("s").AddComponent<DataAtCreateCountAutomation_PlayerStats>(s => (s.doa, s.mergeCreaturesAutomation) = (doa, merge));
        // Two snapshots of the same board show that createCount is numbered per snapshot, from 1,
        // and not taken from the number of creatures.
        snap.Automate();
        snap.Automate();

        var list = doa.dataAtCreateCount_PlayerStats.list;
        Assert.Equal([1, 2], list.Select(s => s.createCount));
        Assert.Equal(["Melee3@0", "Range1@1"], list[0].playerCreatures.Select(c => c.ToString()));
        Assert.Equal(4, list[0].mergeCount);
        var data = Creatures.data;
        Assert.Equal(data.GetCreatureData(CreatureId.Melee3)!.hp + data.GetCreatureData(CreatureId.Range1)!.hp, list[0].totalHp);
        // The saved board itself keeps its tiles.
        Assert.Equal(["Range1@7", "Melee3@2"], Creatures.playerData.value.creatures.Select(c => c.ToString()));
        // The player snapshot leaves the enemy list alone; the two are kept apart.
        Assert.Empty(doa.dataAtCreateCount_EnemyStats.list);
    }

    [Fact]
    public void The_loop_condition_fails_at_its_snapshot_count_even_with_free_tiles_and_when_no_tile_is_free()
    {
        using var w = new HarnessWorld(null).Play();
        var doa = new Sorvanta.DevOnlyAsset();
        var condition = new GameObject("c").AddComponent<EnemyStatsGameplayLoopAutomationCondition>(c => (c.doa, c.tillCreateCountCum) = (doa, 2));
        Assert.True(condition.IsConditionPassed());
        // Two empty snapshots are enough, because the condition looks at their number: with a
        // limit of 2 it passes at 0 and fails at 2.
        doa.dataAtCreateCount_EnemyStats.list.AddRange([new(), new()]);
        Assert.False(condition.IsConditionPassed());
        // Raising the limit to 3 makes the condition pass again, so the failure after the tiles
        // are filled can only come from the full board.
        condition.tillCreateCountCum = 3;
        Assert.True(condition.IsConditionPassed());
        foreach (var t in GameplayContext.Instance.levelGenerator!.listPlayerTile) Creatures.CreateCreature(CreatureId.Melee1, t, true, false, true);
        Assert.False(condition.IsConditionPassed());
    }

    [Fact]
    public void The_statistics_file_holds_one_line_per_snapshot_and_replaces_an_older_one()
    {
        var folder = Directory.CreateTempSubdirectory("sorvanta-growth-").FullName;
        try
        {
            var stats = new DataAtCreateCount_EnemyStats();
            // Five lines are more than the three written next, so both appending and a leftover
            // tail would show in the comparison.
            File.WriteAllText(stats.GetPath(folder), "old\nold\nold\nold\nold\n");
            stats.list.AddRange([
                new() { createCount = 1, mergeCount = 0, totalHp = 40, totalDmg = 5 },
                new() { createCount = 2, mergeCount = 1, totalHp = 88, totalDmg = 11 },
                new() { createCount = 3, mergeCount = 0, totalHp = 10_000_000_000, totalDmg = 16 },
            ]);
            Assert.True(stats.LogToFile(folder));
            Assert.Equal("1\t0\t40\t5\n2\t1\t88\t11\n3\t0\t10000000000\t16\n", File.ReadAllText(stats.GetPath(folder)));

            // An empty list still reports success, but removes the file so that no figures from an
            // earlier run remain.
            stats.list.Clear();
            Assert.True(stats.LogToFile(folder));
            Assert.False(File.Exists(stats.GetPath(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_fight_check_fights_two_player_snapshots_and_refuses_an_index_outside_the_list()
    {
        using var w = new HarnessWorld(null).Play();
        var stats = new DataAtCreateCount_PlayerStats();
        stats.list.Add(new() { playerCreatures = [new(CreatureId.Melee5, 0)] });
        stats.list.Add(new() { playerCreatures = [new(CreatureId.Melee1, 0)] });
        var check = new GameObject("f").AddComponent<FightSimulationTest>(f => (f.dataAtCreateCount_PlayerStats, f.creatureManagerData, f.playerIndex, f.enemyIndex) = (stats, Creatures.data, 0, 1));
        // Construct checks the indexes and builds the fight that Simulate then plays, so it has to
        // come first.
        Assert.True(check.Construct());
        var result = check.Simulate()!;
        Assert.True(result.isPlayerWin);
        // The earning is the damage dealt, which for a beaten Melee1 is its whole health.
        Assert.Equal(Creatures.data.GetCreatureData(CreatureId.Melee1)!.hp, result.playerCoinEarning);

        // With two snapshots the valid indexes are 0 and 1, so 2 is the first one outside. After
        // the refusal Simulate returns null, although the fight before it succeeded.
        check.enemyIndex = 2;
        Assert.False(check.Construct());
        Assert.Null(check.Simulate());
    }
}

/*
 * Checks the planning figures that LevelManagerData derives for a run of levels, and the prices
 * the creature catalogue derives from them. Set supplies the repeating difficulty pattern, Doa the
 * growth snapshots, and Levels blank records that SetLevelNo numbers and SetLevelStats fills. Each
 * attempt stands for one purchase and one fight, so the running total of attempts decides which
 * snapshots a level uses. The resulting fights then feed SetCreateCost and the table written by
 * LogToFile.
 */
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level;

/// <summary>The level statistics and the price table, on a pattern of Easy, Normal, Hard taking 1, 2 and 3 attempts.</summary>
// The price step runs with no world, so its "not saved" warning goes to the console.
[Collection(ConsoleCollection.Name)]
public class LevelStatsTests
{
    private static LevelManagerData Set(int totalLevels = 6) => new()
    {
        totalLevels = totalLevels,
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

    /// <summary>Twelve snapshots a run; enemy hp 100 k (500 at k = 3), player hp 50 (300 and 800 at k = 2 and 3); arrangement k on tile k − 1.</summary>
    private static DevOnlyAsset Doa(int snapshots = 12)
    {
        // Damage is a whole-number division, so 500 hp gives 62 and not 62.5.
        T Snap<T>(int k, long hp) where T : DataAtCreateCountItem, new() => new() { createCount = k, totalHp = hp, totalDmg = hp / 8, playerCreatures = [new(CreatureId.Melee1, 0)] };
        var doa = new DevOnlyAsset();
        doa.dataAtCreateCount_EnemyStats.list = [.. Enumerable.Range(1, snapshots).Select(k => Snap<DataAtCreateCountItem_EnemyStats>(k, k == 3 ? 500 : 100 * k))];
        doa.dataAtCreateCount_PlayerStats.list = [.. Enumerable.Range(1, snapshots).Select(k => Snap<DataAtCreateCountItem_PlayerStats>(k, k switch { 2 => 300, 3 => 800, _ => 50 }))];
        doa.creatureArrangementData.list = [.. Enumerable.Range(1, snapshots).Select(k => new CA_ItemData { creatures = [new(CreatureId.Range1, (k - 1) % 20)] })];
        return doa;
    }

    private static List<LevelData> Levels(int count) => [.. Enumerable.Range(0, count).Select(_ => new LevelData())];

    [Fact]
    public void Attempts_add_up_and_each_fight_earns_the_larger_of_enemy_and_player_health()
    {
        var set = Set();
        set.doa = Doa();
        var levels = Levels(6);
        set.SetLevelNo(levels);
        set.SetLevelStats(levels);

        Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(l => l.levelNo));
        // Attempts of 1, 2, 3, 1, 2, 3 add up to 12 over the six levels, which is just what the
        // twelve snapshots of Doa can serve.
        Assert.Equal([1, 3, 6, 7, 9, 12], levels.Select(l => l.createCountCum));
        Assert.Equal([1, 3, 6, 7, 9, 12], levels.Select(l => l.attemptCum));
        Assert.Equal([LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Hard], levels.Take(3).Select(l => l.difficultyType));
        // Level 2 ends at 3 purchases: its fights come from the player snapshots at indices 1 and 2.
        Assert.Equal((500L, 62L), (levels[1].totalHp, levels[1].totalDmg));
        // Enemy health for the whole level is the 500 of snapshot 3. Against player health of 300
        // and then 800, the larger values are 500 and 800.
        Assert.Equal([500L, 800], levels[1].fights.Select(f => f.earning));
        // Arrangement 3 puts its creature on tile 2, which mirrors to 39 − 2 = 37.
        Assert.Equal(["Range1@37"], levels[1].creatures.Select(c => c.ToString()));
        Assert.Equal(12, set.DebugCreateCountCum());

        var catalogue = SmallCatalogue.Make();
        catalogue.createCost_ExtraMul = 1f;
        catalogue.SetCreateCost(levels, 2);
        // The argument 2 takes in levels 1 and 2, whose three fights earn 100, 500 and 800. Each
        // fight gives one price, twice its earning while the extra multiplier is 1.
        Assert.Equal([200L, 1000, 1600], catalogue.createCost);
    }

    [Theory]
    [InlineData(0, 39)]
    [InlineData(19, 20)]
    [InlineData(7, 32)]
    public void An_arrangement_is_mirrored_onto_the_enemy_half(int tile, int enemyTile)
    {
        var set = Set();
        set.doa = new DevOnlyAsset();
        set.doa.creatureArrangementData.list = [new CA_ItemData { creatures = [new(CreatureId.Melee2, tile)] }];
        Assert.Equal([new CreatureTileData(CreatureId.Melee2, enemyTile).ToString()], set.GetLevelCreatures(1).Select(c => c.ToString()));
        // Mirroring must work on a copy, because the stored arrangement has to keep its
        // player-side tile for later use.
        Assert.Equal(tile, set.doa.creatureArrangementData.list[0].creatures[0].tileIndex);
    }

    [Fact]
    public void The_price_table_multiplies_in_single_precision_and_truncates()
    {
        var catalogue = SmallCatalogue.Make();
        catalogue.createCost_ExtraMul = 1.5f;
        catalogue.SetCreateCost([new LevelData { fights = [new() { earning = 333 }, new() { earning = 500 }] }], 1);
        // 333 × 1.5 × 2 is 999. Cutting the fraction before doubling would give 499 × 2 = 998, so
        // truncation has to come last.
        Assert.Equal([999L, 1500], catalogue.createCost);
    }

    [Fact]
    public void Missing_growth_data_is_refused_before_any_level_changes()
    {
        var set = Set();
        // Ten snapshots cover level 5, which ends at 9 purchases, but not level 6, which ends at
        // 12. Levels 1 to 5 must still stay untouched, so the check has to run over the whole set
        // before anything is written.
        set.doa = Doa(snapshots: 10);
        var levels = Levels(6);
        var e = Assert.Throws<InvalidOperationException>(() => set.SetLevelStats(levels));
        Assert.Contains("Level 6 expects 12 purchases", e.Message);
        Assert.All(levels, l => Assert.Equal((0, 0L), (l.createCountCum, l.totalHp)));

        // With its threshold raised to 3, the only slot no longer applies to level 1.
        set.difficulty.slots[0].ifLevelGraterThan = 3;
        Assert.Contains("Level 1 has no difficulty slot", Assert.Throws<InvalidOperationException>(() => set.SetLevelStats(levels)).Message);
        set.doa = null;
        Assert.Throws<InvalidOperationException>(() => set.SetLevelStats(levels));
        Assert.Throws<InvalidOperationException>(() => Set().SetLevelStats(Levels(5)));
    }

    [Fact]
    public void The_fight_table_lists_every_planned_fight_numbered_through_the_file()
    {
        var set = Set(3);
        set.doa = Doa();
        var levels = Levels(3);
        set.SetLevelNo(levels);
        set.SetLevelStats(levels);
        using var folder = new TempFolder();
        // Old content is planted first to show that the table replaces the file and does not
        // append to it.
        File.WriteAllText(folder.Combine(LevelManagerData.FightDataFileName), "old\n");
        Assert.True(set.LogToFile(levels, folder.Path));
        // The columns are the running fight number, the level, the fight within that level and its
        // earning. Level 3 ends at snapshot 6, where enemy health of 600 beats player health of 50
        // in all three fights.
        Assert.Equal("1\t1\t1\t100\n2\t2\t1\t500\n3\t2\t2\t800\n4\t3\t1\t600\n5\t3\t2\t600\n6\t3\t3\t600\n", File.ReadAllText(folder.Combine(LevelManagerData.FightDataFileName)));
    }
}

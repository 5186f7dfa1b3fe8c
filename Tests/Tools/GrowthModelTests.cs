using Sorvanta.Tests.Support;
using Sorvanta.Tools.DataGeneration;
using Xunit;

namespace Sorvanta.Tests.Tools;

public class GrowthModelTests
{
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

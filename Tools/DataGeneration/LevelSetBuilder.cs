namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The level statistics and price table generators: a level's difficulty comes from the repeating
/// pattern, its attempts add to the expected purchase count, the enemy-growth snapshot at that count
/// sets its strength and, laid out and mirrored, its enemy team; each planned fight earns at least the
/// enemy's total health, or the player-growth board's if that is higher; prices come from the earnings.
/// </summary>
public static class LevelSetBuilder
{
    public static LevelManagerData BuildLevelSet() => new()
    {
        totalLevels = DataInputs.TotalLevels,
        difficulty = DataInputs.DifficultySlots(),
        difficultyPattern = [.. DataInputs.DifficultyPattern],
        creatureManagerData = CoreManagersScene.CatalogueName,
    };

    public static List<LevelData> BuildLevels(LevelManagerData set, List<GrowthSnapshot> enemyGrowth, List<GrowthSnapshot> playerGrowth)
    {
        var levels = new List<LevelData>();
        int cum = 0;
        for (int n = 1; n <= set.totalLevels; n++)
        {
            var type = set.GetDifficultyType(n);
            int attempt = set.difficulty.GetLevelDifficulty(n, type)?.GetCreateCount()
                ?? throw new InvalidOperationException($"Level {n} has no {type} difficulty in its slot.");
            cum += attempt;
            if (cum > enemyGrowth.Count || cum > playerGrowth.Count)
            {
                throw new InvalidOperationException($"Level {n} expects {cum} purchases; the growth runs made {Math.Min(enemyGrowth.Count, playerGrowth.Count)}.");
            }
            var enemy = enemyGrowth[cum - 1];
            levels.Add(new LevelData
            {
                levelNo = n,
                creatures = TeamArrangement.Mirror(TeamArrangement.Arrange(enemy.playerCreatures)),
                difficultyType = type,
                createCountCum = cum,
                attemptCum = cum,
                totalHp = enemy.totalHp,
                totalDmg = enemy.totalDmg,
                fights = [.. Enumerable.Range(0, attempt).Select(i => new LevelFightData { earning = Math.Max(enemy.totalHp, playerGrowth[cum - attempt + i].totalHp) })],
            });
        }
        return levels;
    }

    /// <summary>One price per planned fight of the whole level set: its earning times the category count.</summary>
    public static List<long> BuildPriceTable(List<LevelData> levels, CreatureManagerData catalogue)
    {
        int categories = catalogue.listCreatureCatagory.Count;
        return [.. levels.SelectMany(l => l.fights).Select(f => KQUtility.Multiply(f.earning * categories, catalogue.createCost_ExtraMul))];
    }
}

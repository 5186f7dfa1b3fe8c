namespace Sorvanta.Tools.DataGeneration;

/// <summary>The level set with the designer's inputs, and its levels made by the level statistics from the developer data.</summary>
public static class LevelSetBuilder
{
    public static LevelManagerData BuildLevelSet() => new()
    {
        totalLevels = DataInputs.TotalLevels,
        difficulty = DataInputs.DifficultySlots(),
        difficultyPattern = [.. DataInputs.DifficultyPattern],
        creatureManagerData = CoreManagersScene.CatalogueName,
    };

    /// <summary>New levels 1 to the level count, numbered and filled by the level statistics.</summary>
    public static List<LevelData> BuildLevels(LevelManagerData set, DevOnlyAsset doa)
    {
        var levels = Enumerable.Range(0, Math.Max(set.totalLevels, 0)).Select(_ => new LevelData()).ToList();
        set.doa = doa;
        set.SetLevelNo(levels);
        set.SetLevelStats(levels);
        return levels;
    }
}

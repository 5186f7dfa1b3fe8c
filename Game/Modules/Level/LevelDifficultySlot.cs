namespace Sorvanta;

/// <summary>The difficulties of the levels above <see cref="ifLevelGraterThan"/>.</summary>
public sealed class LevelDifficultySlot
{
    public int ifLevelGraterThan;
    public List<LevelDifficulty> difficulties = [];

    public LevelDifficulty? GetLevelDifficulty(LevelDifficultyType type) => difficulties.Find(d => d.type == type);
}

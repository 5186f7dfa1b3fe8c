namespace Sorvanta;

/// <summary>Level bands of difficulties, listed from the highest threshold down: the first qualifying slot wins.</summary>
public sealed class LevelDifficultySlotList
{
    public List<LevelDifficultySlot> slots = [];

    public LevelDifficultySlot? GetSlot(int level) => slots.Find(s => s.ifLevelGraterThan < level);

    public LevelDifficulty? GetLevelDifficulty(int level, LevelDifficultyType type) => GetSlot(level)?.GetLevelDifficulty(type);
}

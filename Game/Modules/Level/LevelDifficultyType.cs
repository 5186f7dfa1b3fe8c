namespace Sorvanta;

/// <summary>A level's difficulty; the index of its row in <see cref="LevelManager.difficultyData"/>.</summary>
public enum LevelDifficultyType
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    VeryHard = 3,
    SuperHard = 4,
}

namespace Sorvanta;

/// <summary>How many attempts a level of a difficulty is expected to take; each attempt is worth one purchase.</summary>
public sealed class LevelDifficulty
{
    public const int CreatePerAttempt = 1;

    public LevelDifficultyType type;
    public int attempt;

    public int GetCreateCount() => attempt;
}

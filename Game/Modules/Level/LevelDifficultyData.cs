namespace Sorvanta;

public sealed class LevelDifficultyData
{
    public LevelDifficultyType difficulty;
    public string text = "";

    /// <summary>Points a won level of this difficulty adds to the leaderboard event and the royal pass.</summary>
    public int pointMultipliers;
}

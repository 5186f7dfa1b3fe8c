namespace Sorvanta;

/// <summary>The track's record; also the progression block of the cloud save. A stopped timer means no track.</summary>
public sealed class ProgressionRewardPlayerData : ILevelTrackRecord
{
    public int level = 1;
    public int points;
    public int pointsToAdd;
    public TickTimer2 timer2 = new();
    public ProgressionRewardVariantType variantType;

    /// <summary>Filled levels whose reward is still owed (it could not be given yet), oldest first; kept across tracks.</summary>
    public List<int> rewardLevels = [];

    int ILevelTrackRecord.Level { get => level; set => level = value; }
    int ILevelTrackRecord.Points { get => points; set => points = value; }
    int ILevelTrackRecord.PointsToAdd { get => pointsToAdd; set => pointsToAdd = value; }

    public void ResetData()
    {
        pointsToAdd = 0;
        level = 1;
        points = 0;
        timer2 = new TickTimer2();
    }

    /// <summary>What keeps the track from running on this record, or null.</summary>
    public string? GetProblem(int levelCount)
    {
        if (pointsToAdd < 0 || points < 0) return "its points are negative";
        if (level < 1 || level > levelCount + 1) return $"its level {level} is outside 1 to {levelCount + 1}";
        if (rewardLevels.Any(l => l < 1 || l > levelCount)) return "it owes the reward of a level the data does not have";
        return null;
    }
}

namespace Sorvanta;

/// <summary>The pass's record; also the pass block of the cloud save. A stopped timer means no season.</summary>
public sealed class RoyalPassPlayerData : ILevelTrackRecord, IRecordContract
{
    public int level = 1;
    public int points;
    public int pointsToAdd;
    public TickTimer2 timer2 = new();
    public bool introRewardClaimed;
    public List<RoyalPassPlayerLevelData> levels = [];
    public bool warningClaim;

    int ILevelTrackRecord.Level { get => level; set => level = value; }
    int ILevelTrackRecord.Points { get => points; set => points = value; }
    int ILevelTrackRecord.PointsToAdd { get => pointsToAdd; set => pointsToAdd = value; }

    /// <summary>A fresh season of <paramref name="levelCount"/> locked levels; the caller starts the period.</summary>
    public void Init(int levelCount)
    {
        pointsToAdd = 0;
        level = 1;
        points = 0;
        timer2 = new TickTimer2();
        introRewardClaimed = false;
        levels = Enumerable.Range(0, levelCount).Select(_ => new RoyalPassPlayerLevelData()).ToList();
        warningClaim = false;
    }

    public RoyalPassPlayerLevelData GetLevelData(int level) => levels[level - 1];

    public RoyalPassPlayerLevelData GetCurrentLevelData() => GetLevelData(level);

    /// <summary>The intro reward while unclaimed, plus every claimable reward of both tracks.</summary>
    public int GetClaimableCount() =>
        (introRewardClaimed ? 0 : 1)
        + levels.Count(l => l.stateFree == RoyalPassRewardState.Claimable)
        + levels.Count(l => l.statePaid == RoyalPassRewardState.Claimable);

    /// <summary>What makes this record unreadable, or null; a level count out of step with the data is mended at start-up instead.</summary>
    public string? GetProblem()
    {
        if (pointsToAdd < 0 || points < 0) return "its points are negative";
        if (level < 1) return $"its level {level} is below 1";
        return null;
    }

    /// <summary>
    /// Fits the states to <paramref name="levelCount"/> levels, keeping the season: known states stay,
    /// new levels below the current one become claimable, the rest locked. True when anything changed.
    /// </summary>
    public bool FitLevels(int levelCount)
    {
        if (levels.Count == levelCount && level <= levelCount + 1) return false;
        level = Math.Min(level, levelCount + 1);
        if (levels.Count > levelCount) levels.RemoveRange(levelCount, levels.Count - levelCount);
        while (levels.Count < levelCount)
        {
            var state = levels.Count + 1 < level ? RoyalPassRewardState.Claimable : RoyalPassRewardState.Locked;
            levels.Add(new RoyalPassPlayerLevelData { stateFree = state, statePaid = state });
        }
        return true;
    }
}

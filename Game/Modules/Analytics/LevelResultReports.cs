namespace Sorvanta;

/// <summary>
/// What a level result reports: the level analytics here, everything else to <see cref="others"/>
/// (the daily quests, the leaderboard event, the royal pass and the games service, each joining
/// with its own system).
/// </summary>
public sealed class LevelResultReports(LevelAnalytics analytics) : ILevelResultServices
{
    public ILevelResultServices others = NoPort.Instance;

    /// <summary>The leaderboard event's pending points of a won level.</summary>
    public ILeaderboardEventPoints leaderboardEvent = NoPort.Instance;

    public void LevelSuccess()
    {
        analytics.LevelSuccess();
        others.LevelSuccess();
    }

    public void LevelFail()
    {
        analytics.LevelFail();
        others.LevelFail();
    }

    public void AddProgressPlayLevel() => others.AddProgressPlayLevel();
    public void AddProgressWinLevel() => others.AddProgressWinLevel();
    public bool AddLeaderboardEventPoints(int points) => leaderboardEvent.AddPointsToAdd(points);
    public bool AddRoyalPassPoints(int points) => others.AddRoyalPassPoints(points);
    public void UnlockAchievement(string achievementId) => others.UnlockAchievement(achievementId);
    public void ReportScore(long score) => others.ReportScore(score);
    public void SaveGame() => others.SaveGame();
}

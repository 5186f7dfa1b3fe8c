namespace Sorvanta;

/// <summary>
/// What a level result reports: the level analytics here, the rest to the feature each call
/// belongs to (the daily quests, the games service, the leaderboard event, the royal pass), each
/// of which puts itself in its field when it is built.
/// </summary>
public sealed class LevelResultReports(LevelAnalytics analytics) : ILevelResultServices
{
    /// <summary>The daily quests' level calls; the quest system puts itself here.</summary>
    public ILevelQuestProgress? quests;

    /// <summary>The games service: achievements, score and cloud save.</summary>
    public ILevelGamesService? gamesService;

    /// <summary>The leaderboard event's pending points of a won level.</summary>
    public ILeaderboardEventPoints leaderboardEvent = NoPort.Instance;

    /// <summary>The royal pass's pending points of a won level.</summary>
    public IRoyalPassPoints royalPass = NoPort.Instance;

    public void LevelSuccess() => analytics.LevelSuccess();

    public void LevelFail() => analytics.LevelFail();

    public void AddProgressPlayLevel() => quests?.AddProgressPlayLevel();
    public void AddProgressWinLevel() => quests?.AddProgressWinLevel();
    public bool AddLeaderboardEventPoints(int points) => leaderboardEvent.AddPointsToAdd(points);
    public bool AddRoyalPassPoints(int points) => royalPass.AddPointsToAdd(points);
    public void UnlockAchievement(string achievementId) => gamesService?.UnlockAchievement(achievementId);
    public void ReportScore(long score) => gamesService?.ReportScore(score);
    public void SaveGame() => gamesService?.SaveGame();
}

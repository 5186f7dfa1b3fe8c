namespace Sorvanta;

/// <summary>
/// The services a level result reports to, each of which joins with its own system: level analytics,
/// the daily quests, the leaderboard event, the royal pass and the games service. A result view
/// without them makes none of these calls, and the point badges stay hidden.
/// </summary>
public interface ILevelResultServices
{
    /// <summary><c>LevelAnalytics.LevelSuccess()</c>; it reads the level fought itself.</summary>
    void LevelSuccess();

    /// <summary><c>LevelAnalytics.LevelFail()</c>.</summary>
    void LevelFail();

    /// <summary><c>DailyQuestSystem.AddProgress(questPlayLevel, 1)</c>.</summary>
    void AddProgressPlayLevel();

    /// <summary><c>DailyQuestSystem.AddProgress(questWinLevel, 1)</c>.</summary>
    void AddProgressWinLevel();

    /// <summary><c>LeaderboardEvent.AddPointsToAdd(points)</c>: true when the running event took them.</summary>
    bool AddLeaderboardEventPoints(int points);

    /// <summary><c>RoyalPass.AddPointsToAdd(points)</c>: true when the running season took them.</summary>
    bool AddRoyalPassPoints(int points);

    /// <summary><c>GamesServiceAchievement.UnlockAchievement(id)</c>; silent when not signed in.</summary>
    void UnlockAchievement(string achievementId);

    /// <summary><c>GamesServiceLeaderboard.ReportScore(score)</c>; silent when not signed in.</summary>
    void ReportScore(long score);

    /// <summary><c>GamesServiceSavedGames.Save()</c>: the cloud save; silent when not signed in.</summary>
    void SaveGame();
}

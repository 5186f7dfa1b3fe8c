namespace Sorvanta;

/// <summary>What a level result tells the games service: the milestone achievement, the level as score, the cloud save. Each is silent while signed out.</summary>
public interface ILevelGamesService
{
    void UnlockAchievement(string achievementId);

    void ReportScore(long score);

    void SaveGame();
}

namespace Sorvanta;

/// <summary>What the menu badge reads of the games service: whether the achievements and the leaderboard want a look.</summary>
public interface IGamesServiceBadgeFeed
{
    bool ShowAchievementWarning();

    bool ShowLeaderboardWarning();
}

namespace Sorvanta;

/// <summary>
/// Negative count: one for each of the achievement and leaderboard notices of the games service;
/// without <see cref="gamesService"/> it counts nothing.
/// </summary>
public class MenuButtonWarning_GamesService : MenuButtonWarningStatic<MenuButtonWarning_GamesService>
{
    public int countNegative;

    public IGamesServiceBadgeFeed? gamesService;

    public override int GetNegative() => countNegative;

    public override void SetCount()
    {
        countNegative = 0;
        if (gamesService?.ShowAchievementWarning() == true) countNegative++;
        if (gamesService?.ShowLeaderboardWarning() == true) countNegative++;
        owner.SetWarning();
    }
}

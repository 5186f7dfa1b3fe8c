namespace Sorvanta;

/// <summary>Negative count: one for each of the achievement and leaderboard notices of the games service.</summary>
public class MenuButtonWarning_GamesService : MenuButtonWarningStatic<MenuButtonWarning_GamesService>
{
    public int countNegative;

    public override int GetNegative() => countNegative;

    public override void SetCount()
    {
        // Connection point: one for each of GamesServiceManager.ShowAchievementWarning() and
        // ShowLeaderboardWarning() that holds, once the games service lands; none until then.
        countNegative = 0;
        owner.SetWarning();
    }
}

namespace Sorvanta;

/// <summary>What a won level gives the leaderboard event.</summary>
public interface ILeaderboardEventPoints
{
    /// <summary>Pending points for the running event; false (nothing taken) when none runs or it is over.</summary>
    bool AddPointsToAdd(int pointsToAdd);
}

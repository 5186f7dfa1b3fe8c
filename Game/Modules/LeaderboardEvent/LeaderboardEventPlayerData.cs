namespace Sorvanta;

/// <summary>The event's record; also the leaderboard block of the cloud save. A stopped timer means no event.</summary>
public sealed class LeaderboardEventPlayerData
{
    public int pointsToAdd;
    public TickTimer2 timer2 = new();

    /// <summary>Element 0 is the own row, the rest the opponents.</summary>
    public List<LeaderboardEventPlayerData_PlayerData> playersData = [];

    public bool warningVisitView;
    public int viewRank;
    public bool warningClaim;

    /// <summary>A fresh record for a new event of <paramref name="players"/> rows (the rows are added by the event).</summary>
    public void Init(int players)
    {
        pointsToAdd = 0;
        timer2 = new TickTimer2();
        playersData = [];
        warningVisitView = false;
        warningClaim = false;
        viewRank = players;
    }
}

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

    /// <summary>What keeps the event from running on this record (rows out of step with the data), or null.</summary>
    public string? GetProblem(int curveCount)
    {
        if (pointsToAdd < 0) return $"its pending points {pointsToAdd} are negative";
        if (!timer2.isRunning) return null;
        if (playersData.Count == 0 || playersData[0] is not { id: 0 }) return "its first row is not the own row";
        var ids = new HashSet<int>();
        foreach (var row in playersData)
        {
            if (!ids.Add(row.id)) return $"the id {row.id} is in it twice";
            if (row.point < 0) return $"row {row.id} has negative points";
            if (row.curveIndex < 0 || row.curveIndex >= curveCount) return $"row {row.id} names curve {row.curveIndex}, which the data does not have";
        }
        return null;
    }
}

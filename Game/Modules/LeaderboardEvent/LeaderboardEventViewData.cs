namespace Sorvanta;

/// <summary>What the event's listeners are shown: the rows ranked by points and the own rank (-1 and no rows while no event runs).</summary>
public struct LeaderboardEventViewData
{
    public bool isRunning;
    public bool warningVisitView;
    public bool warningClaim;
    public int rank;

    /// <summary>A list of its own, made anew at every refresh, so a copy handed out earlier never changes under its holder.</summary>
    public IReadOnlyList<LeaderboardEventPlayerData_PlayerData>? playersData;
}

using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One row of an event: id 0 for the own row, else a player-table id; the own row keeps curve and target at 0.</summary>
public sealed class LeaderboardEventPlayerData_PlayerData
{
    public int id;
    public int point;
    public int curveIndex;
    public int targetPoint;

    /// <summary>The own row: its id is the profile's.</summary>
    public bool IsMe() => PlayerDB.InstanceOrNone is { IsAlive: true } playerDB ? playerDB.data.IsMe(id) : id == 0;
}

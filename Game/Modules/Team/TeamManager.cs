using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The two sides of the gameplay scene; reached through <see cref="GameplayContext.teamManager"/>.</summary>
public sealed class TeamManager : Component
{
    public TeamBase? playerTeam;
    public TeamBase? enemyTeam;

    protected override void Awake()
    {
        playerTeam?.Init(this);
        enemyTeam?.Init(this);
    }

    /// <summary>Fight mode's start: both teams take the creatures of their half of the board.</summary>
    public void OnFightingSimulationActivated()
    {
        var board = GameplayContext.Instance.levelGenerator;
        if (board is null) return;
        playerTeam?.SetAliveCreatures(board.listPlayerTile);
        enemyTeam?.SetAliveCreatures(board.listEnemyTile);
        // Each team's creatures start fighting here, the player team first, once the fight states exist.
    }
}

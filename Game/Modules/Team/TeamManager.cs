using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The two sides of the gameplay scene and the winner check; reached through <see cref="GameplayContext.teamManager"/>.
/// A fight lasts from <see cref="OnFightingSimulationActivated"/> to the check that finds a winner.
/// </summary>
public sealed class TeamManager : Component, ICameraTargetSource
{
    public TeamBase? playerTeam;
    public TeamBase? enemyTeam;

    /// <summary>The fight mode, told of coins earned and of the winner.</summary>
    public IFightModeLink? fightMode;

    protected override void Awake()
    {
        playerTeam?.Init(this);
        enemyTeam?.Init(this);
    }

    /// <summary>
    /// Fills both sides from the board and starts them, player side first. A side with no creature has
    /// lost before anyone moves: the check runs once right after the filling, so such a fight still ends.
    /// </summary>
    public void OnFightingSimulationActivated()
    {
        var board = GameplayContext.Instance.levelGenerator;
        if (board is null || playerTeam is null || enemyTeam is null)
        {
            Log.Error("The fight has no board or no teams; it did not start.");
            return;
        }
        playerTeam.SetAliveCreatures(board.listPlayerTile);
        enemyTeam.SetAliveCreatures(board.listEnemyTile);
        if (GetWinnerTeam() is not null)
        {
            CheckForWinner();
            return;
        }
        playerTeam.StartFighting();
        enemyTeam.StartFighting();
    }

    public void CheckForWinner() => GetWinnerTeam()?.OnWin();

    /// <summary>The player team when no enemy lives; else the enemy team when no player creature lives; else none.</summary>
    public TeamBase? GetWinnerTeam()
    {
        if (playerTeam?.IsWin() == true) return playerTeam;
        if (enemyTeam?.IsWin() == true) return enemyTeam;
        return null;
    }

    IReadOnlyList<ICameraTarget> ICameraTargetSource.GetAliveCreatures(TeamType team) => Team(team)?.aliveCreatures ?? [];

    ICameraTarget? ICameraTargetSource.GetLastDead(TeamType team) => Team(team)?.lastDead;

    private TeamBase? Team(TeamType team) => team == TeamType.Player ? playerTeam : enemyTeam;
}

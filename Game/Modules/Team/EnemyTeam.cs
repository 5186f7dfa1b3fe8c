/*
 * Runs the shared win steps, then reports the enemy's win to the fight mode.
 */
namespace Sorvanta;

public sealed class EnemyTeam : TeamBase
{
    public override void OnWin()
    {
        base.OnWin();
        teamManager?.fightMode?.OnEnemyTeamWin();
    }
}

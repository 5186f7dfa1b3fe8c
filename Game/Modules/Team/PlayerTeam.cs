/*
 * Runs the shared win steps, then reports the player's win to the fight mode.
 */
namespace Sorvanta;

public sealed class PlayerTeam : TeamBase
{
    public override void OnWin()
    {
        base.OnWin();
        teamManager?.fightMode?.OnPlayerTeamWin();
    }
}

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
}

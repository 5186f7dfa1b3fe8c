using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One side of the board; the tiles of each half point to theirs. The fight joins here with the fight states.</summary>
public abstract class TeamBase : Component
{
    public TeamType type;
    public TeamBase? opponentTeam;
    public TeamManager? teamManager;

    public void Init(TeamManager teamManager) => this.teamManager = teamManager;
}

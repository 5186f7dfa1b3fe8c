using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One side of the board; the tiles of each half point to theirs. The fight joins here with the fight states.</summary>
public abstract class TeamBase : Component
{
    public TeamType type;
    public TeamBase? opponentTeam;
    public TeamManager? teamManager;
    public List<Creature> aliveCreatures = [];

    public void Init(TeamManager teamManager) => this.teamManager = teamManager;

    /// <summary>The creature of every tile that has one, in tile-list order.</summary>
    public void SetAliveCreatures(List<Tile> tiles)
    {
        aliveCreatures.Clear();
        foreach (var tile in tiles)
        {
            if (tile.creature is { } c) aliveCreatures.Add(c);
        }
    }
}

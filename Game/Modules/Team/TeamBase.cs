using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One side of the board: the tiles of its half point to it, and in a fight it keeps its living creatures in tile order.</summary>
public abstract class TeamBase : Component
{
    public TeamType type;
    public TeamBase? opponentTeam;
    public TeamManager? teamManager;
    public List<Creature> aliveCreatures = [];

    /// <summary>The most recent casualty (the lose camera looks at it).</summary>
    public Creature? lastDead;

    public void Init(TeamManager teamManager) => this.teamManager = teamManager;

    /// <summary>The creature of every tile that has one, in tile-list order.</summary>
    public void SetAliveCreatures(List<Tile> tiles)
    {
        aliveCreatures.Clear();
        lastDead = null;
        foreach (var t in tiles)
        {
            if (t.creature is { } c) aliveCreatures.Add(c);
        }
    }

    public void StartFighting()
    {
        foreach (var c in aliveCreatures.ToArray()) c.StartFighting();
    }

    public void OnCreatureDead(Creature creature)
    {
        lastDead = creature;
        aliveCreatures.Remove(creature);
        teamManager?.CheckForWinner();
    }

    public bool IsWin() => opponentTeam is { aliveCreatures.Count: 0 };

    /// <summary>Every living creature celebrates and takes no more damage; the sides then tell the fight mode.</summary>
    public virtual void OnWin()
    {
        foreach (var c in aliveCreatures.ToArray()) c.OnWin();
    }
}

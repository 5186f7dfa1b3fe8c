using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One board cell: its index and grid position, the creature on it, its side and, on the player half, its neighbours.</summary>
public sealed class Tile : Component
{
    public TileMergeAnimation? mergeAnimation;
    public TileHighlight? highlight;

    /// <summary>column + row × width.</summary>
    public int index;

    /// <summary>x = column, y = row.</summary>
    public Vector2Int position;
    public Creature? creature;
    public TeamBase? team;
    public Tile? tileLeft;
    public Tile? tileRight;
    public Tile? tileTop;
    public Tile? tileBottom;

    /// <summary>The neighbours that exist, in the order bottom, left, right, top.</summary>
    public List<Tile> listNeighbour = [];

    /// <summary>Mark of the merge search.</summary>
    public bool isVisited;

    public void Init() => mergeAnimation?.Init(this);

    public void SetTileTeam(TeamBase? team) => this.team = team;

    public void SetNeighbours(Tile? left, Tile? right, Tile? top, Tile? bottom)
    {
        tileLeft = left;
        tileRight = right;
        tileTop = top;
        tileBottom = bottom;
        listNeighbour.Clear();
        foreach (var t in (ReadOnlySpan<Tile?>)[bottom, left, right, top])
        {
            if (t is not null) listNeighbour.Add(t);
        }
    }

    public bool HasCreature() => creature is not null;

    /// <summary>A creature from the level generator's pool, placed on this tile.</summary>
    public Creature Create(CreatureData data)
    {
        var pool = GameplayContext.Instance.levelGenerator!.poolCreature;
        var c = pool.Create();
        c.Init(data, this, pool);
        creature = c;
        return c;
    }

    /// <summary>The creature goes back to its pool.</summary>
    public void Delete()
    {
        creature?.Delete();
        creature = null;
    }

    /// <summary>Takes <paramref name="c"/> (or none); a creature taken moves back onto this tile.</summary>
    public void SetCreature(Creature? c)
    {
        creature = c;
        if (c is null) return;
        c.tile = this;
        c.ResetToTilePos();
    }
}

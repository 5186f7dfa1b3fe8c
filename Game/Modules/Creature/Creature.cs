using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// One creature standing on a board tile, pooled and made from its catalogue entry. Here it is placed,
/// turned to face the other side and given a body from its visual pool; health, fight states and the
/// merge-mode animations belong to the creature actor and join it there.
/// </summary>
public sealed class Creature : Component
{
    public CreatureData data = null!;
    public Tile? tile;
    public TeamBase? team;
    public CreatureVisual? visual;
    public ObjectPool<Creature>? pool;

    /// <summary>Called by <see cref="Tile.Create"/>; every field is set again, since the object is reused.</summary>
    public void Init(CreatureData data, Tile tile, ObjectPool<Creature> pool)
    {
        this.data = data;
        this.tile = tile;
        this.pool = pool;
        team = tile.team;
        Transform.LocalPosition = tile.Transform.LocalPosition;
        // The two sides face each other.
        Transform.LocalRotation = team?.type == TeamType.Enemy ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        visual = null;
        var pools = GameplayContext.Instance.levelGenerator?.poolCreatureVisual;
        int type = (int)data.visualType;
        if (pools is not null && type < pools.Count)
        {
            visual = pools[type].Create();
            visual.Init(this, pools[type]);
        }
        else
        {
            Log.Warning($"There is no model pool for visual type {data.visualType}; {data.id} has no body.");
        }
        GameObject.SetActive(true);
    }

    public Vector3 GetPos() => Transform.Position;

    /// <summary>Puts the creature back on its tile (at once; the return animation comes with the creature actor).</summary>
    public void ResetToTilePos()
    {
        if (tile is not null) Transform.Position = tile.Transform.Position;
    }

    /// <summary>The body goes back to its pool, then the creature to its own.</summary>
    public void Delete()
    {
        Transform.LocalScale = Vector3.One;
        visual?.Delete();
        visual = null;
        pool?.Delete(this);
    }
}

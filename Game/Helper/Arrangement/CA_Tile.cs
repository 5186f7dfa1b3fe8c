/*
 * Keeps the reference to the creature on one tile, which Create fills from the board's pools and
 * SetCreature changes after a drag.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One cell of the arrangement board and the creature standing on it.</summary>
public sealed class CA_Tile : Component
{
    public GameObject? goLight;
    public GameObject? goDark;
    public int index;
    public Vector2Int position;
    public Creature? creature;

    /// <summary>The board whose pools the tile's creatures come from.</summary>
    public CA_LevelGenerator? generator;

    public void Init()
    {
        // Reads position, so that must be set first: (0, 0) is light, (1, 0) dark.
        bool light = (position.x + position.y) % 2 == 0;
        goLight?.SetActive(light);
        goDark?.SetActive(!light);
    }

    /// <summary>
    /// Replaces the reference without deleting a creature already here, so Generate checks
    /// HasCreature first.
    /// </summary>
    public Creature? Create(CreatureData data)
    {
        if (generator is null) return null;
        var c = generator.poolCreature.Create();
        c.Init(data, Transform, TeamType.Player, generator.poolCreature, generator.poolCreatureVisual);
        creature = c;
        return c;
    }

    public bool HasCreature() => creature is not null;

    public void Delete()
    {
        creature?.Delete();
        creature = null;
    }

    /// <summary>
    /// Null empties the tile; the tile a creature came from must be set separately.
    /// </summary>
    public void SetCreature(Creature? c)
    {
        creature = c;
        if (c is not null) c.Transform.Position = Transform.Position;
    }
}

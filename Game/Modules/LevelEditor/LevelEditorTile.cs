using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One cell of the editor board: its half, its look, its highlight and the creature painted on it.</summary>
public sealed class LevelEditorTile : Component
{
    public int index;
    public Vector2Int position;
    public Creature? creature;
    public GameObject? goHighlightValid;
    public GameObject? goHighlightInvalid;
    public TeamType team;
    public GameObject? goLight;
    public GameObject? goDark;

    /// <summary>The pools the tile's creatures come from: the editor's own, never the gameplay scene's.</summary>
    public LevelEditorLevelGenerator? generator;

    public void SetTileTeam(TeamType team)
    {
        this.team = team;
        bool light = (position.x + position.y) % 2 == 0;
        goLight?.SetActive(light);
        goDark?.SetActive(!light);
    }

    public bool HasCreature() => creature is not null;

    public bool CanCreate() => !HasCreature() && team == TeamType.Enemy;

    public bool CanDelete() => HasCreature();

    public Creature? Create(CreatureData data)
    {
        if (generator is null) return null;
        var c = generator.poolCreature.Create();
        c.Init(data, Transform, team, generator.poolCreature, generator.poolCreatureVisual);
        creature = c;
        return c;
    }

    public void Delete()
    {
        creature?.Delete();
        creature = null;
    }

    public void SetHighlight(LevelEditorTileHighlightType type)
    {
        goHighlightValid?.SetActive(type == LevelEditorTileHighlightType.Valid);
        goHighlightInvalid?.SetActive(type == LevelEditorTileHighlightType.Invalid);
    }
}

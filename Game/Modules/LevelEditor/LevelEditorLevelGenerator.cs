/*
 * Builds the grid of tiles and fills it from a level's creature records. Generate is the entry
 * point: it keeps the level, makes the tiles on the first call only, empties them, then places the
 * creatures. The tiles stay in listTile in index order, which is how a record's tileIndex finds
 * its tile.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The editor board: made once per scene, the size of the game board so tile indices agree, the
/// upper half the enemy's. It owns the creature and model pools its creatures come from.
/// </summary>
public sealed class LevelEditorLevelGenerator : Component
{
    public Template? tileTemplate;
    public int height = LevelData.BoardHeight;
    public int width = LevelData.BoardWidth;
    public Vector2 tileSize = Vector2.One;
    public Transform? parent;
    public LevelData? levelData;
    public List<LevelEditorTile> listTile = [];
    public ObjectPool<Creature> poolCreature = new();
    public List<ObjectPool<CreatureVisual>> poolCreatureVisual = [];

    /// <summary>Gives a made tile its half's look (the scene's colours).</summary>
    public Action<LevelEditorTile>? tileLook;
    private Vector3 origin;
    private Vector3 startPos;
    private bool isGenerateOnceCalled;

    public void Generate(LevelData levelData)
    {
        this.levelData = levelData;
        GenerateOnce();
        // Must run before placing: the tiles are reused between levels, and an occupied tile makes
        // GenerateEnemyCreatures skip its record.
        ClearEnemyCreatures();
        GenerateEnemyCreatures();
    }

    public void GenerateOnce()
    {
        if (isGenerateOnceCalled) return;
        isGenerateOnceCalled = true;
        InitVars();
        CreateTiles();
    }

    public void InitVars()
    {
        // Centres the grid on the parent's origin. With width 5 and tile size 1, origin.X is -2.5
        // and startPos.X is -2, so the column centres run from -2 to 2.
        origin = new Vector3(-width / 2f * tileSize.X, 0, -height / 2f * tileSize.Y);
        startPos = origin + new Vector3(tileSize.X / 2, 0, tileSize.Y / 2);
    }

    public void CreateTiles()
    {
        if (tileTemplate is null)
        {
            Log.Error("The level editor board has no tile template; it has no tiles.");
            return;
        }
        for (int r = 0; r < height; r++)
        {
            for (int c = 0; c < width; c++)
            {
                var go = tileTemplate.Instantiate(parent);
                var tile = go.GetComponent<LevelEditorTile>() ?? go.AddComponent<LevelEditorTile>();
                go.Transform.LocalPosition = startPos + new Vector3(tileSize.X * c, 0, tileSize.Y * r);
                go.Transform.LocalScale = new Vector3(tileSize.X, 1, tileSize.Y);
                // The tile draws its creatures from this board's pools; without a generator its
                // Create returns null.
                tile.generator = this;
                SetTile(tile, new Vector2Int(c, r));
                tileLook?.Invoke(tile);
                listTile.Add(tile);
            }
        }
    }

    public void SetTile(LevelEditorTile t, Vector2Int pos)
    {
        // Row by row, matching the order of adding to listTile: with width 5, column 2 of row 3
        // gets 2 + 3 * 5 = 17.
        t.index = pos.x + pos.y * width;
        // Set before the team, since both IsPlayerTile and the tile's light or dark pattern read
        // the position.
        t.position = pos;
        t.SetTileTeam(IsPlayerTile(t) ? TeamType.Player : TeamType.Enemy);
        t.SetHighlight(LevelEditorTileHighlightType.None);
    }

    /// <summary>
    /// Integer division gives an odd middle row to the enemy: with height 7, rows 0 to 2 are the
    /// player's.
    /// </summary>
    public bool IsPlayerTile(LevelEditorTile t) => t.position.y < height / 2;

    /// <summary>The level's creatures on their tiles; a record naming no tile or no catalogue creature is skipped with a warning.</summary>
    public void GenerateEnemyCreatures()
    {
        if (levelData is null) return;
        var catalogue = LevelEditorContext.Instance.creatureManagerData;
        foreach (var record in levelData.creatures)
        {
            var data = catalogue?.creatures.Find(c => c.id == record.id);
            var tile = record.tileIndex >= 0 && record.tileIndex < listTile.Count ? listTile[record.tileIndex] : null;
            if (data is null || tile is null)
            {
                Log.Warning($"Level {levelData.levelNo}: {record} names no catalogue creature or no tile; it is not shown.");
                continue;
            }
            // When several records name one tile, the first is shown; the others stay in the level
            // data.
            if (tile.HasCreature()) continue;
            tile.Create(data);
        }
    }

    public void ClearEnemyCreatures()
    {
        // Empties the tiles only; the level's records are untouched.
        foreach (var tile in listTile) tile.Delete();
    }
}

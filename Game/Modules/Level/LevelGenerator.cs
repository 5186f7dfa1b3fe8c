using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The board of the gameplay scene: tiles made once at start-up, split into the player half
/// (rows below height / 2) and the enemy half, player tiles linked to their neighbours; each
/// <see cref="Generate"/> rebuilds the creatures, enemies from the current level, then the saved board.
/// </summary>
public sealed class LevelGenerator : Component, IInitable
{
    public Template? tileTemplate;
    public int height;
    public int width;

    /// <summary>x: cell size along the board's x axis; y: along its z axis.</summary>
    public Vector2 tileSize = Vector2.One;
    public Transform? parent;
    public ObjectPool<Creature> poolCreature = new();

    /// <summary>One model pool per <see cref="CreatureVisualType"/> value, indexed by it.</summary>
    public List<ObjectPool<CreatureVisual>> poolCreatureVisual = [];
    public LevelData? levelData;
    public List<Tile> listTile = [];
    public Tile[,] tiles = new Tile[0, 0];
    public List<Tile> listPlayerTile = [];
    public Tile[,] tilesPlayer = new Tile[0, 0];
    public List<Tile> listEnemyTile = [];

    /// <summary>[column, row − height / 2].</summary>
    public Tile[,] tilesEnemy = new Tile[0, 0];
    public CreatureManager? creatureManager;
    public Vector3 origin;
    public Vector3 startPos;

    public void Init()
    {
        creatureManager = MainContext.Instance.creatureManager;
        poolCreature.Init();
        foreach (var pool in poolCreatureVisual) pool.Init();
        GenerateCommon();
        creatureManager?.ValidateBoardRecord(listPlayerTile.Count);
    }

    /// <summary>Runs once per gameplay scene.</summary>
    public void GenerateCommon()
    {
        if (listTile.Count > 0)
        {
            Log.Warning("The board's tiles are made once; they were not made again.");
            return;
        }
        InitVars();
        CreateTiles();
        SetNeighbour();
    }

    /// <summary>The board is centred on the parent's origin in its x/z plane.</summary>
    public void InitVars()
    {
        origin = new Vector3(-width * tileSize.X / 2, 0, -height * tileSize.Y / 2);
        startPos = origin + new Vector3(tileSize.X / 2, 0, tileSize.Y / 2);
        tiles = new Tile[width, height];
        tilesPlayer = new Tile[width, height / 2];
        // With an odd height the middle row belongs to the enemy half, so that half has the extra row.
        tilesEnemy = new Tile[width, height - height / 2];
    }

    public Vector3 GetTileLocalPosition(int column, int row) =>
        new(startPos.X + tileSize.X * column, 0, startPos.Z + tileSize.Y * row);

    public void CreateTiles()
    {
        if (tileTemplate is null)
        {
            if (width * height > 0) Log.Error("The level generator has no tile template; the board has no tiles.");
            return;
        }
        for (int r = 0; r < height; r++)
        {
            for (int c = 0; c < width; c++)
            {
                var go = tileTemplate.Instantiate(parent);
                var tile = go.GetComponent<Tile>() ?? go.AddComponent<Tile>();
                go.Transform.LocalPosition = GetTileLocalPosition(c, r);
                go.Transform.LocalScale = new Vector3(tileSize.X, 1, tileSize.Y);
                tile.index = c + r * width;
                tile.position = new Vector2Int(c, r);
                tile.Init();
                SetTile(tile);
            }
        }
    }

    /// <summary>Only player tiles get neighbours, and only on the player half.</summary>
    public void SetNeighbour()
    {
        foreach (var tile in listPlayerTile)
        {
            var p = tile.position;
            tile.SetNeighbours(GetPlayerTileIfCan(p.GetLeft()), GetPlayerTileIfCan(p.GetRight()), GetPlayerTileIfCan(p.GetTop()), GetPlayerTileIfCan(p.GetBotton()));
        }
    }

    /// <summary>Merge mode calls this whenever it is activated: how the board returns to the saved state after a fight.</summary>
    public void Generate()
    {
        levelData = MainContext.Instance.levelManager?.levelData;
        GenerateEnemy();
        GeneratePlayer();
    }

    public void GenerateEnemy()
    {
        ClearEnemy();
        if (levelData is null)
        {
            Log.Error("There is no current level data; the enemy half stays empty.");
            return;
        }
        foreach (var placement in levelData.creatures) CreateOnBoard(placement);
    }

    public void GeneratePlayer()
    {
        ClearPlayer();
        if (creatureManager is null) return;
        // Rebuild creates never touch the record, so it can be walked directly.
        foreach (var placement in creatureManager.playerData.value.creatures) CreateOnBoard(placement);
    }

    public void ClearEnemy() => Clear(listEnemyTile);

    public void ClearPlayer() => Clear(listPlayerTile);

    /// <summary>The free player tile with the lowest index, or none on a full player half.</summary>
    public Tile? GetTileForCreatePlayerCreature() => listPlayerTile.Find(t => !t.HasCreature());

    public bool IsPlayerTile(Tile t) => t.position.y < height / 2;

    public Tile? GetPlayerTileIfCan(Vector2Int position) =>
        position.x >= 0 && position.x < width && position.y >= 0 && position.y < height / 2 ? tilesPlayer[position.x, position.y] : null;

    private void SetTile(Tile tile)
    {
        int c = tile.position.x, r = tile.position.y;
        listTile.Add(tile);
        tiles[c, r] = tile;
        var teams = GameplayContext.Instance.teamManager;
        if (r < height / 2)
        {
            listPlayerTile.Add(tile);
            tilesPlayer[c, r] = tile;
            tile.SetTileTeam(teams?.playerTeam);
        }
        else
        {
            listEnemyTile.Add(tile);
            tilesEnemy[c, r - height / 2] = tile;
            tile.SetTileTeam(teams?.enemyTeam);
        }
    }

    private void CreateOnBoard(CreatureTileData placement)
    {
        if (placement.tileIndex < 0 || placement.tileIndex >= listTile.Count)
        {
            Log.Error($"{placement.id} stands on tile {placement.tileIndex}, which is not on the board; it was left out.");
            return;
        }
        creatureManager?.CreateCreature(placement.id, listTile[placement.tileIndex], false, false, false);
    }

    private static void Clear(List<Tile> half)
    {
        foreach (var tile in half)
        {
            if (tile.HasCreature()) tile.Delete();
        }
    }
}

/*
 * Builds the tiles of the arrangement board and fills them with the creatures of the arrangement
 * held by CA_Context. Init must run before Generate, which finds tiles by their place in listTile.
 * Each tile refers back to this board and takes its creatures from the pools here.
 */
using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The arrangement board: the 20-tile half board, made once, with its own creature and model pools.</summary>
public sealed class CA_LevelGenerator : Component
{
    public Template? tileTemplate;
    public int height = LevelData.BoardHeight / 2;
    public int width = LevelData.BoardWidth;
    public Vector2 tileSize = Vector2.One;
    public Vector3 originOffset;
    public Transform? parent;
    public List<CA_Tile> listTile = [];
    public ObjectPool<Creature> poolCreature = new();
    public List<ObjectPool<CreatureVisual>> poolCreatureVisual = [];
    private Vector3 origin;
    private Vector3 startPos;

    public void Init() => GenerateCommon();

    public void GenerateCommon()
    {
        // Tiles are built once; a call that stopped for want of a template leaves the list empty,
        // so a later call tries again.
        if (listTile.Count > 0) return;
        // Centres the grid on originOffset: with width 5, tile size 1 and no offset, X starts at
        // -2.5 and the first tile's centre is at -2.
        origin = new Vector3(-width / 2f * tileSize.X + originOffset.X, originOffset.Y, -height / 2f * tileSize.Y + originOffset.Z);
        startPos = origin + new Vector3(tileSize.X / 2, 0, tileSize.Y / 2);
        if (tileTemplate is null)
        {
            Log.Error("The arrangement board has no tile template; it has no tiles.");
            return;
        }
        for (int r = 0; r < height; r++)
        {
            for (int c = 0; c < width; c++)
            {
                var go = tileTemplate.Instantiate(parent);
                var tile = go.GetComponent<CA_Tile>() ?? go.AddComponent<CA_Tile>();
                go.Transform.LocalPosition = startPos + new Vector3(tileSize.X * c, 0, tileSize.Y * r);
                go.Transform.LocalScale = new Vector3(tileSize.X, 1, tileSize.Y);
                // Counts row by row, matching the place in listTile: at width 5, column 2 of row 1
                // is 7.
                tile.index = c + r * width;
                tile.position = new Vector2Int(c, r);
                tile.generator = this;
                tile.Init();
                listTile.Add(tile);
            }
        }
    }

    /// <summary>The shown arrangement's creatures on their tiles; a record naming no tile or no catalogue creature is skipped with one warning.</summary>
    public void Generate()
    {
        // Clearing comes before the context check, so without an arrangement the board is left
        // empty.
        foreach (var tile in listTile) tile.Delete();
        var context = CA_Context.Instance;
        if (context?.itemData is not { } item) return;
        int skipped = 0;
        foreach (var record in item.creatures)
        {
            var data = context.creaturesData?.creatures.Find(c => c.id == record.id);
            var tile = record.tileIndex >= 0 && record.tileIndex < listTile.Count ? listTile[record.tileIndex] : null;
            // When two records name one tile, the first keeps it and the later one counts as
            // skipped.
            if (data is null || tile is null || tile.HasCreature())
            {
                skipped++;
                continue;
            }
            tile.Create(data);
        }
        if (skipped > 0) Log.Warning($"Arrangement {context.itemIndex + 1}: {skipped} records name no catalogue creature or no free tile; they are not shown.");
    }
}

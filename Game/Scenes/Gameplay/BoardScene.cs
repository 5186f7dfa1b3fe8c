using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The board of the gameplay scene: the two teams, the level generator with its tile template and
/// creature pools, the checkered look of the two halves and the ground. 5 × 8 cells of 1.2 units,
/// centred on the origin, fill a portrait screen from the main camera.
/// </summary>
public static class BoardScene
{
    /// <summary>The physics layer of the tiles (what merge input casts against).</summary>
    public const int TileLayer = 8;
    public const float TileSpacing = 1.2f;

    private static readonly Color PlayerHalf = Color.FromHex("#7FB77E");
    private static readonly Color EnemyHalf = Color.FromHex("#C98C7A");

    public static (LevelGenerator levelGenerator, TeamManager teamManager) Build()
    {
        var teamsGo = new GameObject("Teams");
        var player = new GameObject("PlayerTeam", teamsGo.Transform).AddComponent<PlayerTeam>(t => t.type = TeamType.Player);
        var enemy = new GameObject("EnemyTeam", teamsGo.Transform).AddComponent<EnemyTeam>(t => t.type = TeamType.Enemy);
        player.opponentTeam = enemy;
        enemy.opponentTeam = player;
        var teamManager = teamsGo.AddComponent<TeamManager>(m =>
        {
            m.playerTeam = player;
            m.enemyTeam = enemy;
        });

        var board = new GameObject("Board");
        var models = new GameObject("Models", board.Transform);
        var animators = CreatureSetup.LoadAnimators(MainContext.Instance?.creatureManager?.data);
        var levelGenerator = new GameObject("LevelGenerator").AddComponent<LevelGenerator>(g =>
        {
            g.width = LevelData.BoardWidth;
            g.height = LevelData.BoardHeight;
            g.tileSize = new Vector2(TileSpacing, TileSpacing);
            g.parent = board.Transform;
            g.tileTemplate = new Template("Tile", BuildTile);
            // Creatures share the tiles' parent, so a tile's local position is a creature's too.
            g.poolCreature = new ObjectPool<Creature>
            {
                template = CreatureSetup.CreatureTemplate(),
                parent = board.Transform,
                initSize = LevelData.BoardWidth * LevelData.BoardHeight,
            };
            g.poolCreatureVisual = [.. Enum.GetValues<CreatureVisualType>().Select(type => new ObjectPool<CreatureVisual>
            {
                template = CreatureModels.Template(type, animators),
                parent = models.Transform,
                initSize = 14,
            })];
        });
        BuildLook(levelGenerator, board.Transform);

        var ground = GameObject.CreatePrimitive(PrimitiveType.Plane);
        ground.Name = "Ground";
        ground.Transform.Position = new Vector3(0, -0.21f, 0.6f);
        ground.Transform.LocalScale = new Vector3(2, 1, 2);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Color.FromHex("#5E8C61"));
        return (levelGenerator, teamManager);
    }

    /// <summary>A tile at unit size (the generator scales it to the cell): its collider and its hidden cue markers.</summary>
    private static GameObject BuildTile(Transform? parent)
    {
        var go = new GameObject("Tile", parent) { Layer = TileLayer };
        go.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, -0.1f, 0);
            c.Size = new Vector3(0.92f, 0.2f, 0.92f);
        });
        var highlight = Marker("Highlight", go.Transform, new Color(1, 1, 1, 0.55f), 0.012f);
        var mergable = Marker("Mergable", go.Transform, Color.FromHex("#FFE066"), 0.008f);
        var merging = Marker("Merging", go.Transform, Color.FromHex("#8CF28C"), 0.01f);
        var tileHighlight = go.AddComponent<TileHighlight>(h =>
        {
            h.goHighlight = highlight;
            h.colorStart = new Color(1, 1, 1, 0.55f);
            h.colorEnd = new Color(1, 1, 1, 0);
        });
        var tileMerge = go.AddComponent<TileMergeAnimation>(m =>
        {
            m.goMergable = mergable;
            m.goMerging = merging;
        });
        go.AddComponent<Tile>(t =>
        {
            t.highlight = tileHighlight;
            t.mergeAnimation = tileMerge;
        });
        return go;
    }

    private static GameObject Marker(string name, Transform parent, Color color, float y)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(0, y, 0);
        go.Transform.LocalScale = new Vector3(0.9f, 0.01f, 0.9f);
        go.AddComponent<MeshRenderer>(r => r.Material = new Material(color));
        go.SetActive(false);
        return go;
    }

    /// <summary>Checkered slabs under the cells, green on the player half and clay on the enemy half.</summary>
    private static void BuildLook(LevelGenerator g, Transform board)
    {
        var look = new GameObject("Board Look", board);
        g.InitVars();
        for (int row = 0; row < g.height; row++)
        {
            for (int col = 0; col < g.width; col++)
            {
                var slab = new GameObject($"Cell {col + row * g.width}", look.Transform);
                slab.Transform.LocalPosition = g.GetTileLocalPosition(col, row) + new Vector3(0, -0.1f, 0);
                slab.Transform.LocalScale = new Vector3(TileSpacing * 0.92f, 0.2f, TileSpacing * 0.92f);
                var baseColor = row < g.height / 2 ? PlayerHalf : EnemyHalf;
                float shade = (col + row) % 2 == 0 ? 1f : 0.9f;
                slab.AddComponent<MeshRenderer>(r => r.Material = new Material(new Color(baseColor.R * shade, baseColor.G * shade, baseColor.B * shade)));
            }
        }
    }
}

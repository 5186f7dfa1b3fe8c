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
    private static readonly Color BoardRim = Color.FromHex("#3F5E45");
    private static readonly Color MergableColor = Color.FromHex("#FFD43B");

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
        var animators = CreatureSetup.LoadAnimators(MainContext.Instance.creatureManager?.data);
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
        // Far past the board on every side, so every window shape and camera pose sees ground up to the horizon.
        ground.Transform.LocalScale = new Vector3(60, 1, 60);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Color.FromHex("#5E8C61"));
        return (levelGenerator, teamManager);
    }

    /// <summary>A tile at unit size (the generator scales it to the cell): its collider and its hidden cue markers with their animations.</summary>
    private static GameObject BuildTile(Transform? parent)
    {
        var go = new GameObject("Tile", parent) { Layer = TileLayer };
        go.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, -0.1f, 0);
            c.Size = new Vector3(0.92f, 0.2f, 0.92f);
        });
        var highlightColor = new Color(1, 1, 1, 0.55f);
        var highlight = Marker("Highlight", go.Transform, highlightColor, 0.012f);
        var mergable = Marker("Mergable", go.Transform, MergableColor, 0.008f);
        var merging = Marker("Merging", go.Transform, Color.FromHex("#8CF28C"), 0.01f);
        // The animations sit on the tile, which stays active, so a fade can end on a marker it switches off.
        var tileHighlight = go.AddComponent<TileHighlight>(h =>
        {
            h.goHighlight = highlight;
            h.colorStart = highlightColor;
            h.colorEnd = highlightColor.WithAlpha(0);
            h.anim = go.AddComponent<MaterialColorAnimation>(a => { a.target = highlight.GetComponent<MeshRenderer>()!; a.time = 0.12f; });
        });
        var tileMerge = go.AddComponent<TileMergeAnimation>(m =>
        {
            m.goMergable = mergable;
            m.goMerging = merging;
            (m.animMergable, m.colorAnimationMergable) = MergableCue(go, mergable.GetComponent<MeshRenderer>()!);
            m.loopAnimationMerging = MergingCue(go, merging.Transform);
        });
        go.AddComponent<Tile>(t =>
        {
            t.highlight = tileHighlight;
            t.mergeAnimation = tileMerge;
        });
        return go;
    }

    /// <summary>The mergeable marker fades in, then pulses between bright and pale gold until the drop ends it.</summary>
    private static (SequenceAnimation sequence, MaterialColorAnimation fadeIn) MergableCue(GameObject tile, MeshRenderer marker)
    {
        var bright = MergableColor;
        var pale = MergableColor.WithAlpha(0.45f);
        MaterialColorAnimation Blend(Color from, Color to, float time) =>
            tile.AddComponent<MaterialColorAnimation>(a => { a.target = marker; a.start = from; a.end = to; a.time = time; });
        var fadeIn = Blend(MergableColor.WithAlpha(0f), bright, 0.15f);
        var pulse = tile.AddComponent<LoopAnimation>(l => l.listAnimation = [Blend(bright, pale, 0.45f), Blend(pale, bright, 0.45f)]);
        var sequence = tile.AddComponent<SequenceAnimation>(s => s.listAnimation = [fadeIn, pulse]);
        return (sequence, fadeIn);
    }

    /// <summary>The merging marker breathes: it grows and shrinks within its cell while it shows.</summary>
    private static LoopAnimation MergingCue(GameObject tile, Transform marker)
    {
        var small = new Vector3(0.78f, 0.01f, 0.78f);
        var large = new Vector3(0.96f, 0.01f, 0.96f);
        ScaleAnimation Scale(Vector3 from, Vector3 to) =>
            tile.AddComponent<ScaleAnimation>(a => { a.target = marker; a.start = from; a.end = to; a.time = 0.3f; });
        return tile.AddComponent<LoopAnimation>(l => l.listAnimation = [Scale(small, large), Scale(large, small)]);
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
        // A darker rim under the cells seats the board on the ground.
        var first = g.GetTileLocalPosition(0, 0);
        var last = g.GetTileLocalPosition(g.width - 1, g.height - 1);
        var rim = new GameObject("Board Rim", look.Transform);
        rim.Transform.LocalPosition = (first + last) / 2 + new Vector3(0, -0.16f, 0);
        rim.Transform.LocalScale = new Vector3(MathF.Abs(last.X - first.X) + TileSpacing * 1.25f, 0.1f, MathF.Abs(last.Z - first.Z) + TileSpacing * 1.25f);
        rim.AddComponent<MeshRenderer>(r => r.Material = new Material(BoardRim));
    }
}

/*
 * Covers the board of tiles: its geometry, its split into a player and an enemy half, and how
 * Generate fills it from the level data and the saved creatures. BoardWorld builds the board, and
 * most tests read tiles by index, which runs along the columns first and then up the rows. The
 * rebuild tests start from a saved record and call Generate again, since it has to give the same
 * board without changing that record or making more pooled objects.
 */
using System.Numerics;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Level;

public class BoardTests
{
    /// <summary>
    /// Saves Melee2 on tile 6 and Range1 on tile 1, in that order, with creation counts of 3 and 1
    /// for the two categories.
    /// </summary>
    private const string TwoCreatures = """{"creatures":[{"id":2,"tileIndex":6},{"id":101,"tileIndex":1}],"creatureCreates":[{"catagory":1,"count":3},{"catagory":2,"count":1}]}""";

    /// <summary>
    /// With five columns, index = row * 5 + column, so tile 7 is column 2, row 1 and has neighbours
    /// 2, 6, 8 and 12. Tile 17 lies in the last player row, so tile 22 above it is an enemy tile
    /// and does not count.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1, new[] { 2, 6, 8, 12 })]
    [InlineData(0, 0, 0, new[] { 1, 5 })]
    [InlineData(4, 4, 0, new[] { 3, 9 })]
    [InlineData(17, 2, 3, new[] { 12, 16, 18 })]
    [InlineData(19, 4, 3, new[] { 14, 18 })]
    [InlineData(22, 2, 4, new int[0])]
    public void A_tile_knows_its_place_and_only_player_tiles_have_neighbours_bottom_left_right_top(int index, int column, int row, int[] neighbours)
    {
        using var bw = new BoardWorld();
        var tile = bw.Tile(index);
        Assert.Equal(index, tile.index);
        Assert.Equal(new Vector2Int(column, row), tile.position);
        Assert.Same(tile, bw.Board.tiles[column, row]);
        Assert.Equal(neighbours, tile.listNeighbour.Select(t => t.index));
        // Matters for index 17 alone, where the link upwards must be missing too; the other cases
        // pass without a check.
        Assert.Null(index == 17 ? tile.tileTop : null);
    }

    [Fact]
    public void The_five_by_eight_board_splits_into_twenty_player_and_twenty_enemy_tiles_nearest_and_farthest_from_the_camera()
    {
        using var bw = new BoardWorld();
        var b = bw.Board;
        Assert.Equal(Enumerable.Range(0, 40), b.listTile.Select(t => t.index));
        Assert.Equal(Enumerable.Range(0, 20), b.listPlayerTile.Select(t => t.index));
        Assert.Equal(Enumerable.Range(20, 20), b.listEnemyTile.Select(t => t.index));
        Assert.All(b.listPlayerTile, t => Assert.Same(bw.Teams.playerTeam, t.team));
        Assert.All(b.listEnemyTile, t => Assert.Same(bw.Teams.enemyTeam, t.team));
        // The enemy array counts rows from the start of its own half: tile 27 is board row 5,
        // which is enemy row 1.
        Assert.Same(bw.Tile(27), b.tilesEnemy[2, 1]);
        Assert.True(b.IsPlayerTile(bw.Tile(19)));
        Assert.False(b.IsPlayerTile(bw.Tile(20)));
        // Cells of 1.2 centred on the origin; row 0 lies toward the camera (-z).
        Assert.True(Vector3.Distance(new Vector3(-2.4f, 0, -4.2f), bw.Tile(0).Transform.Position) < 1e-5f);
        // Tile 39 is column 4, row 7: (4 - 2) * 1.2 = 2.4 and (7 - 3.5) * 1.2 = 4.2.
        Assert.True(Vector3.Distance(new Vector3(2.4f, 0, 4.2f), bw.Tile(39).Transform.Position) < 1e-5f);
        Assert.Equal(new Vector3(1.2f, 1, 1.2f), bw.Tile(5).Transform.LocalScale);
        // Row 4 is the first enemy row and column -1 is off the board. Both give null instead of
        // failing.
        Assert.Null(b.GetPlayerTileIfCan(new Vector2Int(2, 4)));
        Assert.Null(b.GetPlayerTileIfCan(new Vector2Int(-1, 0)));
        bw.Tw.AssertNoErrors();
    }

    [Fact]
    public void With_an_odd_height_the_middle_row_belongs_to_the_enemy_half()
    {
        // Seven rows halve to 3 for the player, 15 tiles, and leave 4 for the enemy, 20 tiles.
        // Tile 12 is now in the last player row and so loses its upper neighbour.
        using var bw = new BoardWorld(configureBoard: g => g.height = 7);
        var b = bw.Board;
        Assert.Equal(15, b.listPlayerTile.Count);
        Assert.Equal(20, b.listEnemyTile.Count);
        Assert.All(b.listPlayerTile, t => Assert.InRange(t.position.y, 0, 2));
        Assert.Same(bw.Tile(34), b.tilesEnemy[4, 3]);
        Assert.Equal([7, 11, 13], bw.Tile(12).listNeighbour.Select(t => t.index));
    }

    [Fact]
    public void The_first_free_player_tile_is_the_lowest_free_index()
    {
        using var bw = new BoardWorld();
        Assert.Same(bw.Tile(0), bw.Board.GetTileForCreatePlayerCreature());
        for (int i = 0; i < 20; i++) bw.Put(CreatureId.Melee1, i);
        Assert.Null(bw.Board.GetTileForCreatePlayerCreature());
        // Frees 9 before 4, so the result shows that the lowest index wins and not the tile freed
        // first. A full board gives null.
        bw.Tile(9).Delete();
        bw.Tile(4).Delete();
        Assert.Same(bw.Tile(4), bw.Board.GetTileForCreatePlayerCreature());
    }

    [Fact]
    public void A_rebuild_makes_the_enemies_then_the_saved_players_and_leaves_the_record_as_it_was()
    {
        var prefs = BoardWorld.WithSavedBoard(TwoCreatures);
        using var bw = new BoardWorld(prefs: prefs, configureBoard: g => g.poolCreature.manageActiveObjects = true);
        bw.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Range3, 30), new(CreatureId.Melee4, 21)] };
        // Removes the stored key after loading, so any save made during the rebuild would bring it
        // back and be noticed.
        prefs.DeleteKey("CreatureManagerPlayerData");

        bw.Board.Generate();

        Assert.Same(bw.Levels.levelData, bw.Board.levelData);
        // Creation order matters here: enemies in level order come first, then the saved players
        // in record order.
        Assert.Equal(["Range3@30", "Melee4@21", "Melee2@6", "Range1@1"], bw.Board.poolCreature.listActiveObject.Select(c => $"{c.data.id}@{c.tile!.index}"));
        Assert.Equal(["Melee2@6", "Range1@1"], bw.Record.creatures.Select(c => c.ToString()));
        // Placing saved creatures must not count as creating new ones, so the count stays at the
        // stored 3.
        Assert.Equal(3, bw.Record.GetCreatureCreate(CreatureCatagory.Melee)!.count);
        Assert.False(prefs.HasKey("CreatureManagerPlayerData"));
        Assert.False(bw.Tile(22).HasCreature());
        bw.Tw.AssertNoErrors();
    }

    [Fact]
    public void Rebuilding_again_and_again_reuses_the_pooled_creatures_and_models()
    {
        var prefs = BoardWorld.WithSavedBoard(TwoCreatures);
        using var bw = new BoardWorld(prefs: prefs);
        // The first fifty rebuilds let the pools grow to the size they need; the next fifty must
        // not add a single clone.
        for (int i = 0; i < 50; i++) bw.Board.Generate();
        int clones = bw.Board.poolCreature.count + bw.Board.poolCreatureVisual.Sum(p => p.count);
        for (int i = 0; i < 50; i++) bw.Board.Generate();
        Assert.Equal(clones, bw.Board.poolCreature.count + bw.Board.poolCreatureVisual.Sum(p => p.count));
        // The two saved creatures and one enemy; leftovers from earlier rebuilds would raise this
        // number.
        Assert.Equal(3, bw.Board.listTile.Count(t => t.HasCreature()));
    }

    [Fact]
    public void Creatures_face_the_other_side_wear_their_colour_and_range_creatures_hover_with_wings()
    {
        var prefs = BoardWorld.WithSavedBoard(TwoCreatures);
        using var bw = new BoardWorld(prefs: prefs);
        bw.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Range3, 30), new(CreatureId.Melee11, 21)] };
        bw.Board.Generate();

        var playerMelee = bw.Tile(6).creature!;
        var enemyMelee = bw.Tile(21).creature!;
        var enemyRange = bw.Tile(30).creature!;
        Assert.Equal(bw.Tile(21).Transform.Position, enemyMelee.GetPos());
        // The player's creature keeps the identity rotation while the enemy's looks along -z,
        // towards the player half. The dot product leaves room for rounding.
        Assert.Equal(Quaternion.Identity, playerMelee.Transform.Rotation);
        Assert.True(Vector3.Dot(enemyMelee.Transform.Forward, -Vector3.UnitZ) > 0.999f);
        Assert.Equal(playerMelee.data.material, playerMelee.visual!.listRenderer[1].Material.Color);
        Assert.Equal(enemyMelee.data.material, enemyMelee.visual!.listRenderer[1].Material.Color);
        Assert.NotEqual(playerMelee.data.material, enemyMelee.data.material);
        Assert.True(enemyRange.visual!.pose!.wingL!.GameObject.ActiveSelf);
        Assert.False(playerMelee.visual.pose!.wingL!.GameObject.ActiveSelf);
        // Offsets apply to the visual within the creature, so the creature itself stays at its
        // tile's position. The range creature is raised by 0.2.
        Assert.Equal(new Vector3(0, 0, CreatureVisual.PlayerCleaturePosOffsetZ), playerMelee.visual.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, 0.2f, 0), enemyRange.visual.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.5f), enemyMelee.visual.Transform.LocalScale);
        // The radius follows the visual's size: at a scale of 1.5 it is 0.75.
        Assert.Equal(0.75f, enemyMelee.visual.radius, 5);
        Assert.Contains(playerMelee.visual.listRenderer[1], bw.World.Rendering.Renderers);
    }

    [Fact]
    public void A_placement_off_the_board_is_left_out_with_an_error()
    {
        using var bw = new BoardWorld();
        // The board ends at tile 39, so 44 does not exist. It comes first in the list to prove
        // that the next placement, on 23, is still carried out.
        bw.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Melee1, 44), new(CreatureId.Melee1, 23)] };
        bw.Board.Generate();
        Assert.True(bw.Tile(23).HasCreature());
        // Exactly one error has to name the tile, so a bad level entry can be found from the log.
        Assert.Single(bw.Tw.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("tile 44"));
    }
}

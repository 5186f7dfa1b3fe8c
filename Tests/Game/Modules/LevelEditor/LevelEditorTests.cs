/*
 * Drives the level editor inside a started game and checks what reaches the level data, the board,
 * the screens and the disk. A test builds its own LevelEditorWorld, opens a level with Edit,
 * touches tiles or buttons over stepped frames, then compares the manager's level data, the
 * board's tiles and the names the save hooks have written. The hooks given to that world decide
 * how leaving a painted level ends: with none it stays open with a problem text, KeptInMemory lets
 * it close, and LevelEditorSaveHooks writes it under a temporary folder that the test deletes in
 * its finally block.
 */
using Xunit;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.LevelEditor;

public sealed class LevelEditorTests
{
    [Fact]
    public void The_board_is_the_game_board_with_the_upper_four_rows_the_enemys()
    {
        using var w = new LevelEditorWorld();
        w.Edit(1);
        Assert.Equal(LevelData.BoardWidth * LevelData.BoardHeight, w.Board.listTile.Count);
        // Position (2, 5) having index 27 fits row-by-row numbering with five tiles to a row: 5 *
        // 5 + 2. The tile numbers in the other tests rest on this: 27, 30 and 39 lie in the
        // enemy's rows (y of 4 and up), 3 and 12 in the player's.
        var tile = w.Board.listTile.Single(t => t.position == new Vector2Int(2, 5));
        Assert.Equal(27, tile.index);
        Assert.All(w.Board.listTile, t => Assert.Equal(t.position.y >= 4 ? TeamType.Enemy : TeamType.Player, t.team));
        Assert.True(w.Tile(0).goLight!.ActiveSelf);
        Assert.True(w.Tile(1).goDark!.ActiveSelf);
    }

    [Fact]
    public void A_finger_held_on_an_empty_enemy_tile_paints_one_creature_stored_with_that_tiles_index()
    {
        using var w = new LevelEditorWorld();
        w.Edit(1);
        // No palette item is tapped first: opening a level already leaves the brush on a creature,
        // and this line fails if it does not.
        var selected = w.Input.brush.creature!.data.id;
        Assert.False(w.Tile(27).HasCreature());
        int before = w.Level.creatures.Count;

        // Twelve frames on one tile, so the creature painted in the first of them must not be
        // painted again in the rest; the count below may rise by one only.
        w.Hold(27, frames: 12);

        Assert.Equal(before + 1, w.Level.creatures.Count);
        Assert.Single(w.Level.creatures, c => c.tileIndex == 27 && c.id == selected);
        Assert.Equal(selected, w.Tile(27).creature!.data.id);
        // Hold steps two more frames after lifting the finger, which gives the highlight time to
        // go out.
        Assert.Equal(LevelEditorTileHighlightType.None, HighlightOf(w.Tile(27)));
    }

    [Fact]
    public void Tapping_a_level_opens_it_and_tapping_the_brush_and_back_buttons_works()
    {
        // The hooks are needed for the Back tap at the end: the level closes only when leaving it
        // can succeed.
        using var w = new LevelEditorWorld(hooks: new EditorUtility.KeptInMemory());
        // List entries count from 0 and levels from 1, so entry 39 opens level 40.
        w.Tap(w.Context.selectionView!.items[39].GameObject);
        Assert.Equal(40, w.Manager.levelData?.levelNo);
        Assert.False(w.Context.selectionView.GameObject.ActiveSelf);

        w.Tap(w.Context.editingView!.creatureItemList!.items[2].GameObject);
        Assert.Same(w.Context.editingView.creatureItemList!.items[2], w.Input.brush.creature);
        Assert.True(w.Input.brush.creature!.view!.goBrushSelected!.ActiveSelf);
        Assert.False(w.Context.editingView.creatureItemList!.items[0].view!.goBrushSelected!.ActiveSelf);

        w.Tap(w.Context.editingView.Transform.Find("Top Bar/Delete")!.GameObject);
        Assert.Equal(LevelEditorInputBrushOperation.Delete, w.Input.brush.operation);
        w.Tap(w.Context.editingView.Transform.Find("Top Bar/Back")!.GameObject);
        Assert.Null(w.Manager.levelData);
        Assert.True(w.Context.selectionView.GameObject.ActiveSelf);
    }

    [Fact]
    public void Creating_on_a_player_tile_or_an_occupied_tile_changes_nothing()
    {
        using var w = new LevelEditorWorld();
        w.Edit(1);
        // Records is a lazy query over the live list. Without ToList it would be read after the
        // holds and compare the list with itself.
        var records = LevelEditorWorld.Records(w.Level).ToList();
        int occupied = w.Level.creatures[0].tileIndex;

        w.Hold(12, frames: 5);
        // The two refusals are separate cases: tile 12 is empty but on the player's side, while
        // this one is an enemy tile that level 1 already fills.
        w.Hold(occupied, frames: 5);

        Assert.Equal(records, LevelEditorWorld.Records(w.Level));
        Assert.False(w.Tile(12).HasCreature());
    }

    [Fact]
    public void Deleting_removes_every_record_on_the_tile_duplicates_too()
    {
        using var w = new LevelEditorWorld();
        w.Edit(1);
        w.Hold(27, frames: 3);
        // Added to the data directly, because painting refuses an occupied tile. With the one
        // painted above, tile 27 now has three records but shows a single creature, so a delete
        // that removed just the shown one would leave two behind.
        w.Level.creatures.Add(new CreatureTileData(CreatureId.Melee1, 27));
        w.Level.creatures.Add(new CreatureTileData(CreatureId.Melee2, 27));

        w.Context.editingView!.GetComponent<LevelEditorInputBrushView>()!.OnCreatureDeleteClick();
        w.Hold(27, frames: 3);

        Assert.DoesNotContain(w.Level.creatures, c => c.tileIndex == 27);
        Assert.False(w.Tile(27).HasCreature());
        // Guards against a delete that empties the whole level: the creatures on other tiles must
        // remain.
        Assert.NotEmpty(w.Level.creatures);
    }

    [Fact]
    public void The_level_list_and_the_palette_are_built_once_the_palette_in_catalogue_order_from_the_first_creature()
    {
        using var w = new LevelEditorWorld(hooks: new EditorUtility.KeptInMemory());
        int total = w.Context.levelManagerData!.totalLevels;
        w.Edit(1);
        var palette = w.Context.editingView!.creatureItemList!;
        Assert.Same(palette.items[0], w.Input.brush.creature);
        // The palette's labels are parsed back into ids, so this checks both the order and that
        // each label is the name of a CreatureId; Enum.Parse throws on any other text.
        Assert.Equal(w.Context.creatureManagerData!.creatures.Select(c => c.id), palette.items.Select(i => i.view!.textCreatureId!.Text).Select(Enum.Parse<CreatureId>));
        Assert.Same(palette.items[5], palette.GetItem(w.Context.creatureManagerData.creatures[5]));
        w.Manager.EndEditing();
        // The second opening is what would show a rebuild: entries added again would double the
        // counts compared below.
        w.Edit(2);
        w.Manager.EndEditing();

        Assert.Equal(total, w.Context.selectionView!.items.Count);
        Assert.Equal(Enumerable.Range(1, total), w.Context.selectionView.items.Select(i => i.levelNo));
        Assert.Equal(w.Context.creatureManagerData.creatures.Count, palette.items.Count);
        Assert.True(w.Context.selectionView.GameObject.ActiveSelf);
    }

    [Fact]
    public void Switching_levels_clears_the_board_and_shows_only_the_new_levels_creatures()
    {
        using var w = new LevelEditorWorld();
        w.Edit(40);
        // Shown lists creatures in tile order and Records sorts by tile index, both as "id@tile",
        // so equality means one creature on the board for each record and none left over from
        // another level.
        Assert.Equal(LevelEditorWorld.Records(w.Level), w.Shown);
        w.Manager.EndEditing();
        w.Edit(1);

        Assert.Equal(LevelEditorWorld.Records(w.Level), w.Shown);
        Assert.Equal("Level 1", w.Context.editingView!.textLevel!.Text);
    }

    [Fact]
    public void An_invalid_level_is_not_saved_and_the_editor_stays_on_it_saying_why()
    {
        var dir = Directory.CreateTempSubdirectory("sorvanta-editor-").FullName;
        try
        {
            var hooks = new LevelEditorSaveHooks(dir, new Logger());
            using var w = new LevelEditorWorld(hooks: hooks);
            w.Edit(1);
            // Tile 3 is in the bottom row, on the player's side, so the record is refused for its
            // place and the problem names tileIndex.
            w.Level.creatures.Add(new CreatureTileData(CreatureId.Melee1, 3));

            w.Manager.EndEditing();

            Assert.NotNull(w.Manager.levelData);
            Assert.Contains("tileIndex", w.Manager.saveProblem);
            Assert.True(w.Context.editingView!.goProblem!.ActiveSelf);
            Assert.Empty(hooks.Written);
            // The temporary folder starts empty, so a level folder in it could come only from a
            // save that began writing before it had checked the level.
            Assert.False(Directory.Exists(Path.Combine(dir, LevelManagerData.Folder)));

            // Takes the misplaced record out again, so that the next refusal can come from the
            // unknown id 9999 alone; tile 30 is a valid place.
            w.Level.creatures.RemoveAt(w.Level.creatures.Count - 1);
            w.Level.creatures.Add(new CreatureTileData((CreatureId)9999, 30));
            Assert.False(w.Manager.SaveLevel());
            Assert.Contains("9999", w.Manager.saveProblem);
            Assert.Empty(hooks.Written);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Without_a_way_to_write_back_leaves_the_level_open_saying_so()
    {
        using var w = new LevelEditorWorld();
        w.Edit(1);
        // Gives the level an unsaved change, which leaving must not lose when there are no hooks
        // to write it.
        w.Hold(27, frames: 2);

        w.Manager.EndEditing();

        Assert.NotNull(w.Manager.levelData);
        Assert.Contains("was not saved", w.Manager.saveProblem);
        Assert.True(w.Context.editingView!.goProblem!.ActiveSelf);
        Assert.Contains(w.Tw.Logs.Entries, e => e.Message == w.Manager.saveProblem);
    }

    [Fact]
    public void A_level_painted_and_saved_on_the_loops_thread_of_a_game_built_on_another_loads_in_the_game()
    {
        var dir = Directory.CreateTempSubdirectory("sorvanta-editor-").FullName;
        try
        {
            // Works on a copy of the data, since the hooks write into the same folder the store
            // reads; the tests' own Data folder stays as it was.
            CopyDirectory(Path.Combine(AppContext.BaseDirectory, "Data"), dir);
            List<string> painted;
            var hooks = new LevelEditorSaveHooks(dir, new Logger());
            // The braces end the editor's world before the second game starts, so the static
            // contexts read further down belong to that game.
            using (var w = new LevelEditorWorld(new AssetStore(dir), hooks: hooks, builtElsewhere: true))
            {
                w.Edit(1);
                w.Hold(27, frames: 2);
                w.Hold(39, frames: 2);
                painted = [.. LevelEditorWorld.Records(w.Level)];
                w.Manager.EndEditing();
                // A null level means the save went through, as a refused one would have kept it
                // open.
                Assert.Null(w.Manager.levelData);
                Assert.Equal([LevelEditorSaveHooks.AssetName(1)], hooks.Written);

                // A level left open when the program ends is saved too.
                w.Edit(2);
                w.Hold(27, frames: 2);
                // Level 2 is never left with EndEditing; the quit notice alone has to write it.
                // Written keeps earlier names, so both levels are expected, in the order saved.
                w.World.Application.NotifyQuitting();
                Assert.Equal([LevelEditorSaveHooks.AssetName(1), LevelEditorSaveHooks.AssetName(2)], hooks.Written);
                Assert.Contains("27", painted.Last(p => p.EndsWith("@27", StringComparison.Ordinal)));
            }

            using var game = new TestGame(prefs: TestGame.AtLevel(1), assets: new AssetStore(dir)).StartToMerge();
            var level = MainContext.Instance.levelManager!.levelData!;
            Assert.Equal(painted, LevelEditorWorld.Records(level));
            // Counting filled enemy tiles also shows that no record was dropped or shares a tile
            // with another when the game builds the level.
            Assert.Equal(painted.Count, GameplayContext.Instance.levelGenerator!.listEnemyTile.Count(t => t.HasCreature()));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Both conditions must hold: a Dev build that was not asked starts in Gameplay, and so do Prod
    /// and ProdTest even when asked.
    /// </summary>
    [Theory]
    [InlineData(BuildConfigType.Dev, true, SceneName.LevelEditor)]
    [InlineData(BuildConfigType.Dev, false, SceneName.Gameplay)]
    [InlineData(BuildConfigType.Prod, true, SceneName.Gameplay)]
    [InlineData(BuildConfigType.ProdTest, true, SceneName.Gameplay)]
    public void Only_a_dev_build_opens_the_editor(BuildConfigType build, bool asked, SceneName expected) =>
        Assert.Equal(expected, LevelEditorScene.StartScene(new GameServices { OpenLevelEditor = asked, BuildType = build }));

    /// <summary>
    /// Reads the highlight from the objects that are switched on. Valid wins if both are on, and
    /// None means neither is.
    /// </summary>
    private static LevelEditorTileHighlightType HighlightOf(LevelEditorTile t) =>
        t.goHighlightValid!.ActiveSelf ? LevelEditorTileHighlightType.Valid
        : t.goHighlightInvalid!.ActiveSelf ? LevelEditorTileHighlightType.Invalid : LevelEditorTileHighlightType.None;

    /// <summary>
    /// Copies files with their relative paths, creating folders as needed; empty folders are not
    /// carried over. File.Copy is called without overwrite, so a file already present in the target
    /// makes it throw.
    /// </summary>
    private static void CopyDirectory(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}

/*
 * Drives the authoring commands through DataCopy.Run and checks the exit code, the text they
 * return and the catalogue, scene or save they change. Text passed as the first argument stands
 * for the clipboard, and the command's output is what it would copy back, so one command's output
 * can be fed to the next. Refused commands are compared with the committed files to show that
 * nothing was written. Tests that need a save create a preferences database in a folder inside the
 * copy.
 */
using Sorvanta.Engine.Persistence;
using Xunit;

namespace Sorvanta.Tests.Tools.Authoring;

public class AuthoringCommandsTests : IDisposable
{
    private const string Catalogue = "Creature/CreatureManagerData";
    private const string Scene = "Creature/CreatureManagerScene";
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts from an
    /// unchanged copy and Dispose removes it afterwards.
    /// </summary>
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("set-creature-no")]
    [InlineData("set-creature-sprites")]
    [InlineData("set-creature-egg-colors")]
    public void Actions_the_committed_catalogue_already_follows_rewrite_it_byte_for_byte(string command)
    {
        // The committed file already holds the result, so equal text also pins the writer's
        // layout: a change in key order or number format would fail here.
        var (exit, _, messages) = data.Run("", command);
        Assert.True(exit == 0, messages);
        Assert.Equal(DataCopy.Committed(Catalogue), data.Text(Catalogue));
    }

    [Fact]
    public void A_text_column_round_trips_through_the_clipboard_on_standard_input_and_output()
    {
        // One title for each of the sixty creatures, thirty melee and thirty range.
        var titles = Enumerable.Range(1, 60).Select(i => $"Name {i}").ToList();
        var (exit, _, messages) = data.Run(string.Join("\n", titles) + "\n", "paste-creature-texts", "--column", "title");
        Assert.True(exit == 0, messages);
        Assert.Contains("\"title\": \"Name 60\"", data.Text(Catalogue));

        // Twelve cells on one tab-separated line, three to a creature. The title column is the
        // first of each three, so cells 0, 3, 6 and 9 come back, one to a line.
        var triples = string.Join("\t", titles.Take(4).SelectMany(t => new[] { t, "known", "about" }));
        var (_, output, _) = data.Run(triples, "copy-creature-texts", "--column", "title");
        Assert.Equal("Name 1\nName 2\nName 3\nName 4\n", output);
    }

    /// <summary>
    /// The first value is the clipboard and xUnit gathers the rest into args. The board cases break
    /// one rule at a time: tile 20 lies past the last player tile, 19; id 999 is no creature; two
    /// creatures share tile 0; a key is misspelt; a count is negative. The model cases give three
    /// sources for two targets, a malformed range and an unknown look.
    /// </summary>
    [Theory]
    [InlineData("", "paste-creature-texts", "--column", "title")]
    [InlineData("one\ntwo\n", "paste-creature-texts", "--column", "dis")]
    [InlineData("x", "paste-creature-texts", "--column", "nickname")]
    [InlineData("not json", "board-paste")]
    [InlineData("{\"creatures\": [{\"id\": 1, \"tileIndex\": 20}]}", "board-paste")]
    [InlineData("{\"creatures\": [{\"id\": 999, \"tileIndex\": 0}]}", "board-paste")]
    [InlineData("{\"creatures\": [{\"id\": 1, \"tileIndex\": 0}, {\"id\": 2, \"tileIndex\": 0}]}", "board-paste")]
    [InlineData("{\"creatures\": [], \"cretureCreates\": []}", "board-paste")]
    [InlineData("{\"creatures\": [], \"creatureCreates\": [{\"catagory\": 1, \"count\": -1}]}", "board-paste")]
    [InlineData("", "copy-model-visuals", "--from", "1-3", "--to", "101-102")]
    [InlineData("", "copy-model-visuals", "--from", "1-x", "--to", "101-102")]
    [InlineData("", "assign-model-visuals", "--visuals", "Mouse,Dragon", "--to", "1-2")]
    public void Bad_input_changes_no_file_and_says_why(string clipboard, params string[] args)
    {
        var (exit, _, messages) = data.Run(clipboard, args);
        Assert.Equal(1, exit);
        Assert.NotEqual("", messages.Trim());
        // Both files are compared because the cases mix commands that edit the catalogue with
        // board-paste, which edits the scene.
        Assert.Equal(DataCopy.Committed(Catalogue), data.Text(Catalogue));
        Assert.Equal(DataCopy.Committed(Scene), data.Text(Scene));
    }

    [Fact]
    public void A_board_copied_from_a_save_pastes_as_the_default_board_and_the_game_loads_it()
    {
        // The block closes the database before board-copy opens the same file.
        using (var prefs = new SqlitePrefsStore(Path.Combine(data.Dir, "saves", DataFolder.PrefsFileName)))
        {
            // Ids 2 and 101 come back below as Melee2 and Range1, and category 1 is the melee
            // record whose count of 4 is checked.
            prefs.SetString("CreatureManagerPlayerData", "{\"creatures\":[{\"id\":2,\"tileIndex\":3},{\"id\":101,\"tileIndex\":19}],\"creatureCreates\":[{\"catagory\":1,\"count\":4},{\"catagory\":2,\"count\":1}]}");
            prefs.Flush();
        }
        var (exit, board, messages) = data.Run("", "board-copy", "--saves", Path.Combine(data.Dir, "saves"));
        Assert.True(exit == 0, messages);

        (exit, _, messages) = data.Run(board, "board-paste");
        Assert.True(exit == 0, messages);
        var scene = new Sorvanta.Engine.Assets.AssetStore(data.Dir).Load<CreatureManagerSceneData>(Scene);
        Assert.Equal(["Melee2@3", "Range1@19"], scene.defaultBoard.creatures.Select(c => c.ToString()));
        Assert.Equal(4, scene.defaultBoard.GetCreatureCreate(CreatureCatagory.Melee)!.count);
    }

    [Fact]
    public void Egg_colours_come_from_the_mapping_by_sprite_and_a_sprite_it_lacks_changes_nothing()
    {
        var folder = Path.Combine(data.Dir, "Helper", "QuelmColor");
        Directory.CreateDirectory(folder);
        var sprites = Enumerable.Range(1, 15).SelectMany(i => new[] { $"Melee{i}", $"Range{i}" }).ToList();
        // Writes two parallel lists, one colour for each sprite at the same position, and replaces
        // the mapping of an earlier call.
        void Mapping(IEnumerable<string> names) => File.WriteAllText(Path.Combine(folder, "QuelmSpriteAndEggColorMapping.json"),
            $"{{\"listSprite\": [{string.Join(",", names.Select(n => $"\"{n}\""))}], \"listEggColor\": [{string.Join(",", names.Select(_ => "{\"R\":0.5,\"G\":0.25,\"B\":0,\"A\":1}"))}]}}");

        // With one sprite missing the command must stop before saving, even though the other
        // twenty-nine could be coloured.
        Mapping(sprites.Where(s => s != "Range7"));
        var (exit, _, messages) = data.Run("", "set-creature-egg-colors");
        Assert.Equal(1, exit);
        Assert.Contains("'Range7'", messages);
        Assert.Equal(DataCopy.Committed(Catalogue), data.Text(Catalogue));

        Mapping(sprites);
        (exit, _, messages) = data.Run("", "set-creature-egg-colors");
        Assert.True(exit == 0, messages);
        var saved = new Sorvanta.Engine.Assets.AssetStore(data.Dir).Load<CreatureManagerData>(Catalogue);
        // The colour built without an alpha equals the mapping's, whose A is 1.
        Assert.All(saved.creatures, c => Assert.Equal(new Color(0.5f, 0.25f, 0f), c.colorEgg));
    }

    [Fact]
    public void Model_looks_are_copied_and_assigned_by_id()
    {
        var (exit, _, messages) = data.Run("", "copy-model-visuals", "--from", "1-3", "--to", "101-103");
        Assert.True(exit == 0, messages);
        (exit, _, messages) = data.Run("", "assign-model-visuals", "--visuals", "Tiger,Tiger", "--to", "1,2");
        Assert.True(exit == 0, messages);
        var saved = new Sorvanta.Engine.Assets.AssetStore(data.Dir).Load<CreatureManagerData>(Catalogue);
        var committed = new Sorvanta.Engine.Assets.AssetStore(Path.Combine(Support.SourceTree.Root, "Game", "Data")).Load<CreatureManagerData>(Catalogue);
        // Creatures 101 to 103 sit at positions 30 to 32, after the thirty melee ones. The
        // expected looks come from the committed catalogue because the second command has already
        // changed creatures 1 and 2 in the copy.
        Assert.Equal(committed.creatures.Take(3).Select(c => c.visualType), saved.creatures.Skip(30).Take(3).Select(c => c.visualType));
        Assert.Equal([CreatureVisualType.Tiger, CreatureVisualType.Tiger], saved.creatures.Take(2).Select(c => c.visualType));
    }

    [Fact]
    public void The_board_filler_places_creatures_on_the_free_tiles_only_and_counts_no_purchase()
    {
        var saves = Path.Combine(data.Dir, "saves");
        Directory.CreateDirectory(saves);
        var (exit, _, messages) = data.Run("", "fill-board", "--saves", saves, "--category", "Range");
        Assert.True(exit == 0, messages);
        // 20 player tiles for 30 range creatures: the first 20 in catalogue order.
        Assert.Contains("Placed 20 Range creatures; 10 had no free tile.", messages);
        (exit, _, messages) = data.Run("", "fill-board", "--saves", saves, "--category", "Melee", "--shuffle");
        // The range creatures took tiles 0 to 19 in the first run, so shuffling has no free tile
        // to work with and all thirty are left over.
        Assert.Contains("Placed 0 Melee creatures; 30 had no free tile.", messages);

        // Opened only after both runs, and closed at the end of the method, before Dispose deletes
        // the folder that holds it.
        using var prefs = new SqlitePrefsStore(Path.Combine(saves, DataFolder.PrefsFileName));
        var board = Sorvanta.Engine.Serialization.Json.Deserialize<CreatureManagerPlayerData>(prefs.GetString("CreatureManagerPlayerData"));
        // The second run must leave the first one's board as it was: Range1 on tile 0 up to
        // Range20 on tile 19.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"Range{i + 1}@{i}"), board.creatures.Select(c => c.ToString()));
        Assert.All(board.creatureCreates, r => Assert.Equal(0, r.count));
    }
}

/*
 * Starts the game on its real scenes and data and checks the board in four ways: its contents for
 * level 1, its framing by the camera, its state after a restart from saved preferences, and the
 * error screen shown when a data file is broken. The broken-data tests copy the data to a
 * temporary folder, damage one file there and start a game on an asset store over that copy.
 * Contexts are reached through static instances, so they are read only after the game has been
 * started.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>The real scenes and data: the board after start-up, a restart, and data that must stop start-up.</summary>
public class BoardStartUpTests
{
    private static TestWorld StartUp(TestGame game) => game.StartToMerge().Tw;

    [Fact]
    public void After_start_up_the_board_holds_the_enemy_team_of_level_1_and_an_empty_player_half()
    {
        using var game = new TestGame();
        var tw = StartUp(game);
        var board = GameplayContext.Instance.levelGenerator!;
        var level = MainContext.Instance.levelManager!;

        Assert.Equal(1, level.GetLevelProgress());
        Assert.Equal(40, board.listTile.Count);
        // Both sides become id@tile strings in list order, so a wrong creature, a wrong tile, a
        // missing one and an extra one all fail the same comparison.
        Assert.Equal(level.levelData!.creatures.Select(c => c.ToString()),
            board.listEnemyTile.Where(t => t.HasCreature()).Select(t => $"{t.creature!.data.id}@{t.index}"));
        Assert.All(board.listPlayerTile, t => Assert.False(t.HasCreature()));
        Assert.True(MainContext.Instance.creatureManager!.CanCreateCreature());
        tw.AssertNoErrors();
    }

    [Fact]
    public void The_board_fills_a_portrait_screen_and_a_ray_through_a_tiles_screen_point_finds_that_tile()
    {
        using var game = new TestGame();
        var tw = StartUp(game);
        var board = GameplayContext.Instance.levelGenerator!;
        var cam = MainContext.Instance.cam!;
        // The minima start at 1 and the maxima at 0, the opposite ends of the viewport range, so
        // corners inside the screen narrow in on the true extent.
        float minX = 1, maxX = 0, minY = 1, maxY = 0;
        foreach (var tile in board.listTile)
        {
            // Half the width of a tile drawn at 92% of the spacing. Adding it to the centre in x
            // and z gives the four corners, so the extent covers whole tiles and not just their
            // centres.
            const float half = BoardScene.TileSpacing * 0.92f / 2;
            foreach (var corner in new[] { new Vector3(-half, 0, -half), new Vector3(half, 0, half), new Vector3(-half, 0, half), new Vector3(half, 0, -half) })
            {
                var v = cam.WorldToViewportPoint(tile.Transform.Position + corner);
                (minX, maxX, minY, maxY) = (MathF.Min(minX, v.X), MathF.Max(maxX, v.X), MathF.Min(minY, v.Y), MathF.Max(maxY, v.Y));
            }
            // Goes to the screen and back: the tile's centre is projected to a point, and a ray
            // through that point must hit the same tile. The layer mask keeps objects on other
            // layers from taking the hit.
            var screen = cam.WorldToScreenPoint(tile.Transform.Position);
            Assert.True(tw.World.Physics.Raycast(cam.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit, 100, LayerMask.Of(BoardScene.TileLayer)));
            Assert.Same(tile, hit.GameObject.GetComponent<Tile>());
        }
        // Edge to edge: the front row's outer cells touch the screen's sides.
        Assert.InRange(minX, -0.03f, 0.1f);
        // Viewport coordinates run from 0 to 1 across the screen, so the sides may overshoot by at
        // most 0.03. Height is stricter: the whole board must lie inside.
        Assert.InRange(maxX, 0.9f, 1.03f);
        Assert.True(minY > 0 && maxY < 1, $"the board runs from {minY} to {maxY} of the screen height");
        // The player's half is the lower part of the screen.
        Assert.True(cam.WorldToViewportPoint(board.listTile[0].Transform.Position).Y < cam.WorldToViewportPoint(board.listTile[39].Transform.Position).Y);
    }

    [Fact]
    public void The_level_number_and_the_board_survive_a_restart()
    {
        // Only these strings pass from the first game to the second, so whatever the second one
        // shows must have come from the preferences.
        var saved = new Dictionary<string, string>();
        using (var game = new TestGame())
        {
            var first = StartUp(game);
            var creatures = MainContext.Instance.creatureManager!;
            creatures.CreateCreature(CreatureCatagory.Melee, true, true, true);
            creatures.CreateCreature(CreatureCatagory.Range, true, true, true);
            MainContext.Instance.levelManager!.AdvanceLevel();
            // Copied while the first game is still alive; the using block disposes it right after.
            foreach (var key in new[] { "CreatureManagerPlayerData", "LevelPlayerData" }) saved[key] = first.World.Prefs.GetString(key);
        }

        var prefs = new MemoryPrefsStore();
        foreach (var (key, value) in saved) prefs.SetString(key, value);
        using var again = new TestGame(prefs);
        var second = StartUp(again);

        var board = GameplayContext.Instance.levelGenerator!;
        // The first game starts at level 1 and advances once, so the restart must load level 2,
        // with that level's enemies on the board.
        Assert.Equal(2, MainContext.Instance.levelManager!.levelData!.levelNo);
        // The two creatures were created in the order Melee, Range, and must come back on tiles 0
        // and 1 in that order.
        Assert.Equal(CreatureId.Melee1, board.listTile[0].creature!.data.id);
        Assert.Equal(CreatureId.Range1, board.listTile[1].creature!.data.id);
        Assert.Equal(1, MainContext.Instance.creatureManager!.playerData.value.GetCreatureCreate(CreatureCatagory.Range)!.count);
        Assert.Equal(MainContext.Instance.levelManager!.levelData!.creatures.Count, board.listEnemyTile.Count(t => t.HasCreature()));
        second.AssertNoErrors();
    }

    /// <summary>
    /// Each row gives the file to damage, the field the error must name, and the path it must show.
    /// An empty field stands for a file that is missing altogether, where the message says "file
    /// not found" instead. Break must make the matching damage for each file name.
    /// </summary>
    [Theory]
    [InlineData("Creature/CreatureManagerData.json", "creatures[0].hp", "Data/Creature/CreatureManagerData.json")]
    [InlineData("Creature/CreatureManagerScene.json", "windowRows", "Data/Creature/CreatureManagerScene.json")]
    [InlineData("Levels/LevelData 3.json", "", "Data/Levels/LevelData 3.json")]
    [InlineData("Levels/LevelData 9.json", "creatures", "Data/Levels/LevelData 9.json")]
    [InlineData("Levels/LevelData 12.json", "levelNo", "Data/Levels/LevelData 12.json")]
    [InlineData("Coin/CoinSystemScene.json", "defaultCoin.coin", "Data/Coin/CoinSystemScene.json")]
    [InlineData("BuildConfig/BuildConfig Dev.json", "type", "Data/BuildConfig/BuildConfig Dev.json")]
    [InlineData("HUDFPS/HUDFPSBuildConfig Prod.json", "type", "Data/HUDFPS/HUDFPSBuildConfig Prod.json")]
    [InlineData("Pictures/PictureAtlas.json", "", "Data/Pictures/PictureAtlas.json")]
    [InlineData("FeatureUnlock/FeatureUnlockManagerData.json", "list[1].sprite.picture", "Data/FeatureUnlock/FeatureUnlockManagerData.json")]
    public void Broken_data_stops_start_up_with_a_message_naming_the_file_and_field(string file, string field, string named)
    {
        using var folder = new TempFolder();
        var data = folder.Combine("Data");
        CopyGameData(data);
        Break(Path.Combine(data, file));

        using var game = new TestGame(assets: new AssetStore(data));
        var tw = game.Tw;
        tw.Step(30);

        // Exactly one error may be logged, so a single broken file must not set off follow-up
        // errors. The check for "   at " further down rejects a message that carries a stack
        // trace.
        var error = Assert.Single(tw.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(named, error.Message);
        Assert.Contains(field.Length == 0 ? "file not found" : $"field '{field}'", error.Message);
        Assert.DoesNotContain("   at ", error.Message);
        // The Initialization object must not be among the persistent roots, which shows that
        // start-up stopped before it and did not carry on with bad data.
        Assert.DoesNotContain(tw.World.Scenes.Persistent.GetRootObjects(), g => g.Name == "Initialization");

        // The window says which file is broken, where and why, over everything else, with a way out.
        Assert.Equal(named, game.Root.DataError!.File);
        // Reads the texts from the draw list, so a label that exists but is not drawn does not
        // count as shown.
        var shown = tw.World.UI.DrawList.Select(i => i.Graphic).OfType<TextLabel>().Select(t => t.Text).ToList();
        Assert.Contains(DataErrorScreen.Title, shown);
        Assert.Contains(named, shown);
        Assert.Contains(shown, t => t.Contains(field.Length == 0 ? "file not found" : $"Field '{field}'"));
        // The last entry in the list must belong to the error canvas, which is how the test checks
        // that it lies over the rest.
        Assert.Equal("Data Error Canvas", tw.World.UI.DrawList[^1].Canvas.GameObject.Name);
        // Takes the first drawn graphic that sits on or under a button, and invokes its click
        // handlers directly instead of sending pointer input.
        var quit = tw.World.UI.DrawList.Select(i => i.Graphic.GameObject.GetComponentInParent<Button>()).First(b => b is not null)!;
        quit.OnClick.Invoke();
        Assert.True(tw.World.Application.QuitRequested);
    }

    /// <summary>
    /// Damages one file in the copied data, chosen by file name alone. Apart from the two deleted
    /// files, the result stays valid JSON with one bad value, so the failure comes from checking
    /// the data and not from parsing it.
    /// </summary>
    private static void Break(string path)
    {
        var name = Path.GetFileName(path);
        if (name is "LevelData 3.json" or "PictureAtlas.json")
        {
            File.Delete(path);
            return;
        }
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        switch (name)
        {
            case "CreatureManagerData.json": json["creatures"]![0]!["hp"] = 0; break;
            case "CreatureManagerScene.json": json["windowRows"]!.AsArray().RemoveAt(1); break;
            // The number in the file no longer agrees with its name: LevelData 12 now claims to be
            // level 13.
            case "LevelData 12.json": json["levelNo"] = 13; break;
            case "CoinSystemScene.json": json["defaultCoin"]!["coin"] = -5; break;
            case "BuildConfig Dev.json": json["type"] = 7; break;
            case "HUDFPSBuildConfig Prod.json": json["type"] = 0; break;
            // The name has the right type but matches no picture, so only a check across files can
            // find it.
            case "FeatureUnlockManagerData.json": json["list"]![1]!["sprite"]!["picture"] = "NoSuchPicture"; break;
            // Reached by LevelData 9, whose creature list becomes empty. A new row for another
            // file needs its own case, or it lands here and has its creatures cleared.
            default: json["creatures"]!.AsArray().Clear(); break;
        }
        File.WriteAllText(path, json.ToJsonString());
    }

    [Fact]
    public void A_broken_file_found_later_in_start_up_shows_the_same_screen_even_where_its_reader_copes()
    {
        using var folder = new TempFolder();
        var data = folder.Combine("Data");
        CopyGameData(data);
        var table = Path.Combine(data, "Localization", "Strings", "en.json");
        // Adds a property called surplus right after the opening brace. The JSON still parses, and
        // the error must name the extra property as its field.
        File.WriteAllText(table, File.ReadAllText(table).Replace("{", "{ \"surplus\": 1,", StringComparison.Ordinal));

        using var game = new TestGame(assets: new AssetStore(data));
        // Twice as many steps as the other broken-data test, since this file is read later in
        // start-up.
        game.Tw.Step(60);

        Assert.Equal("Data/Localization/Strings/en.json", game.Root.DataError!.File);
        Assert.Equal("surplus", game.Root.DataError.Field);
        Assert.Contains(game.Tw.World.UI.DrawList, i => i.Graphic is TextLabel { Text: DataErrorScreen.Title });
    }

    /// <summary>
    /// Copies the JSON files with their subfolders, so the relative paths in the expected messages
    /// still hold. File.Copy refuses to overwrite, so the target must not hold these files yet.
    /// </summary>
    private static void CopyGameData(string to)
    {
        var from = Path.Combine(AppContext.BaseDirectory, "Data");
        foreach (var file in Directory.GetFiles(from, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}

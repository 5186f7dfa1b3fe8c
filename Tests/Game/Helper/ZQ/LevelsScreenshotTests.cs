/*
 * Tests the developer tool that plays through the levels and writes one screenshot of each into an
 * SS folder. Every game here starts at level 2 with a temporary data folder, so files and saved
 * progress can be inspected without touching real data. Space starts or restarts a run; the tests
 * step frames until it ends and compare level, board and interface with what was there before. Two
 * further tests cover when Space must not start anything: while a text field is being edited, and
 * in shipped builds.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Sorvanta.ZQ;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.ZQ;

public sealed class LevelsScreenshotTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder,
    /// and Dispose removes it with whatever was captured.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sorvanta-capture-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Swaps in level data with the chosen number of levels, which sets where a run ends, and
    /// returns once the game has reached the merge screen.
    /// </summary>
    private TestGame Game(BuildConfigType type, int totalLevels) => new TestGame(
        prefs: TestGame.AtLevel(2),
        services: TestGame.Scripted() with { BuildType = type, DataFolder = folder },
        assets: TestGame.DataWith((CoreManagersScene.LevelSetName, new LevelManagerData { totalLevels = totalLevels, difficultyPattern = [LevelDifficultyType.Easy] }))).StartToMerge();

    private static void PressSpace(TestWorld tw)
    {
        tw.World.Input.SetKey(Key.Space, true);
        tw.Step();
        tw.World.Input.SetKey(Key.Space, false);
        tw.Step();
    }

    /// <summary>
    /// Reads the board as stored in the preferences, not the live objects, so a comparison covers
    /// what the player would load next time.
    /// </summary>
    private static string Board(TestGame game) => game.World.Prefs.GetString(MainContext.Instance.creatureManager!.playerData.key);

    [Theory]
    [InlineData(1, "SS/Level_0001.png")]
    [InlineData(7, "SS/Level_0007.png")]
    [InlineData(100, "SS/Level_0100.png")]
    public void Captures_are_named_by_the_level_in_four_digits(int level, string name) =>
        Assert.Equal(name, LevelsScreenshot.FileName(level));

    [Fact]
    public void A_run_captures_up_to_the_last_level_and_gives_the_player_back_their_level_and_board()
    {
        using var game = Game(BuildConfigType.Dev, totalLevels: 3);
        var capture = game.World.Scenes.ActiveScene.GetRootObjects().Select(g => g.GetComponent<LevelsScreenshot>()).Single(c => c is not null)!;
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view.GetComponent<Sorvanta.Engine.UI.CanvasGroup>()!;
        // Puts a creature on tile 3 first; with an empty board, losing the board and restoring it
        // would look the same.
        MainContext.Instance.creatureManager!.CreateCreature(CreatureId.Melee2, GameplayContext.Instance.levelGenerator!.listTile[3], true, false, true);
        string board = Board(game);

        PressSpace(game.Tw);
        Assert.True(capture.IsRunning);
        // While a run is on, the merge interface is transparent and the frame counter hidden,
        // keeping both out of the pictures.
        Assert.Equal(0f, merge.Alpha);
        Assert.False(HUDFPSManager.Instance!.hudFPS!.GameObject.ActiveSelf);
        game.Tw.Step(3);
        // Starting over abandons the run but still restores what the player had before the first one.
        PressSpace(game.Tw);
        // The step limit of 200 keeps a run that never finishes from hanging the test.
        game.Tw.StepUntil(() => !capture.IsRunning, 200);

        // GetFiles promises no order, so the names are sorted; the four-digit padding makes text
        // order equal level order.
        Assert.Equal(["Level_0001.png", "Level_0002.png", "Level_0003.png"],
            Directory.GetFiles(Path.Combine(folder, "SS")).Select(Path.GetFileName).Order());
        // Back at 2, the level set in Game, although the run went on to level 3.
        Assert.Equal(2, MainContext.Instance.levelManager!.GetLevelProgress());
        Assert.Equal(board, Board(game));
        Assert.Equal(CreatureId.Melee2, GameplayContext.Instance.levelGenerator!.listTile[3].creature!.data.id);
        Assert.Equal(1f, merge.Alpha);
        Assert.True(HUDFPSManager.Instance!.hudFPS!.GameObject.ActiveSelf);
        game.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_space_typed_into_a_text_field_is_text_and_starts_no_capture()
    {
        using var game = Game(BuildConfigType.Dev, totalLevels: 3);
        var capture = game.World.Scenes.ActiveScene.GetRootObjects().Select(g => g.GetComponent<LevelsScreenshot>()).Single(c => c is not null)!;
        var button = game.World.Scenes.ActiveScene.GetRootObjects().SelectMany(g => g.GetComponentsInChildren<PlayerProfileButtonView>(includeInactive: true)).Single();
        button.OnClick();
        game.Tw.StepSeconds(0.5f);
        var field = ViewManager.Instance.GetView<PlayerProfileView>()!.GetComponentInChildren<PlayerProfileChangeName>()!.inputField!;
        Assert.True(field.IsFocused);
        field.Text = "";

        // Each key as the window hands it over: the key goes down and its character is typed in the same frame.
        foreach (char c in "Ann Lee\r")
        {
            // Only Space and Enter matter as keys here, so all letters share Key.A and the real
            // character arrives through TypeText. The carriage return is sent as a key alone,
            // ending the edit without adding text.
            var key = c switch { ' ' => Key.Space, '\r' => Key.Enter, _ => Key.A };
            game.World.Input.SetKey(key, true);
            if (c != '\r') game.World.Input.TypeText(c.ToString());
            game.Tw.Step();
            game.World.Input.SetKey(key, false);
            game.Tw.Step();
            Assert.False(capture.IsRunning);
        }

        Assert.Equal("Ann Lee", Sorvanta.PlayerProfile.Instance.GetName());
        // The SS folder does not exist, so no capture started and finished unnoticed between the
        // checks above.
        Assert.False(Directory.Exists(Path.Combine(folder, "SS")));
        // With the edit over, Space is the capture's key again.
        PressSpace(game.Tw);
        Assert.True(capture.IsRunning);
    }

    [Theory]
    [InlineData(BuildConfigType.ProdTest)]
    [InlineData(BuildConfigType.Prod)]
    public void Space_in_a_shipped_build_changes_no_saved_data(BuildConfigType type)
    {
        using var game = Game(type, totalLevels: 3);
        string board = Board(game);
        PressSpace(game.Tw);
        game.Tw.Step(20);
        // In these builds the component is absent from the scene roots, so the key has nothing to
        // reach; the 20 extra frames give any delayed effect time to appear.
        Assert.DoesNotContain(game.World.Scenes.ActiveScene.GetRootObjects(), g => g.GetComponent<LevelsScreenshot>() is not null);
        Assert.Equal(2, MainContext.Instance.levelManager!.GetLevelProgress());
        Assert.Equal(board, Board(game));
        Assert.False(Directory.Exists(Path.Combine(folder, "SS")));
    }
}

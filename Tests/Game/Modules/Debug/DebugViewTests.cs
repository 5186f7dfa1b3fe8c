/*
 * Checks the debug button and overlays in each build type, and the debug view's two tools: jumping
 * to a level and copying the enemy team. The build-type test starts a whole game, while the others
 * use a BoardWorld and read the board, the level progress and the saved record after acting on the
 * view. Some tests set the field and call its end-edit handler directly, and one goes through real
 * taps and key presses. The view is fetched from the ViewManager, so a world has to be running
 * first.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Debug;

public class DebugViewTests
{
    /// <summary>
    /// Looks through inactive children as well, because the button is hidden in some builds. Single
    /// also fails if the merge screen ever holds two.
    /// </summary>
    private static GameObject DebugButton() =>
        GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view.GetComponentsInChildren<DebugButtonView>(includeInactive: true).Single().GameObject;

    [Theory]
    [InlineData(BuildConfigType.Dev, true)]
    [InlineData(BuildConfigType.ProdTest, false)]
    [InlineData(BuildConfigType.Prod, false)]
    public void The_debug_button_and_the_overlays_show_only_in_a_dev_build(BuildConfigType type, bool shown)
    {
        using var game = new TestGame(services: TestGame.Scripted() with { BuildType = type }).StartToMerge();
        Assert.Equal(shown, DebugButton().ActiveInHierarchy);
        Assert.Equal(shown, HUDFPSManager.Instance!.hudFPS!.GameObject.ActiveSelf);
        Assert.Equal(shown, LogsViewerManager.Instance!.logViewer!.GameObject.ActiveSelf);
        // In builds that hide the viewer it must also collect no lines, not merely be out of
        // sight.
        if (!shown) Assert.Empty(LogsViewerManager.Instance.logViewer.Lines);
        // The force-show button is searched for under the roots of the active scene, hidden ones
        // included, and exactly one must exist.
        Assert.Equal(shown, game.World.Scenes.ActiveScene.GetRootObjects()
            .SelectMany(g => g.GetComponentsInChildren<LogViewerForceShowButton>(includeInactive: true)).Single().GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_button_opens_the_view_with_the_current_level()
    {
        using var board = new BoardWorld(prefs: TestGame.AtLevel(3));
        DebugButton().GetComponent<DebugButtonView>()!.OnClick();
        var view = ViewManager.Instance.GetView<DebugView>()!;
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Equal("3", view.inputFieldLevel!.Text);
    }

    /// <summary>
    /// 0 and -4 lie below the first level, 501 lies above the range, "abc" and the empty text are
    /// no numbers, and 99999999999 does not fit in a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-4")]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("501")]
    [InlineData("99999999999")]
    public void A_number_that_is_no_level_restores_the_field_and_keeps_the_view_open(string typed)
    {
        using var board = new BoardWorld(prefs: TestGame.AtLevel(3));
        var view = ViewManager.Instance.GetView<DebugView>()!;
        view.ShowView();
        view.inputFieldLevel!.Text = typed;
        // Setting the text alone does not submit it here, so the end-edit handler is called by
        // hand. On a refused entry it writes the current level back into the field.
        view.OnEndEditInputFieldLevel();
        Assert.Equal("3", view.inputFieldLevel.Text);
        Assert.True(view.GameObject.ActiveSelf);
        Assert.Equal(3, board.Levels.GetLevelProgress());
    }

    [Fact]
    public void A_level_number_jumps_there_rebuilds_the_board_and_closes_the_view()
    {
        using var board = new BoardWorld(prefs: TestGame.AtLevel(3));
        var view = ViewManager.Instance.GetView<DebugView>()!;
        view.ShowView();
        // The spaces around the number must be ignored, so this still means level 100.
        view.inputFieldLevel!.Text = " 100 ";
        view.OnEndEditInputFieldLevel();
        Assert.Equal(100, board.Levels.GetLevelProgress());
        // The progress and the loaded level are checked separately, since the board is built from
        // the level data.
        Assert.Equal(100, board.Levels.levelData!.levelNo);
        Assert.False(view.GameObject.ActiveSelf);
        int enemies = board.Levels.levelData.creatures.Count;
        // Tiles from index 20 up are the enemy's half. As many of them must be filled as the level
        // has creatures.
        Assert.Equal(enemies, board.Board.listTile.Count(t => t.index >= 20 && t.creature is not null));
    }

    [Fact]
    public void A_jump_typed_into_the_view_shows_the_new_level_on_the_merge_screen_as_a_fight_would()
    {
        // Level 500 starts with the super hard sign on, so the test can see it go off at level 3.
        using var board = new BoardWorld(prefs: TestGame.AtLevel(500));
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view;
        Assert.True(merge.goSuperHard!.ActiveSelf);
        // The loading screen fades out over the merge screen first.
        board.Tw.StepUntil(() => !board.World.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "Loading Canvas").ActiveInHierarchy, 600);
        TapOnScreen(board, DebugButton().RectTransform!);
        var view = ViewManager.Instance.GetView<DebugView>()!;
        board.Tw.StepSeconds(0.5f);
        Assert.True(view.GameObject.ActiveSelf);
        TapOnScreen(board, view.inputFieldLevel!.GameObject.RectTransform!);
        Assert.True(view.inputFieldLevel.IsFocused);
        // Three backspaces clear the three digits of "500". Without them the typed 3 would join
        // the old number.
        for (int i = 0; i < 3; i++) Press(board, Key.Backspace);
        board.World.Input.TypeText("3");
        Press(board, Key.Enter);
        board.Tw.StepSeconds(1f);

        Assert.Equal(3, board.Levels.GetLevelProgress());
        Assert.False(view.GameObject.ActiveSelf);
        Assert.All(merge.localizeStringEventLevel, l => Assert.Contains("3", l.target!.Text, StringComparison.Ordinal));
        // No label may keep the old number, which would show that part of the screen missed the
        // refresh.
        Assert.DoesNotContain(merge.localizeStringEventLevel, l => l.target!.Text.Contains("500", StringComparison.Ordinal));
        Assert.False(merge.goSuperHard.ActiveSelf);
        // The prices are compared with the costs asked for after the jump, so a button still
        // showing the price of level 500 would fail.
        foreach (var buy in merge.listCreateCreatureButton)
            Assert.Equal(board.Creatures.GetCreateCreatureCost(buy.catagory).ToCoinString(), buy.textCost.Text);
        Assert.Equal(board.Levels.levelData!.creatures.Count, board.Board.listTile.Count(t => t.index >= 20 && t.creature is not null));
        board.Tw.AssertNoErrors();
    }

    /// <summary>
    /// Holds the key for one step and releases it for another. The released step between calls
    /// makes repeated presses of one key count separately.
    /// </summary>
    private static void Press(BoardWorld board, Key key)
    {
        board.World.Input.SetKey(key, true);
        board.Tw.Step();
        board.World.Input.SetKey(key, false);
        board.Tw.Step();
    }

    /// <summary>
    /// The rectangle's centre is in canvas units, and the canvas scale factor turns it into the
    /// screen position that the tap needs.
    /// </summary>
    private static void TapOnScreen(BoardWorld board, RectTransform rect) => Ui.Tap(board.Tw, rect.CanvasRect.Center * rect.Canvas!.ScaleFactor);

    [Fact]
    public void Copying_the_enemy_team_mirrors_each_tile_through_the_centre_and_saves_the_board()
    {
        using var board = new BoardWorld();
        // Two creatures on the enemy half replace the loaded level, so the result depends only on
        // these tiles.
        board.Levels.levelData = new LevelData { levelNo = 1, creatures = [new(CreatureId.Melee3, 24), new(CreatureId.Range2, 39)] };
        var view = ViewManager.Instance.GetView<DebugView>()!;
        view.ShowView();
        view.OnCopyEnemyTeamClick();

        // Mirroring through the centre of 40 tiles maps index i to 39 - i, so 24 becomes 15 and 39
        // becomes 0.
        Assert.Equal([(CreatureId.Melee3, 15), (CreatureId.Range2, 0)], board.Record.creatures.Select(c => (c.id, c.tileIndex)));
        Assert.Contains("\"tileIndex\":15", board.SavedBoard);
        // The record, the saved text and the live board are each checked, since a copy could reach
        // one and miss another.
        Assert.Equal(CreatureId.Melee3, board.Tile(15).creature!.data.id);
        Assert.False(view.GameObject.ActiveSelf);
    }
}

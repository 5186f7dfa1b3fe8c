/*
 * Reaches the developer actions as a user would, by tapping from the merge screen through the
 * debug view to a row, and checks what the rows do. Open walks that path and returns the view, and
 * the tests then tap a row or run it by its index in Listed. Further tests cover adding an entry,
 * the builds where the views do not exist, and the share panel with the picture file it writes.
 * The share test works in its own temporary folder and deletes it at the end.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.ShareSheet;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Debug;

/// <summary>The developer-actions screen, reached and used by taps as a developer does: merge screen, Debug, Developer actions, a row.</summary>
public class DevActionsTests
{
    /// <summary>
    /// The order matters: the list is compared with the rows as shown, and the tests use an entry's
    /// index here to pick its row.
    /// </summary>
    private static readonly string[] Listed =
    [
        "LevelsScreenshot.DoCapture",
        "EnvSwitchZQ.On_FightingSimulationGameplayMode_ActivateMode",
        "VeskZQ.On_MergeGameplayMode_ActivateMode",
        "QuelmAnimationTest",
        "AnimatorFreezePose",
        "AnimatorPlayState",
        "ParticleFreezePose",
        "LocalizationCurrentLocaleTest",
        "TextHelperFontCompare",
        "TextHelperFontSelection",
        "EnvCameraSetter.SetPose_Merge",
        "EnvCameraSetter.SetPose_Fight",
        "RandomPositionInCircle.Execute",
        "TransformsCopyPaste.Perform",
        "BorderGenerator.Generate",
        "BorderGenerator2.Generate",
        "TileGenerator.Generate",
        "ShareTest",
        "CreatureAdder.Execute (Melee)",
        "CreatureAdder.Execute (Range)",
        "CreatureManager.CopyFromPlayerDataValue",
        "CreatureManager.PasteToPlayerDataDefault",
        "QuelmSequence2.Generate",
    ];

    /// <summary>
    /// Multiplies the centre in canvas units by the scale factor, because the tap takes a screen
    /// position.
    /// </summary>
    private static void Tap(TestWorld tw, GameObject go)
    {
        var rect = go.RectTransform!;
        Ui.Tap(tw, rect.CanvasRect.Center * rect.Canvas!.ScaleFactor);
    }

    /// <summary>
    /// Presses, moves in ten equal parts and releases, so the list sees a continuous drag rather
    /// than a jump. The second of steps afterwards lets any leftover movement settle.
    /// </summary>
    private static void Drag(TestWorld tw, Vector2 from, Vector2 to)
    {
        Ui.Pointer(tw, from, true);
        for (int i = 1; i <= 10; i++) Ui.Pointer(tw, Vector2.Lerp(from, to, i / 10f), true);
        Ui.Pointer(tw, to, false);
        tw.StepSeconds(1);
    }

    /// <summary>
    /// Finds a button by its object name, hidden ones included. Single fails if the name is missing
    /// or used twice within the view.
    /// </summary>
    private static GameObject Named(Sorvanta.View view, string name) =>
        view.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name).GameObject;

    /// <summary>Debug on the merge screen, then Developer actions in the debug view.</summary>
    private static DevActionsView Open(TestWorld tw)
    {
        var merge = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view;
        // The loading screen fades out over the first merge frames.
        tw.StepSeconds(2);
        Tap(tw, merge.GetComponentsInChildren<DebugButtonView>(includeInactive: true).Single().GameObject);
        var debug = ViewManager.Instance.GetView<DebugView>()!;
        Assert.True(debug.GameObject.ActiveSelf);
        Tap(tw, Named(debug, "DevActions"));
        var view = ViewManager.Instance.GetView<DevActionsView>()!;
        Assert.True(view.GameObject.ActiveSelf);
        // Opening the developer actions closes the debug view, so it cannot take the taps that
        // follow.
        Assert.False(debug.GameObject.ActiveSelf);
        tw.Step();
        return view;
    }

    [Fact]
    public void The_screen_lists_every_helper_in_order_and_a_tap_on_a_row_runs_it_on_the_board()
    {
        using var board = new BoardWorld();
        board.Record.creatures = [new(CreatureId.Range2, 3)];
        // The record is changed after the world has started, so the board must be generated again
        // before tile 3 holds the creature.
        board.Board.Generate();
        var view = Open(board.Tw);
        Assert.Equal(Listed, view.Rows.Select(r => r.GameObject.GetComponentInChildren<TextLabel>()!.Text));

        // Running a row by tap closes the view, and the helper lands on the model of the creature
        // placed on tile 3.
        Tap(board.Tw, view.Rows[Array.IndexOf(Listed, "QuelmAnimationTest")].GameObject);
        Assert.False(view.GameObject.ActiveSelf);
        var model = board.Tile(3).creature!.visual!.anim!;
        var tester = model.GetComponent<QuelmAnimationTest>();
        Assert.NotNull(tester);
        Assert.Same(model, tester.animator);
        // Its keys act on that model from now on.
        model.Play("Fly Victory");
        board.World.Input.SetKey(Key.A, true);
        board.Tw.Step();
        Assert.Equal("Fly Idle", model.GetCurrentAnimatorStateInfo(0).name);

        // The board filler puts a melee creature on every free player tile, beside the range one.
        view.ShowView();
        board.Tw.Step();
        view.Run(Array.IndexOf(Listed, "CreatureAdder.Execute (Melee)"));
        Assert.All(board.Board.tilesPlayer.Cast<Tile>(), t => Assert.NotNull(t.creature));
        // Tile 3 still holds its range creature, so the filler skips occupied tiles instead of
        // replacing them.
        Assert.Equal(CreatureCatagory.Range, board.Tile(3).creature!.data.catagory);
        board.Tw.AssertNoErrors();
    }

    [Fact]
    public void Registered_entries_are_one_line_each_and_show_in_their_order_on_the_next_show()
    {
        using var board = new BoardWorld();
        var view = ViewManager.Instance.GetView<DevActionsView>()!;
        int ran = 0;
        // The entry is added before the view is shown, since the rows are expected to pick it up
        // on the next show.
        view.actions.Add("CreatureAdder.Execute", () => ran++);
        view.ShowView();
        board.Tw.Step();
        Assert.Equal("CreatureAdder.Execute", view.Rows[^1].GameObject.GetComponentInChildren<TextLabel>()!.Text);
        // The new entry is last, so its index is the count less one. The counter proves it ran
        // once.
        view.Run(view.actions.List.Count - 1);
        Assert.Equal(1, ran);
        Assert.Contains(board.Tw.Logs.Entries, e => e.Message == "Developer action: CreatureAdder.Execute");
    }

    [Theory]
    [InlineData(BuildConfigType.ProdTest)]
    [InlineData(BuildConfigType.Prod)]
    public void Other_builds_have_no_developer_actions(BuildConfigType type)
    {
        using var game = new TestGame(services: TestGame.Scripted() with { BuildType = type }).StartToMerge();
        // The views are absent altogether in these builds, not just hidden, so the lookup gives
        // null.
        Assert.Null(ViewManager.Instance.GetView<DevActionsView>());
        Assert.Null(ViewManager.Instance.GetView<ShareTest>());
    }

    [Fact]
    public void The_share_panel_shares_the_app_the_app_with_its_picture_and_a_capture_writing_the_picture_file_each_time()
    {
        // A new folder for each run means no picture is left from before, which the check that no
        // file exists relies on.
        string folder = Directory.CreateTempSubdirectory("sorvanta-sharetest").FullName;
        try
        {
            var sheet = new ScriptedShareSheet();
            using var game = new TestGame(services: TestGame.Scripted() with { ShareSheet = sheet, DataFolder = folder }).StartToMerge();
            var tw = game.Tw;
            var view = Open(tw);
            // The last rows are below the list's fold: scrolled to its end first.
            Drag(tw, new Vector2(540, 400), new Vector2(540, 1500));
            Tap(tw, view.Rows[Array.IndexOf(Listed, "ShareTest")].GameObject);
            var panel = ViewManager.Instance.GetView<ShareTest>()!;
            Assert.True(panel.GameObject.ActiveSelf);
            string file = Path.Combine(folder, ShareManager.shareImageFileName);

            Tap(tw, Named(panel, "ShareApp"));
            tw.Step();
            Assert.Null(sheet.Shares[^1].picture);
            // Sharing the app alone passes no picture and must not write the file either.
            Assert.False(File.Exists(file));

            Tap(tw, Named(panel, "ShareAppWithImage"));
            tw.Step();
            // The bytes are read now because the screen capture writes to the same path and
            // replaces them.
            byte[] app = File.ReadAllBytes(file);
            Assert.Equal(app, sheet.Shares[^1].picture!.Png);
            Assert.Equal(256, PngImage.Decode(app).Width);

            Tap(tw, Named(panel, "ShareScreenShot"));
            // The capture is given two steps, where the other shares get one, before its file is
            // read.
            tw.Step(2);
            byte[] capture = File.ReadAllBytes(file);
            // Different bytes show that the file was written again, and the next check ties the
            // shared picture to this new content.
            Assert.NotEqual(app, capture);
            Assert.Equal(capture, sheet.Shares[^1].picture!.Png);
            Assert.Equal(3, sheet.Shares.Count);
            // Each of the three shares so far must log its own success. The count is taken before
            // the outcome is switched to failure.
            Assert.Equal(3, tw.Logs.Entries.Count(e => e.Message == "Share completed with success: True"));

            sheet.Outcome = ShareOutcome.Failure;
            Tap(tw, Named(panel, "ShareApp"));
            tw.Step();
            // A failed share is logged at Info like a successful one, so it does not show up as an
            // error.
            Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Info && e.Message == "Share completed with success: False");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before this runs, and
            // the folder goes even when a check has failed.
            Directory.Delete(folder, recursive: true);
        }
    }
}

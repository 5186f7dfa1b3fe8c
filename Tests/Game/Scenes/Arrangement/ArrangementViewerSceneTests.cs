/*
 * Runs the arrangement viewer inside a full game, started with the viewer requested and a chosen
 * build type. The tests compare creatures on the board with the stored records, both written as
 * id@tile text, then drag a creature with pointer input, page to the next arrangement and save
 * through the view's button. A prod build with the same request must open the normal game instead.
 */
using System.Numerics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes.Arrangement;

public sealed class ArrangementViewerSceneTests
{
    /// <summary>
    /// Waits for either context, since the build type decides which one appears; the test then
    /// asserts which it was. The wait is bounded by 600, and one more second is stepped after
    /// start-up reports completion.
    /// </summary>
    private static TestGame Start(BuildConfigType build)
    {
        var game = new TestGame(services: TestGame.Scripted() with { OpenArrangementViewer = true, BuildType = build });
        game.Tw.StepUntil(() => (CA_Context.InstanceOrNone is { IsAlive: true } || GameplayContext.InstanceOrNone is { IsAlive: true })
            && Sorvanta.Initialization.Instance.progressData.IsComplete(), 600);
        game.Tw.StepSeconds(1f);
        return game;
    }

    /// <summary>
    /// Lists occupied tiles in board order, while Records keeps the order of the stored list. The
    /// two strings are therefore equal only if the records are also stored in that order.
    /// </summary>
    private static string Shown(CA_Context c) =>
        string.Join(" ", c.levelGenerator!.listTile.Where(t => t.creature is not null).Select(t => $"{(int)t.creature!.data.id}@{t.index}"));

    private static string Records(CA_ItemData item) => string.Join(" ", item.creatures.Select(r => $"{(int)r.id}@{r.tileIndex}"));

    [Fact]
    public void A_dev_build_opens_the_stored_arrangements_and_a_drag_moves_a_creature()
    {
        using var game = Start(BuildConfigType.Dev);
        var c = CA_Context.Instance!;
        Assert.Null(GameplayContext.InstanceOrNone);
        Assert.True(c.data!.list.Count > 1);
        var first = c.data.list[0];
        Assert.NotEmpty(first.creatures);
        Assert.Equal(Records(first), Shown(c));
        Assert.Equal("1", c.view!.textNo!.Text);

        // Finger down on the creature, dragged across the board, lifted on the empty first tile.
        var from = c.levelGenerator!.listTile.First(t => t.creature is not null);
        // Both tiles are picked before any input, because the drag changes which tiles are empty.
        // The creature is remembered too, so the test can tell a move from a replacement.
        var to = c.levelGenerator.listTile.First(t => t.creature is null);
        var moved = from.creature;
        var world = game.Tw.World;
        var a = c.input!.cam!.WorldToScreenPoint(from.Transform.Position);
        var b = c.input.cam.WorldToScreenPoint(to.Transform.Position);
        // Eleven steps carry the pointer from the creature (i = 0) to the target (i = 10), one
        // frame each. The divisor is a float: integer division would hold the pointer at the start
        // until the last step.
        for (int i = 0; i <= 10; i++)
        {
            world.Input.SetPointer(0, Vector2.Lerp(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), i / 10f), true);
            game.Tw.Step();
        }
        // The release happens at the target point, and two frames are stepped before the result is
        // checked.
        world.Input.SetPointer(0, new Vector2(b.X, b.Y), false);
        game.Tw.Step();
        game.Tw.Step();

        Assert.Same(moved, to.creature);
        Assert.Null(from.creature);
        // The stored record must follow the creature on the board: found under the new tile index,
        // gone from the old one.
        Assert.Equal(to.index, first.GetCreature(to.index)?.tileIndex);
        Assert.Null(first.GetCreature(from.index));

        c.view.OnNextClick();
        Assert.Equal("2", c.view.textNo.Text);
        Assert.Equal(Records(c.data.list[1]), Shown(c));
    }

    [Fact]
    public void A_prod_build_asked_for_the_viewer_starts_the_game()
    {
        using var game = Start(BuildConfigType.Prod);
        Assert.Null(CA_Context.InstanceOrNone);
        Assert.NotNull(GameplayContext.InstanceOrNone);
    }
    [Fact]
    public void Save_writes_the_arrangements_as_edited_and_refuses_ones_that_fail_their_checks()
    {
        var dir = Directory.CreateTempSubdirectory("sorvanta-viewer-").FullName;
        try
        {
            using var game = Start(BuildConfigType.Dev);
            var log = new Sorvanta.Engine.Diagnostics.Logger();
            var sink = new Sorvanta.Engine.Diagnostics.MemoryLogSink();
            log.AddSink(sink);
            // Points saving at the temporary folder and at a logger whose errors the test can
            // read, so the game's own data stays untouched.
            EditorUtility.Install(game.World, new ArrangementViewerSaveHooks(dir, log));
            var c = CA_Context.Instance!;
            c.data!.list[0].creatures[0].tileIndex = 4;
            // Inactive objects are searched as well, and Single fails if there is no button named
            // Save or more than one.
            var save = c.view!.Transform.Root.GameObject.GetComponentsInChildren<Sorvanta.Engine.UI.Button>(includeInactive: true).Single(b => b.Name == "Save");
            save.Click();
            var file = Path.Combine(dir, CA_Data.AssetName + ".json");
            // Loads through a new store over the folder, so the values come from the written file
            // and not from the objects edited in memory.
            var written = new Sorvanta.Engine.Assets.AssetStore(dir).Load<CA_Data>(CA_Data.AssetName);
            Assert.Equal(4, written.list[0].creatures[0].tileIndex);
            Assert.Equal(c.data.list.Count, written.list.Count);

            string before = File.ReadAllText(file);
            // Tile 4 was accepted above; 20 must be refused. The file keeps its earlier text,
            // which shows the check comes before any write, and the logged error names the field.
            c.data.list[0].creatures[0].tileIndex = 20;
            save.Click();
            Assert.Equal(before, File.ReadAllText(file));
            Assert.Contains(sink.Errors, e => e.Message.Contains("tileIndex"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}

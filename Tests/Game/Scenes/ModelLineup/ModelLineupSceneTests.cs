/*
 * Checks the scene that lines up the creature models: its contents, which build types open it at
 * start-up, and opening it from a running game. Start builds a game that asks for the line-up and
 * hands back the QuelmSequence2 found among the loaded scenes' root objects, or null when the
 * normal game started instead. The expected models come from the creature manager's own catalogue,
 * so new creatures are covered without changing the test.
 */
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes.ModelLineup;

public sealed class ModelLineupSceneTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it, which is why the tests bind it to a
    /// using variable.
    /// </summary>
    private static (TestGame game, QuelmSequence2? lineup) Start(BuildConfigType build)
    {
        var game = new TestGame(services: TestGame.Scripted() with { OpenModelLineup = true, BuildType = build });
        game.Tw.StepUntil(() => Sorvanta.Initialization.Instance.progressData.IsComplete(), 600);
        game.Tw.Step(10);
        var lineup = game.World.Scenes.LoadedScenes.SelectMany(s => s.GetRootObjects()).Select(g => g.GetComponent<QuelmSequence2>()).FirstOrDefault(c => c is not null);
        return (game, lineup);
    }

    [Fact]
    public void A_dev_build_lines_up_every_catalogue_creature_in_its_look_and_colour_standing_in_its_idle()
    {
        var (game, lineup) = Start(BuildConfigType.Dev);
        using var _ = game;
        Assert.NotNull(lineup);
        Assert.Null(GameplayContext.InstanceOrNone);
        var catalogue = MainContext.Instance.creatureManager!.data;
        foreach (var (row, catagory) in new[] { (lineup!.transformMelee!, CreatureCatagory.Melee), (lineup.transformRange!, CreatureCatagory.Range) })
        {
            // Children are compared with entries by index, so the row must keep the catalogue's
            // order as well as its count.
            var entries = catalogue.GetCreatures(catagory);
            Assert.Equal(entries.Count, row.ChildCount);
            for (int i = 0; i < entries.Count; i++)
            {
                var model = row.Children[i].GameObject;
                Assert.Equal(entries[i].visualType, model.GetComponent<CreaturePose>()!.visualType);
                Assert.Equal(entries[i].material, model.GetComponent<CreatureVisual>()!.listSkin[0].Material.Color);
                Assert.Equal(catagory == CreatureCatagory.Melee ? "Idle" : "Fly Idle", model.GetComponent<Sorvanta.Engine.Animation.Animator>()!.GetCurrentAnimatorStateInfo(0).name);
            }
        }
        game.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_prod_build_asked_for_the_line_up_starts_the_game()
    {
        var (game, lineup) = Start(BuildConfigType.Prod);
        using var _ = game;
        Assert.Null(lineup);
        Assert.NotNull(GameplayContext.Instance);
    }

    [Fact]
    public void The_line_up_opens_from_a_running_game_in_place_of_the_board()
    {
        using var game = new TestGame().StartToMerge();
        game.World.Scenes.LoadScene(nameof(SceneName.ModelLineup));
        game.Tw.Step(10);
        var lineup = game.World.Scenes.LoadedScenes.SelectMany(s => s.GetRootObjects()).Select(g => g.GetComponent<QuelmSequence2>()).Single(c => c is not null);
        Assert.Equal(MainContext.Instance.creatureManager!.data.GetCreatures(CreatureCatagory.Melee).Count, lineup!.transformMelee!.ChildCount);
        // The pattern is false both for no instance and for one that is no longer alive, so either
        // outcome of the unload passes.
        Assert.False(GameplayContext.InstanceOrNone is { IsAlive: true });
        // The merge screen's tweens cut short by the unload warn; nothing fails.
        Assert.Empty(game.Tw.Logs.Errors);
    }
}

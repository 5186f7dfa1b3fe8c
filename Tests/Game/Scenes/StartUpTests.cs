using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>The real scenes, headless: start-up runs through to the gameplay scene with nothing logged as wrong.</summary>
public class StartUpTests
{
    [Fact]
    public void The_game_starts_into_the_gameplay_scene_without_errors_or_warnings()
    {
        using var tw = new TestWorld();
        GameScenes.Start(tw.World);
        var view = tw.World.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "Loading Canvas");
        Assert.True(view.ActiveSelf);

        tw.StepUntil(() => GameplayContext.Instance is { IsAlive: true, isTutorialOn: true } && Initialization.Instance.progressData.IsComplete(), 200);
        // The loading screen fades out after start-up.
        tw.StepUntil(() => !view.ActiveSelf, 64);

        Assert.Equal("Gameplay", tw.World.Scenes.ActiveScene.Name);
        Assert.Empty(ViewManager.Instance.unmanagedViews);
        Assert.NotNull(tw.World.Rendering.MainCamera);
        var steps = tw.Logs.Entries.Where(e => e.Message.StartsWith("Init ", StringComparison.Ordinal)).Select(e => e.Message).ToList();
        Assert.Equal(
            [
                "Init 1/7: Clock on 'Clock'",
                "Init 2/7: LocalizationManager on 'LocalizationManager'",
                "Init 3/7: AudioManager on 'AudioManager'",
                "Init 4/7: GameManager on 'GameManager'",
                "Init 5/7: LevelManager on 'LevelManager'",
                "Init 6/7: CreatureManager on 'CreatureManager'",
                "Init 7/7: InitSceneLoader on 'InitSceneLoader'",
            ],
            steps.Take(7));
        Assert.Contains(tw.Logs.Entries, e => e.Message == "OnInitComplete");
        tw.AssertNoErrors();
    }
}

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
        using var game = new TestGame();
        var tw = game.Tw;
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
                "Init 1/8: Clock on 'Clock'",
                "Init 2/8: LocalizationManager on 'LocalizationManager'",
                "Init 3/8: AudioManager on 'AudioManager'",
                "Init 4/8: GameManager on 'GameManager'",
                "Init 5/8: LevelManager on 'LevelManager'",
                "Init 6/8: CreatureManager on 'CreatureManager'",
                "Init 7/8: CoinSystem on 'CoinSystem'",
                "Init 8/8: InitSceneLoader on 'InitSceneLoader'",
                "Init 9/13: CameraManager on 'CameraManager'",
                "Init 10/13: CreatureViewManager on 'CreatureViews'",
                "Init 11/13: LevelGenerator on 'LevelGenerator'",
                "Init 12/13: GameplayModeManager on 'GameplayModeManager'",
                "Init 13/13: AnimationPool on 'AnimationPool'",
            ],
            steps);
        Assert.Contains(tw.Logs.Entries, e => e.Message == "OnInitComplete");
        tw.AssertNoErrors();
    }
}

/*
 * Runs start-up from the first frame to the gameplay scene without a window and checks its order,
 * its log and its loading screen. The tests drive the frames themselves through the test world, so
 * they can look at states between two frames. The loading screen is taken hold of before any
 * stepping, because it is active at the start and inactive once start-up has ended. Two further
 * tests cover the notice for a slow start: when it appears and that a quick start never shows it.
 */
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
        // The host runs loading frames back to back until start-up completes.
        Assert.True(tw.World.Application.Loading);

        // Waits for both the tutorial context and the completed progress, since neither alone is
        // taken as the end of start-up.
        tw.StepUntil(() => GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true } && Initialization.Instance.progressData.IsComplete(), 200);
        // The loading screen fades out after start-up.
        tw.StepUntil(() => !view.ActiveSelf, 64);
        Assert.False(tw.World.Application.Loading);

        Assert.Equal("Gameplay", tw.World.Scenes.ActiveScene.Name);
        Assert.Empty(ViewManager.Instance.unmanagedViews);
        Assert.NotNull(tw.World.Rendering.MainCamera);
        // Only messages that begin with "Init " are kept, so "OnInitComplete" is not among them
        // and is checked separately.
        var steps = tw.Logs.Entries.Where(e => e.Message.StartsWith("Init ", StringComparison.Ordinal)).Select(e => e.Message).ToList();
        // The whole list is compared, so number, type, object name and order all count. Adding,
        // removing or moving a start-up step means changing this list too. Type and object name
        // can differ, as in step 36.
        Assert.Equal(
            [
                "Init 1: Clock on 'Clock'",
                "Init 2: Consent on 'Consent'",
                "Init 3: LocalizationManager on 'LocalizationManager'",
                "Init 4: AudioManager on 'AudioManager'",
                "Init 5: CloudServicesManager on 'CloudServicesManager'",
                "Init 6: CrashReports on 'CrashReports'",
                "Init 7: PushMessaging on 'PushMessaging'",
                "Init 8: ServicesInit on 'ServicesInit'",
                "Init 9: EventAnalytics on 'EventAnalytics'",
                "Init 10: DesignAnalytics on 'DesignAnalytics'",
                "Init 11: GamesServiceManager on 'GamesServiceManager'",
                "Init 12: GameManager on 'GameManager'",
                "Init 13: LevelManager on 'LevelManager'",
                "Init 14: CreatureManager on 'CreatureManager'",
                "Init 15: CoinSystem on 'CoinSystem'",
                "Init 16: PlayerProfile on 'PlayerProfile'",
                "Init 17: PlayerDB on 'PlayerDB'",
                "Init 18: LeaderboardEvent on 'LeaderboardEvent'",
                "Init 19: ProgressionReward on 'ProgressionReward'",
                "Init 20: RoyalPass on 'RoyalPass'",
                "Init 21: DailyDealsSystem on 'DailyDealsSystem'",
                "Init 22: AdManager on 'AdManager'",
                "Init 23: DailyQuestSystem on 'DailyQuestSystem'",
                "Init 24: LocalNotificationManager on 'LocalNotificationManager'",
                "Init 25: DailyReward on 'DailyReward'",
                "Init 26: GameSimulation on 'GameSimulation'",
                "Init 27: InitSceneLoader on 'InitSceneLoader'",
                "Init 28: EnvManager on 'EnvManager'",
                "Init 29: FeatureUnlockManager on 'FeatureUnlockManager'",
                "Init 30: ShareManager on 'ShareManager'",
                "Init 31: SocialLinks on 'SocialLinks'",
                "Init 32: CrossPromotion on 'CrossPromotion'",
                "Init 33: HUDFPSManager on 'HUDFPSManager'",
                "Init 34: LogsViewerManager on 'LogsViewerManager'",
                "Init 35: CameraManager on 'CameraManager'",
                "Init 36: CreatureViewManager on 'CreatureViews'",
                "Init 37: LevelGenerator on 'LevelGenerator'",
                "Init 38: GameplayModeManager on 'GameplayModeManager'",
                "Init 39: AnimationPool on 'AnimationPool'",
            ],
            steps);
        Assert.Contains(tw.Logs.Entries, e => e.Message == "OnInitComplete");
        tw.AssertNoErrors();
    }

    [Fact]
    public void The_loading_screen_switches_to_its_loading_state_during_start_up_and_times_its_taking_long_notice_from_there()
    {
        using var game = new TestGame();
        var tw = game.Tw;
        var view = Initialization.Instance.view!;
        var bottom = view.cgBtm!;
        var notice = view.goTakingLong!;
        // Short enough to run out while the start-up is still going.
        view.takingLongTime = 0.25f;
        // Zero here proves that the loading state is not yet on, so the wait below sees the actual
        // switch.
        Assert.Equal(0f, bottom.Alpha);

        // The notice's time counts from the step on which this alpha reaches 1, so the following
        // steps are measured from here.
        tw.StepUntil(() => bottom.Alpha == 1f, 20);
        // Stops one frame short of 0.25 seconds. The notice must still be hidden here and be shown
        // by the single step that follows, which pins the limit to one frame.
        tw.StepSeconds(0.25f - TestWorld.Frame);
        Assert.False(notice.ActiveSelf);
        tw.Step();

        Assert.True(notice.ActiveSelf);
        // Start-up must still be running when the notice appears; otherwise the shortened time
        // would not have tested a slow start.
        Assert.False(Initialization.Instance.progressData.IsComplete());
        tw.StepUntil(() => !view.GameObject.ActiveSelf, 400);
        tw.AssertNoErrors();
    }

    [Fact]
    public void A_quick_start_up_never_shows_the_taking_long_notice()
    {
        using var game = new TestGame();
        var tw = game.Tw;
        var view = Initialization.Instance.view!;
        // Gathers the notice's state over all steps, because a check at the end alone would miss a
        // notice that was shown and hidden again.
        bool seen = false;
        tw.StepUntil(() =>
        {
            seen |= view.goTakingLong!.ActiveSelf;
            return !view.GameObject.ActiveSelf;
        }, 400);

        Assert.False(seen);
        // Shows that the loading state was reached, so the notice did not stay away merely because
        // its timing never began.
        Assert.Equal(1f, view.cgBtm!.Alpha);
    }
}

/*
 * Starts the game through its root and checks what that root promises: instances belong to one
 * world, services come from the given bundle, and ports are filled and reach the objects that use
 * them. TestGame is the common entry; StartToMerge brings it to merge mode, and start: false
 * leaves time to put a test's own port in before Root.Start. The static Instance properties answer
 * for the current world, which changes when a world is started, ticked or disposed, so the order
 * of reads matters. Small private classes at the end of some tests record the calls a port
 * receives.
 */
using System.Reflection;
using Sorvanta.Engine;
using Sorvanta.Platform.Reachability;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Platform.Settings;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Root;

/// <summary>The game built through its root: worlds keep to themselves, services come from the bundle, ports are wired.</summary>
public class GameRootTests
{
    [Fact]
    public void A_second_world_in_the_same_process_never_sees_the_first_worlds_instances_or_services()
    {
        // The two worlds get opposite network answers, so a service leaking from one into the
        // other would flip the result of IsOn.
        var offline = new ScriptedReachability(NetworkReachability.NotReachable);
        var online = new ScriptedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        GameplayContext firstContext;
        CoinSystem firstCoins;
        using (var first = new TestGame(services: TestGame.Scripted(offline)).StartToMerge())
        {
            // References are kept beyond the block so that the second world's instances can be
            // compared with them after the first is disposed.
            firstContext = GameplayContext.Instance;
            firstCoins = CoinSystem.Instance;
            Assert.Same(offline, first.Root.Services.Reachability);
            Assert.False(Internet.Instance.IsOn());
        }
        // The first world is gone: nothing of it answers any more, and a read says what it looked for.
        Assert.Null(World.CurrentOrNull);
        // With no world at all, even InstanceOrNone throws. It returns null only when a world
        // exists and lacks the object, as the second world does further down.
        Assert.Contains(nameof(CoinSystem), Assert.Throws<InvalidOperationException>(() => CoinSystem.Instance).Message);
        Assert.Contains(nameof(GameplayContext), Assert.Throws<InvalidOperationException>(() => GameplayContext.InstanceOrNone).Message);

        using var second = new TestGame(services: TestGame.Scripted(online));
        // Before the second world's start-up has run, its instances are its own or none.
        Assert.Null(GameplayContext.InstanceOrNone);
        // The same state read in two ways: InstanceOrNone has just answered null, while Instance
        // throws and says what is missing.
        Assert.Contains("has no GameplayContext", Assert.Throws<InvalidOperationException>(() => GameplayContext.Instance).Message);
        second.StartToMerge();
        Assert.NotSame(firstContext, GameplayContext.Instance);
        Assert.NotSame(firstCoins, CoinSystem.Instance);
        // Being different from the first world's coins is not enough; the instance must also name
        // the second world as its owner.
        Assert.Same(second.World, CoinSystem.Instance!.World);
        Assert.Same(online, second.Root.Services.Reachability);
        Assert.True(Internet.Instance.IsOn());
        second.Tw.AssertNoErrors();
    }

    [Fact]
    public void Two_worlds_side_by_side_each_answer_with_their_own_instances()
    {
        using var a = new TestGame().StartToMerge();
        // Must be read before b starts, because b then becomes the current world and Instance
        // answers for it.
        var contextA = GameplayContext.Instance;
        using var b = new TestGame().StartToMerge();
        var contextB = GameplayContext.Instance;
        Assert.NotSame(contextA, contextB);

        // Ticking a world makes it current again.
        a.Tw.Step();
        Assert.Same(contextA, GameplayContext.Instance);
        b.Tw.Step();
        Assert.Same(contextB, GameplayContext.Instance);
    }

    [Fact]
    public void An_empty_bundle_falls_back_to_the_desktop_stand_ins_and_the_builds_own_type()
    {
        // Nothing is set in this bundle, so each value checked here is one that Resolve filled in.
        var resolved = new GameServices().Resolve();
        Assert.IsType<ReachabilityProbe>(resolved.Reachability);
        Assert.Equal(BuildConfigData.ForThisBuild().currentBuildConfigType, resolved.BuildType);

        Assert.IsType<DesktopSavedGames>(resolved.SavedGames);

        var given = new ScriptedReachability();
        // Values already given must survive Resolve, which fills only the gaps.
        var kept = new GameServices { Reachability = given, BuildType = BuildConfigType.Prod }.Resolve();
        Assert.Same(given, kept.Reachability);
        Assert.Equal(BuildConfigType.Prod, kept.BuildType);
    }

    [Theory]
    [InlineData(BuildConfigType.Dev)]
    [InlineData(BuildConfigType.Prod)]
    public void The_build_type_of_the_bundle_is_the_games_build_type(BuildConfigType type)
    {
        // Running both types means that at least one case differs from the build's own type, so
        // falling back to that type cannot pass unnoticed.
        using var game = new TestGame(services: TestGame.Scripted() with { BuildType = type }).StartToMerge();
        Assert.Equal(type, BuildConfigManager.Instance.GetCurrentBuildConfigType());
    }

    /// <summary>The scene set-ups fill every connection point that no test gave.</summary>
    [Fact]
    public void Every_port_is_filled_after_start_up()
    {
        using var game = new TestGame().StartToMerge();
        // Goes through the public fields by reflection, so a port added later is checked without a
        // change here. A NoPort object counts as empty just like null, and the names of empty
        // fields appear in the failure.
        var empty = typeof(GamePorts).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.GetValue(game.Root.Ports) is null or NoPort)
            .Select(f => f.Name);
        Assert.Empty(empty);
    }

    [Fact]
    public void The_result_screens_the_context_and_the_coin_counter_hold_the_ports_of_the_root()
    {
        using var game = new TestGame().StartToMerge();
        var ports = game.Root.Ports;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        var fail = ViewManager.Instance.GetView<LevelFailView>()!;
        // Assert.Same compares references: an equal but separate object would mean that the screen
        // is not connected to what the root holds.
        Assert.Same(ports.levelResults, success.services);
        Assert.Same(ports.levelResults, fail.services);
        Assert.IsType<DoubleCoinButton>(fail.doubleCoinButton);
        Assert.IsType<DoubleCoinButton>(success.doubleCoinButton);
        // The two result screens share their services, but each needs a double-coin button of its
        // own.
        Assert.NotSame(success.doubleCoinButton, fail.doubleCoinButton);
        Assert.IsType<FeatureUnlockView>(success.featureUnlockView);
        Assert.IsType<MergeToastOnSwap>(GameplayContext.Instance.mergeToastOnSwap);
        Assert.IsType<ShopEntry>(GameplayContext.Instance.coinViewGameplay!.shop);
        Assert.NotNull(GameplayContext.Instance.automationTutorial);
        Assert.Same(ports.dailyQuests, GameplayContext.Instance.dailyQuests);
        var modes = GameplayContext.Instance.gameplayModeManager!;
        Assert.Same(ports.levelStartAnalytics, modes.fightingSimulationGameplayMode.levelAnalytics);
        var buttons = modes.mergeGameplayMode.view.listCreateCreatureButton;
        Assert.IsType<CreatureAdButtons>(buttons[0].adButton);
        // All the creature buttons share one ad object, so what it tracks is common to them.
        Assert.All(buttons, b => Assert.Same(buttons[0].adButton, b.adButton));
        Assert.Same(ProgressionReward.Instance.pointsAddMerge, MainContext.Instance.creatureManager!.progressionReward);
        Assert.Same(ports.analyticsSwitch, GameSimulation.Instance.analytics);
        Assert.Same(LocalNotificationManager.Instance, LocalizationManager.Instance.languageChangeListner);
        Assert.IsType<AdPrivacyOptionsButtonView>(ViewManager.Instance.GetView<SettingsView>()!.adPrivacyOptionsButton);
        Assert.Same(GamesServiceManager.Instance, ports.gamesServiceBadge);
        // The cast reaches behind the port to check that the reports use the same games service
        // manager as the badge.
        Assert.Same(GamesServiceManager.Instance, ((LevelResultReports)ports.levelResults!).gamesService);
        Assert.Same(PlayerProfile.Instance, ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()!.gamesServiceManualSignInButtonView.playerProfile);
        Assert.Same(GamesServiceManager.Instance!.signIn, PlayerProfile.Instance.gamesService);
        Assert.Same(RoyalPass.Instance, PlayerDB.Instance.data.royalStats);
        // The last two checks follow the bundle to its destination: the platform and the saved
        // games in use are the ones the root was given.
        Assert.Same(game.Root.Services.GamesService, GamesServiceDependency.Instance.platform);
        Assert.Same(game.Root.Services.SavedGames, GamesServiceDependency.Instance.SavedGame);
    }

    [Fact]
    public void The_daily_quest_port_hears_each_purchase_and_how_each_mode_takes_progress()
    {
        var quests = new QuestJournal();
        // The game is built but not started, so the journal can take the port before start-up
        // fills the empty ones.
        using var game = new TestGame(start: false);
        game.Root.Ports.dailyQuests = quests;
        game.Root.Start();
        game.StartToMerge();
        // Entering merge mode has already produced one call. The list is not cleared afterwards,
        // so the later comparison repeats it.
        Assert.Equal(["state Active"], quests.calls);

        var view = GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view;
        view.GetCreateCreatureButton(CreatureCatagory.Range)!.OnBuyClick();
        // Moving to the fight puts the quests to sleep, after the purchase has been reported as
        // "bought Range".
        GameplayContext.Instance.gameplayModeManager!.ActivateFightingSimulation();

        Assert.Equal(["state Active", "bought Range", "state Sleep"], quests.calls);
    }

    /// <summary>
    /// Writes each call as a short line, so one list comparison covers kind, argument and order.
    /// </summary>
    private sealed class QuestJournal : IDailyQuestLink
    {
        public readonly List<string> calls = [];
        public void CreatureKilled(CreatureCatagory catagory) => calls.Add($"killed {catagory}");
        public void CreaturesMerged(CreatureCatagory catagory) => calls.Add($"merged {catagory}");
        public void CreatureBought(CreatureCatagory catagory) => calls.Add($"bought {catagory}");
        public void SetState(DailyQuestSystemState state) => calls.Add($"state {state}");
    }

    [Fact]
    public void A_port_filled_before_start_up_is_called_by_the_game()
    {
        var analytics = new CountingGameStart();
        using var game = new TestGame(start: false);
        game.Root.Ports.gameStartAnalytics = analytics;
        game.Root.Start();
        game.StartToMerge();
        // Exactly one call over the whole start-up: a second would report the same game start
        // twice.
        Assert.Equal(1, analytics.calls);
    }

    [Fact]
    public void A_badge_recount_reaches_only_the_sources_of_the_current_world()
    {
        var feedA = new CountingGamesService();
        using var a = new TestGame(start: false);
        a.Root.Ports.gamesServiceBadge = feedA;
        a.Root.Start();
        a.StartToMerge();
        using var b = new TestGame().StartToMerge();
        // Start-up may already have asked the feed, so the test compares with the count at this
        // point instead of with zero. World b was started last and is current.
        int before = feedA.asked;

        MenuButtonWarning_GamesService.RaiseUpdateCount();
        Assert.Equal(before, feedA.asked);

        // One tick makes world a current again, and the same static call now reaches its feed.
        a.Tw.Step();
        MenuButtonWarning_GamesService.RaiseUpdateCount();
        Assert.Equal(before + 1, feedA.asked);
    }

    private sealed class CountingGamesService : IGamesServiceBadgeFeed
    {
        /// <summary>
        /// Counts only the achievement question, so one recount adds one even if the leaderboard is
        /// asked about too.
        /// </summary>
        public int asked;
        public bool ShowAchievementWarning() { asked++; return true; }
        public bool ShowLeaderboardWarning() => false;
    }

    private sealed class CountingGameStart : IGameStartAnalytics
    {
        public int calls;
        public void GameStart() => calls++;
    }
}

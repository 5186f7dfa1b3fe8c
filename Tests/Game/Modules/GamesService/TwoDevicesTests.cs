/*
 * Tells one story on three simulated devices, each a `Device` with its own data folder and
 * preferences, all sharing one games-service folder. Device a starts signed in and saves to the
 * cloud, b starts empty and takes that save through the manual sign-in and a restart, and c starts
 * offline with progress of its own. The order matters, since b can only restore what a has
 * written. Each game is disposed before the next one starts, because the checks read static
 * instances such as `MainContext.Instance`.
 */
using Sorvanta.Engine.Persistence;
using Sorvanta.Engine.Serialization;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.Settings;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>
/// Two data folders pointed at one games-service folder, on the desktop stand-ins: progress saved on
/// one device comes back on the other at sign-in; a device that can not reach the cloud keeps its own.
/// </summary>
public class TwoDevicesTests
{
    private sealed class Device(TempFolder root, string name, TempFolder shared, bool offline = false)
    {
        public readonly ServiceSettings settings = Settings(root, name, shared, offline);
        public readonly MemoryPrefsStore prefs = new();
        /// <summary>
        /// Null until `Services` has run, so read it only after `Start`.
        /// </summary>
        public DesktopGamesService? games;

        private static ServiceSettings Settings(TempFolder root, string name, TempFolder shared, bool offline)
        {
            var s = new ServiceSettings { DataFolder = root.Combine(name), GamesServiceFolder = shared.Path };
            return offline ? s.Offline() : s;
        }

        public GameServices Services()
        {
            // The same object goes to the game, the saved games and the field, so the chooser the
            // test drives is the one the running game opened.
            games = settings.CreateGamesService();
            return TestGame.Scripted() with { GamesService = games, SavedGames = settings.CreateSavedGames(games) };
        }

        public Device Progress(int level, long coins, CreatureId creature)
        {
            // Writes no linked account id, so an id found later comes from signing in.
            prefs.SetString("LevelPlayerData", Json.Serialize(new LevelPlayerData { level = level }));
            prefs.SetString("CoinPlayerData", Json.Serialize(new CoinPlayerData { coin = coins }));
            prefs.SetString("CreatureManagerPlayerData", Json.Serialize(GamesServiceWorld.Board(creature)));
            return this;
        }

        public TestGame Start() => new TestGame(prefs, Services()).StartToMerge(600);
    }

    [Fact]
    public void Progress_saved_on_one_device_is_restored_on_a_fresh_one_at_sign_in_and_an_offline_device_keeps_its_own()
    {
        using var root = new TempFolder();
        using var shared = new TempFolder();
        // Uses the folder device a will use, and sets its account before the game starts, so a
        // signs in without a chooser.
        var store = DesktopGamesService.StoreFor(root.Combine("a"), shared.Path);
        var ana = store.AddAccount("Ana");
        store.SetDeviceAccount(ana);

        var a = new Device(root, "a", shared).Progress(5, 777, CreatureId.Melee7);
        using (var game = a.Start())
        {
            Assert.Equal(ana.Id, GamesServiceWorld.LinkedId());
            game.Root.Ports.levelResults!.SaveGame();
            // Saving goes on over later frames. Without this wait the game could be disposed
            // before the file exists.
            game.Tw.StepUntil(() => !GamesServiceManager.Instance!.savedGames.isSaving, 120);
            game.Tw.AssertNoErrors();
        }
        Assert.True(File.Exists(Path.Combine(shared.Path, "saves", ana.Id, "PlayerData.json")));

        var b = new Device(root, "b", shared);
        using (var game = b.Start())
        {
            // Level 1 shows that nothing was restored before the sign-in.
            Assert.Equal(1, MainContext.Instance.levelManager!.GetLevelProgress());
            var popup = ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()!;
            popup.ShowView();
            popup.gamesServiceManualSignInButtonView.OnClick();
            var chooser = b.games!.CurrentScreen!;
            Assert.Equal(GamesServiceScreenKind.AccountChooser, chooser.Kind);
            chooser.Choose(chooser.Accounts.Single(x => x.Name == "Ana"));
            game.Tw.StepUntil(() => ViewManager.Instance.GetView<AskForRestartView>()!.GameObject.ActiveSelf, 120);
            ViewManager.Instance.GetView<AskForRestartView>()!.OnRestartClick();
            // The click needs a frame to take effect before start-up is run again on the same
            // game.
            game.Tw.Step();
            game.StartToMerge(600);

            Assert.Equal((5, 777L, CreatureId.Melee7), GamesServiceWorld.Running());
            Assert.Equal(ana.Id, GamesServiceWorld.LinkedId());
            game.Tw.AssertNoErrors();
        }

        // Device c has an account and counts as signed in, yet links nothing and keeps level 2 and
        // 20 coins.
        DesktopGamesService.StoreFor(root.Combine("c"), shared.Path).SetDeviceAccount(ana);
        var c = new Device(root, "c", shared, offline: true).Progress(2, 20, CreatureId.Range2);
        using (var game = c.Start())
        {
            Assert.True(c.games!.IsAuthenticated());
            Assert.Equal((2, 20L, CreatureId.Range2), GamesServiceWorld.Running());
            Assert.Equal("", GamesServiceWorld.LinkedId());
        }
    }
}

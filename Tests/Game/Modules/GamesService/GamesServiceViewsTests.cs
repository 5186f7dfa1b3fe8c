/*
 * Plays through the games service's screens as a player would, by clicking views and stepping
 * frames. Most tests start from a device where the silent sign-in fails, so the sign-in button and
 * its popup are the way in; the manual sign-in then restores, clears or keeps the progress, and
 * only the first two ask for a restart. Views are found through the running game's ViewManager and
 * contexts, so Start must come before any of the lookups. Toasts are compared by identity and not
 * by their text.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.GamesService;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>The games service on screen: the merge screen's sign-in button, the popup and its manual sign-in, the menu entries and their badges.</summary>
public class GamesServiceViewsTests
{
    /// <summary>
    /// This lookup and the two below run at each use instead of being kept, so after a restart they
    /// give the new game's objects.
    /// </summary>
    private static MergeGameplayModeView Merge => GameplayContext.Instance.gameplayModeManager!.mergeGameplayMode.view;
    private static GamesServiceManualSignInPopUpView PopUp => ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()!;
    private static GamesServiceManager Manager => GamesServiceManager.Instance!;

    private static List<string> Toasts() =>
        [.. GameplayContext.Instance.toastView!.GetComponentsInChildren<ToastItemView>().Select(t => t.identity)];

    /// <summary>
    /// Picks a message off the toast view and turns it into the same identity that Toasts() lists,
    /// so the checks do not depend on the language.
    /// </summary>
    private static string Toast(Func<ToastView, Sorvanta.Engine.Localization.LocalizedString> message) =>
        ToastItemView.IdentityOf(message(GameplayContext.Instance.toastView!));

    /// <summary>A device whose silent sign-in fails (nobody signed in on it) and whose manual sign-in picks the world's account.</summary>
    private static GamesServiceWorld SignedOut(int level, int cloudLevel = 0)
    {
        var w = new GamesServiceWorld();
        w.Games.AutoSignIn = GamesSignInOutcome.Failure;
        w.Local(level, 50);
        // A cloudLevel of 0 leaves the cloud empty.
        if (cloudLevel > 0) w.Cloud(GamesServiceWorld.Record(cloudLevel, 4000));
        return w;
    }

    /// <summary>
    /// 17 and 18 are the two sides of the level from which the button shows.
    /// </summary>
    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_sign_in_button_shows_from_its_level_while_signed_out_with_a_badge_until_first_opened(int level, bool shown)
    {
        using var game = SignedOut(level).Start();
        var button = Merge.gamesServiceSignInButton!;
        Assert.Equal(shown, button.GameObject.ActiveSelf);
        if (!shown) return;
        Assert.True(button.warning.GameObject.ActiveSelf);

        button.OnClick();
        game.Tw.Step(20);
        Assert.Same(PopUp, ViewManager.Instance.views.Peek());
        Assert.False(button.warning.GameObject.ActiveSelf);
        // Setting up the buttons again must not bring the badge back, which holds because opening
        // the popup cleared the saved warning flag checked below.
        Merge.InitButtons();
        Assert.False(button.warning.GameObject.ActiveSelf);
        Assert.False(Manager.playerData.value.warning);
    }

    [Fact]
    public void A_manual_sign_in_that_restores_progress_hides_the_button_asks_for_a_restart_and_the_restart_runs_on_the_cloud_progress()
    {
        var w = SignedOut(18, cloudLevel: 30);
        w.Games.ManualAccount = w.Account;
        using var game = w.Start();
        var signIn = PopUp.gamesServiceManualSignInButtonView;
        Merge.gamesServiceSignInButton!.OnClick();
        game.Tw.Step(20);

        signIn.OnClick();
        // The second click comes while the first sign-in is still running and must be ignored;
        // ManualSignIns is 1 further down.
        signIn.OnClick();
        Assert.True(ViewManager.Instance.GetView<SimpleLoadingView>()!.GameObject.ActiveSelf);
        // The restart view appears only once the sign-in and the cloud load have ended, which
        // takes several frames.
        game.Tw.StepUntil(() => ViewManager.Instance.GetView<AskForRestartView>()!.GameObject.ActiveSelf, 60);

        Assert.Equal(1, w.Games.ManualSignIns);
        Assert.False(Merge.gamesServiceSignInButton!.GameObject.ActiveSelf);
        Assert.False(ViewManager.Instance.GetView<SimpleLoadingView>()!.GameObject.ActiveSelf);
        Assert.Contains(Toast(t => t.toastSignInEndSuccess), Toasts());
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
        Assert.StartsWith("Your saved progress has been loaded.", RestartMessage());
        // The profile takes the signed-in account's name in place of its guest name.
        Assert.Equal("Ana", Sorvanta.PlayerProfile.Instance.GetName());

        // From here the silent sign-in succeeds, so the restarted game finds the account that was
        // just linked.
        w.Games.AutoSignIn = GamesSignInOutcome.Ok;
        game.Tw.Step(20);
        // The request stays on top after twenty more frames; it does not go away without a click.
        Assert.IsType<AskForRestartView>(ViewManager.Instance.views.Peek());
        ViewManager.Instance.GetView<AskForRestartView>()!.OnRestartClick();
        // One frame lets the restart click take effect before StartToMerge runs the new start-up.
        game.Tw.Step();
        game.StartToMerge();

        Assert.Equal((30, 4000L, CreatureId.Range5), GamesServiceWorld.Running());
        Assert.Empty(ViewManager.Instance.views);
        // The only open is the manual sign-in's. After the restart the account is already linked,
        // so the cloud is not read again.
        Assert.Equal(1, w.Saves.Opens);
        game.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_manual_sign_in_of_another_account_with_nothing_in_the_cloud_reloads_the_cleared_records_and_asks_for_a_restart()
    {
        var w = SignedOut(18);
        // Sets the local progress again, now owned by another account and with 500 coins, so a
        // sign-in with an empty cloud has something to clear.
        w.Local(18, 500, linkedId: "someone-else");
        w.Games.ManualAccount = w.Account;
        using var game = w.Start();
        PopUp.ShowView();
        PopUp.gamesServiceManualSignInButtonView.OnClick();
        game.Tw.StepUntil(() => ViewManager.Instance.GetView<AskForRestartView>()!.GameObject.ActiveSelf, 60);

        // These are the live values before any restart: the cleared records have been loaded again
        // and not merely removed from storage.
        Assert.Equal(1, MainContext.Instance.levelManager!.playerData.value.level);
        Assert.Equal(CoinSystem.Instance.playerData.defaultValue.coin, CoinSystem.Instance.playerData.value.coin);
        Assert.StartsWith("Your progress on this device has been cleared", RestartMessage());
    }

    private static string RestartMessage() => ViewManager.Instance.GetView<AskForRestartView>()!.message!.target!.Text;

    [Theory]
    [InlineData(GamesSignInOutcome.Failure)]
    [InlineData(GamesSignInOutcome.Cancelled)]
    public void A_manual_sign_in_that_fails_leaves_the_popup_open_with_the_fail_toast_and_no_restart(GamesSignInOutcome outcome)
    {
        var w = SignedOut(18, cloudLevel: 30);
        w.Games.ManualSignIn = outcome;
        using var game = w.Start();
        PopUp.ShowView();
        game.Tw.Step(20);
        PopUp.gamesServiceManualSignInButtonView.OnClick();
        game.Tw.Step(10);

        Assert.Same(PopUp, ViewManager.Instance.views.Peek());
        Assert.Contains(Toast(t => t.toastSignInEndFail), Toasts());
        Assert.False(ViewManager.Instance.GetView<AskForRestartView>()!.GameObject.ActiveSelf);
        // The input hold has to be given back on failure as well, or the player could not go on
        // from the open popup.
        Assert.False(PopUp.gamesServiceManualSignInButtonView.inputHold.isHeld);
        // The cloud's level 30 is not taken, because no account was signed in.
        Assert.Equal(18, MainContext.Instance.levelManager!.GetLevelProgress());
    }

    [Fact]
    public void A_manual_sign_in_that_keeps_the_local_progress_asks_for_no_restart()
    {
        var w = SignedOut(18, cloudLevel: 5);
        w.Games.ManualAccount = w.Account;
        using var game = w.Start();
        PopUp.ShowView();
        PopUp.gamesServiceManualSignInButtonView.OnClick();
        // Being authenticated is not enough: the button keeps running while the progress is
        // settled, so both conditions are awaited.
        game.Tw.StepUntil(() => w.Games.IsAuthenticated() && !PopUp.gamesServiceManualSignInButtonView.isRunning, 60);
        // Twenty further frames would reveal a restart view that comes late.
        game.Tw.Step(20);

        Assert.False(ViewManager.Instance.GetView<AskForRestartView>()!.GameObject.ActiveSelf);
        Assert.False(PopUp.askForRestart);
        // Level 18 unlocks only the first achievement, while the level 30 of the start-up tests
        // unlocks two.
        Assert.Equal([GamesServiceIds.achievement_merge_master_i], w.Games.Unlocked);
    }

    [Theory]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    public void Opening_a_screen_while_signed_out_opens_the_sign_in_popup_with_the_sign_in_required_toast(string screen)
    {
        using var game = SignedOut(5).Start();
        if (screen == "achievements") Manager.achievement.Show();
        else Manager.leaderboard.Show();
        game.Tw.Step(2);

        Assert.Same(PopUp, ViewManager.Instance.views.Peek());
        Assert.Contains(Toast(t => t.toastSignInRequired), Toasts());
        // The popup takes the place of the service's own screen, which must not open while signed
        // out.
        Assert.Null(w(game).CurrentScreen);

        // SignedOut's world is not kept in a variable here, so the service is reached through the
        // running game.
        static IGamesService w(TestGame g) => g.Root.Services.GamesService!;
    }

    /// <summary>The notices count on the menu badge only when signed in from their level, and clear only when opened while they count.</summary>
    [Theory]
    [InlineData(17, 0, true)]
    [InlineData(18, 2, false)]
    public void The_achievement_and_leaderboard_notices_count_from_their_level_and_clear_on_the_first_visit_then(int level, int badges, bool flagKept)
    {
        var w = new GamesServiceWorld();
        w.Local(level, 50, linkedId: w.Account.Id);
        using var game = w.Start();
        // The badge may sit in the persistent scene or in the active one, perhaps on an inactive
        // object. Searching both and asking for a single result also fails if it exists twice.
        var menu = game.World.Scenes.Persistent.GetRootObjects().SelectMany(r => r.GetComponentsInChildren<MenuButtonWarning_GamesService>(includeInactive: true))
            .Concat(game.World.Scenes.ActiveScene.GetRootObjects().SelectMany(r => r.GetComponentsInChildren<MenuButtonWarning_GamesService>(includeInactive: true))).Single();
        Assert.Equal(badges, menu.GetNegative());

        var achievements = ViewManager.Instance.GetView<MenuView>()!.GetComponentsInChildren<GamesServiceAchievementButtonView>(includeInactive: true).Single();
        achievements.OnClick();
        game.Tw.Step();

        Assert.Equal(GamesServiceScreenKind.Achievements, w.Games.CurrentScreen!.Kind);
        // At level 17 the visit leaves the flag set, so the notice still counts once level 18 is
        // reached; at 18 the visit clears it.
        Assert.Equal(flagKept, Manager.playerData.value.warningAchievement);
        // At level 18 the count goes from 2 to 1, and at 17 it stays 0, which the lower bound of 0
        // covers.
        Assert.Equal(Math.Max(0, badges - 1), menu.GetNegative());
        // Opening the achievements must not use up the leaderboard's notice.
        Assert.True(Manager.playerData.value.warningLeaderboard);
        w.Games.CurrentScreen.Close();
        game.Tw.Step(2);
        Assert.Null(w.Games.CurrentScreen);
    }

    [Fact]
    public void The_apple_counterpart_is_present_and_inert_its_buttons_hidden_and_its_start_up_one_frame()
    {
        using var game = SignedOut(30).Start();
        var menu = ViewManager.Instance.GetView<MenuView>()!;
        menu.ShowView();
        game.Tw.Step(20);
        // Inactive objects are included because the buttons are expected to be hidden; without
        // that the search would miss them.
        var buttons = menu.GetComponentsInChildren<AppleGamesFeatureButtonView>(includeInactive: true);

        Assert.Equal(2, buttons.Count);
        Assert.All(buttons, b => Assert.False(b.GameObject.ActiveSelf));
        var apple = game.World.Scenes.Persistent.GetRootObjects().Single(g => g.Name == "AppleManager").GetComponent<AppleManager>()!;
        var init = apple.Init();
        // Init is stepped by hand: the first MoveNext stops at its one yield and the second ends
        // it, so start-up waits a single frame.
        Assert.True(init.MoveNext());
        Assert.False(init.MoveNext());
        // Init must leave no record of its own in the preferences.
        Assert.False(game.World.Prefs.HasKey(apple.playerData.key));
    }
}

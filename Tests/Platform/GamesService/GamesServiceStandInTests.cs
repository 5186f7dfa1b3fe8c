/*
 * Exercises sign-in, scores, achievements and the service's own screens on a ScriptedGamesService.
 * Calls take a callback that the tests collect into a list, and a step of the TestWorld delivers
 * the answer. Accounts live in games.Store, and signing in needs an account on the device first,
 * then Authenticate; SignInAs does the first half. Screens appear as CurrentScreen, which the
 * tests operate in the player's place.
 */
using Sorvanta.Platform.GamesService;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.GamesService;

/// <summary>The games-service stand-in: silent sign-in to the device's account, the chooser, the lists, and answers never inside the call.</summary>
public class GamesServiceStandInTests
{
    [Fact]
    public void The_silent_sign_in_takes_the_devices_account_and_fails_without_one_each_answer_a_frame_later()
    {
        using var tw = new TestWorld();
        var games = new ScriptedGamesService();
        var statuses = new List<SignInStatus>();
        games.Authenticate(statuses.Add);
        Assert.Empty(statuses);
        tw.Step();
        Assert.Equal([SignInStatus.Failed], statuses);

        // SignInAs puts the account on the device; the user id and name are read after
        // Authenticate has answered.
        var ana = games.SignInAs("Ana");
        games.Authenticate(statuses.Add);
        tw.Step();
        Assert.Equal(SignInStatus.Success, statuses[^1]);
        Assert.Equal((ana.Id, "Ana"), (games.GetUserId(), games.GetUserDisplayName()));
    }

    [Theory]
    [InlineData("choose", SignInStatus.Success, "Ana")]
    [InlineData("new", SignInStatus.Success, "Player 2")]
    [InlineData("cancel", SignInStatus.Canceled, "")]
    public void The_manual_sign_in_opens_the_chooser_whose_end_decides_the_account(string pick, SignInStatus expected, string name)
    {
        using var tw = new TestWorld();
        var games = new ScriptedGamesService();
        // AddAccount makes Ana known to the store without making her the device's account, which
        // is why a cancelled chooser leaves DeviceAccount null.
        var ana = games.Store.AddAccount("Ana");
        var statuses = new List<SignInStatus>();
        games.ManuallyAuthenticate(statuses.Add);
        var chooser = games.CurrentScreen!;
        Assert.Equal([ana], chooser.Accounts);

        if (pick == "choose") chooser.Choose(ana);
        else if (pick == "new") chooser.CreateAccount();
        else chooser.Close();
        // After a pick the chooser has already ended, so this close must not add a second status;
        // in the cancel case it repeats the first close.
        chooser.Close();
        tw.Step();

        Assert.Null(games.CurrentScreen);
        Assert.Equal([expected], statuses);
        Assert.Equal(name, games.GetUserDisplayName());
        Assert.Equal(expected == SignInStatus.Success ? name : null, games.Store.DeviceAccount()?.Name);
    }

    [Fact]
    public void Achievements_unlock_once_and_the_leaderboard_keeps_each_players_best_best_first()
    {
        using var tw = new TestWorld();
        var games = new ScriptedGamesService();
        var bo = games.SignInAs("Bo");
        games.Authenticate(_ => { });
        tw.Step();
        var results = new List<bool>();
        games.ReportScore(12, "board", results.Add);
        games.SignInAs("Ana");
        games.Authenticate(_ => { });
        tw.Step();
        games.UnlockAchievement("first", results.Add);
        // The day between the two unlocks makes them distinguishable: the achievement must keep
        // the world's starting time, 14 March 9:00, and not the 15th.
        tw.Clock.UtcNow = tw.Clock.UtcNow.AddDays(1);
        games.UnlockAchievement("first", results.Add);
        games.ReportScore(30, "board", results.Add);
        games.ReportScore(8, "board", results.Add);
        tw.Step();

        // The repeated unlock and the score of 8 below Ana's 30 also answer true, although they
        // change nothing that is stored.
        Assert.All(results, Assert.True);
        games.ShowLeaderboardUI("board", _ => { });
        // A row holds rank, name, best score and whether it belongs to the signed-in player. Ana's
        // 30 outranks Bo's 12, although he reported first.
        Assert.Equal([new LeaderboardRow(1, "Ana", 30, true), new LeaderboardRow(2, "Bo", 12, false)], games.CurrentScreen!.Leaderboard);
        games.ShowAchievementsUI(_ => { });
        Assert.Equal(GamesServiceScreenKind.Achievements, games.CurrentScreen!.Kind);
        Assert.Equal(new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc), games.CurrentScreen.Achievements["first"]);
        // Achievements belong to an account, so Ana's unlock must not show up for Bo.
        Assert.Empty(games.Store.Achievements(bo.Id));
    }

    [Fact]
    public void The_screens_answer_not_authorized_while_signed_out_and_closed_when_the_player_closes_them()
    {
        using var tw = new TestWorld();
        var games = new ScriptedGamesService();
        var statuses = new List<GamesServiceUiStatus>();
        // Signed out, the call opens no screen and its answer comes first in the list; the
        // leaderboard's Valid comes after its screen is closed.
        games.ShowAchievementsUI(statuses.Add);
        Assert.Null(games.CurrentScreen);
        games.SignInAs("Ana");
        games.Authenticate(_ => { });
        tw.Step(2);
        games.ShowLeaderboardUI("board", statuses.Add);
        games.CurrentScreen!.Close();
        tw.Step();
        Assert.Equal([GamesServiceUiStatus.NotAuthorized, GamesServiceUiStatus.Valid], statuses);
    }
}

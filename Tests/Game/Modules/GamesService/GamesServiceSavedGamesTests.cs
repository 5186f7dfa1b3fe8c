/*
 * Drives the cloud save against a fake saved-games service and looks at what gets committed. Each
 * test prepares a GamesServiceWorld with local and perhaps cloud progress, starts the game so that
 * the silent sign-in runs, and then asks for saves. The fake's Hold, Commit and Read settings keep
 * a write in flight, leave it unanswered or make a read fail. Because saves run over several
 * frames, tests step until the commit count and isSaving show the end.
 */
using System.Text;
using System.Text.Json.Nodes;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.SavedGames;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>The cloud save's writes: one at a time with the newest waiting, only for the linked account, never a lower level over a higher one.</summary>
public class GamesServiceSavedGamesTests
{
    private static GamesServiceSavedGames SavedGames => GamesServiceManager.Instance!.savedGames;

    /// <summary>
    /// Coins are ten times the level, so AtLevel(11) carries 110 coins.
    /// </summary>
    private static GamesServiceSavedGames_PlayerData AtLevel(int level) => GamesServiceSavedGames_PlayerData.Of(GamesServiceWorld.Record(level, level * 10));

    /// <summary>
    /// Takes the level out of committed bytes; a record without a levelData block throws here and
    /// fails the test.
    /// </summary>
    private static int LevelOf(byte[] bytes) => JsonNode.Parse(Encoding.UTF8.GetString(bytes))!["levelData"]!["level"]!.GetValue<int>();

    [Fact]
    public void Three_requests_during_a_write_leave_only_the_third_waiting_and_it_is_written_after_the_running_one()
    {
        var w = new GamesServiceWorld();
        // Linking the local progress to the signed-in account lets start-up load nothing and
        // leaves saving allowed.
        w.Local(5, 50, linkedId: w.Account.Id);
        using var game = w.Start();
        // The hold keeps the first write running, so the next three requests arrive while isSaving
        // is true.
        w.Saves.Hold = true;

        SavedGames.Save(AtLevel(11));
        SavedGames.Save(AtLevel(12));
        SavedGames.Save(AtLevel(13));
        SavedGames.Save(AtLevel(14));
        Assert.True(SavedGames.isSaving);
        // 11 is being written; 12 and then 13 were each replaced in the single waiting place,
        // which leaves 14.
        Assert.Equal(14, SavedGames.dataToSaveNext!.Level);

        // Hold goes off before Release, so the waiting write that follows is not held in its turn.
        w.Saves.Hold = false;
        w.Saves.Release();
        game.Tw.StepUntil(() => w.Saves.Commits.Count == 2 && !SavedGames.isSaving, 30);
        // Five more frames give an unwanted third write the chance to show up.
        game.Tw.Step(5);

        Assert.Equal([11, 14], w.Saves.Commits.Select(c => LevelOf(c.data)));
        Assert.Null(SavedGames.dataToSaveNext);
        // One message for each request that found a write running: 12, 13 and 14.
        Assert.Equal(3, game.Tw.Logs.Entries.Count(e => e.Message == "Save: Saving running..."));
    }

    [Fact]
    public void A_write_carries_the_live_records_as_they_are_when_it_commits_and_the_level_as_played_time()
    {
        var w = new GamesServiceWorld();
        w.Local(5, 50, linkedId: w.Account.Id);
        using var game = w.Start();
        w.Saves.Hold = true;
        SavedGames.Save();
        // The coins are added after the save was asked for but before it commits, so the record
        // must hold 50 + 25 = 75 and not 50.
        CoinSystem.Instance.AddCoin(25);
        w.Saves.Hold = false;
        w.Saves.Release();
        game.Tw.StepUntil(() => w.Saves.Commits.Count == 1, 30);

        var (data, update) = w.Saves.Commits[0];
        var record = JsonNode.Parse(Encoding.UTF8.GetString(data))!.AsObject();
        Assert.Equal(["coinData", "levelData", "creatureData", "dealsData", "profileData", "dailyRewardData", "questData", "proReData", "leaderData", "passData"], record.Select(p => p.Key));
        Assert.Equal(75, record["coinData"]!["coin"]!.GetValue<long>());
        // Level 5 is stored as five minutes of played time.
        Assert.Equal(TimeSpan.FromMinutes(5), update.PlayedTime);
        Assert.StartsWith("Saved game at ", update.Description, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("signed-out")]
    [InlineData("other-account")]
    public void Nothing_is_written_or_queued_while_signed_out_or_while_another_account_owns_the_local_progress(string state)
    {
        var w = new GamesServiceWorld();
        w.Local(5, 50, linkedId: "someone-else");
        if (state == "signed-out") w.Games.AutoSignIn = GamesSignInOutcome.Failure;
        // The other account's cloud copy can not be read: the progress stays unlinked.
        else w.Saves.Read = SavedGameRequestStatus.InternalError;
        using var game = w.Start();
        // The count is taken after start-up, because the sign-in may itself have opened the save;
        // only opens caused by the calls below matter.
        int opens = w.Saves.Opens;

        var results = (LevelResultReports)game.Root.Ports.levelResults!;
        results.UnlockAchievement(GamesServiceIds.achievement_merge_master_i);
        results.ReportScore(6);
        results.SaveGame();
        game.Tw.Step(10);

        Assert.Equal(opens, w.Saves.Opens);
        Assert.False(SavedGames.isSaving);
        Assert.Null(SavedGames.dataToSaveNext);
        if (state == "signed-out") Assert.Empty(w.Games.Reported);
    }

    [Fact]
    public void A_lower_level_never_replaces_a_higher_cloud_copy_and_the_skip_is_one_warning()
    {
        var w = new GamesServiceWorld();
        // With the same account linked, start-up does not take the cloud's level 40, so the
        // running level 5 stays below it.
        w.Local(5, 50, linkedId: w.Account.Id).Cloud(GamesServiceWorld.Record(40, 4000));
        using var game = w.Start();

        SavedGames.Save();
        game.Tw.StepUntil(() => !SavedGames.isSaving, 30);
        // An equal level may be written. As this is the only commit, the save at level 5 before it
        // was skipped.
        SavedGames.Save(AtLevel(40));
        game.Tw.StepUntil(() => w.Saves.Commits.Count == 1, 30);

        Assert.Equal(40, LevelOf(w.Saves.Commits[0].data));
        Assert.Single(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("higher level", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_that_never_answers_ends_at_the_time_limit_and_the_waiting_record_still_goes()
    {
        var w = new GamesServiceWorld();
        w.Local(5, 50, linkedId: w.Account.Id);
        using var game = w.Start();
        // With Commit null the write gets no answer. Five frames let the level 6 write get that
        // far before answers are switched back on for the one waiting.
        w.Saves.Commit = null;
        SavedGames.Save(AtLevel(6));
        SavedGames.Save(AtLevel(7));
        game.Tw.Step(5);
        w.Saves.Commit = SavedGameRequestStatus.Success;

        game.Tw.StepSeconds(ServiceWait.TimeLimit);
        game.Tw.StepUntil(() => w.Saves.Commits.Count == 1 && !SavedGames.isSaving, 30);

        // The write of level 6 was given up, so the first and only commit is level 7.
        Assert.Equal(7, LevelOf(w.Saves.Commits[0].data));
        Assert.Contains(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("write got no answer", StringComparison.Ordinal));
    }
}

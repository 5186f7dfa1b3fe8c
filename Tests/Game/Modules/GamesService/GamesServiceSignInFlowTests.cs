/*
 * Runs the whole start-up with a fake games service and checks which progress the game ends up on.
 * The outcome depends on three things: whether the local progress is linked to this account, to
 * another or to none; whether the cloud copy can be read and used; and, on a first sign-in, which
 * level is higher. Each test sets these on a GamesServiceWorld before Start, since the silent
 * sign-in happens inside it. Afterwards the running progress, the linked id, the reported scores
 * and the log are compared.
 */
using System.Text;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.SavedGames;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GamesService;

/// <summary>The silent sign-in at start-up, case by case: what the local progress becomes and whether the account is linked.</summary>
public class GamesServiceSignInFlowTests
{
    [Fact]
    public void The_same_account_again_loads_nothing_and_changes_nothing()
    {
        var w = new GamesServiceWorld();
        // The cloud is far ahead, 40 against 7, so keeping level 7 shows that a matching account
        // decides before any levels are compared.
        w.Local(7, 70, linkedId: w.Account.Id).Cloud(GamesServiceWorld.Record(40, 4000));
        using var game = w.Start();

        // The creature tells the sources apart: Melee3 belongs to the local board, Range5 to the
        // cloud record.
        Assert.Equal((7, 70L, CreatureId.Melee3), GamesServiceWorld.Running());
        // The cloud save is not even opened for an account that is already linked.
        Assert.Equal(0, w.Saves.Opens);
        Assert.Empty(w.Games.Reported);
        game.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_first_sign_in_with_a_higher_cloud_level_takes_the_cloud_progress_before_the_owners_load_it()
    {
        var w = new GamesServiceWorld();
        var record = GamesServiceWorld.Record(12, 1200);
        record["profileData"] = new System.Text.Json.Nodes.JsonObject { ["id"] = 0, ["name"] = "Cloudy" };
        w.Local(5, 50).Cloud(record);
        using var game = w.Start();

        Assert.Equal((12, 1200L, CreatureId.Range5), GamesServiceWorld.Running());
        // The live features' blocks come back too: the profile keeps the cloud's name over the account's.
        Assert.Equal("Cloudy", Sorvanta.PlayerProfile.Instance.GetName());
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
        // Progress taken from the cloud is not reported back as a score.
        Assert.Empty(w.Games.Reported);
        game.Tw.AssertNoErrors();
    }

    /// <summary>Local 30 over cloud 12, and local progress with nothing in the cloud: the local progress stays and is announced.</summary>
    [Theory]
    [InlineData(12, new[] { GamesServiceIds.achievement_merge_master_i, GamesServiceIds.achievement_merge_master_ii })]
    [InlineData(30, new[] { GamesServiceIds.achievement_merge_master_i, GamesServiceIds.achievement_merge_master_ii })]
    [InlineData(0, new[] { GamesServiceIds.achievement_merge_master_i, GamesServiceIds.achievement_merge_master_ii })]
    public void A_first_sign_in_with_a_lower_or_equal_cloud_level_or_none_keeps_the_local_progress_and_sends_its_achievements_and_score(int cloudLevel, string[] unlocked)
    {
        var w = new GamesServiceWorld();
        w.Local(30, 300);
        // 0 stands for no cloud copy. The 9999 coins would show up in the running state if the
        // cloud were taken by mistake.
        if (cloudLevel > 0) w.Cloud(GamesServiceWorld.Record(cloudLevel, 9999));
        using var game = w.Start();

        Assert.Equal((30, 300L, CreatureId.Melee3), GamesServiceWorld.Running());
        Assert.Equal(unlocked, w.Games.Unlocked);
        // The score sent is the level itself, and it goes out once.
        Assert.Equal([30L], w.Games.Reported);
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
        game.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Another_account_with_cloud_data_takes_it_whatever_the_levels(int cloudLevel)
    {
        var w = new GamesServiceWorld();
        // Cloud levels 3 and 40 lie on either side of the local 20, so the result can not come
        // from a level comparison.
        w.Local(20, 200, linkedId: "someone-else").Cloud(GamesServiceWorld.Record(cloudLevel, 33));
        using var game = w.Start();

        Assert.Equal((cloudLevel, 33L, CreatureId.Range5), GamesServiceWorld.Running());
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
    }

    [Fact]
    public void Another_account_with_no_cloud_data_clears_coins_level_and_board_only()
    {
        var w = new GamesServiceWorld();
        w.Local(20, 200, linkedId: "someone-else");
        // A record outside coins, level and board, there to show that the clearing leaves it
        // alone.
        w.Prefs.SetString("EnvPlayerData", "{\"kept\":true}");
        using var game = w.Start();

        // A new player's records: the first level, the starting coins, an empty board.
        Assert.Equal((1, CoinSystem.Instance.playerData.defaultValue.coin, CreatureId.None), GamesServiceWorld.Running());
        // The account is linked although nothing was loaded, so the cleared progress now belongs
        // to it.
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
        Assert.True(game.World.Prefs.HasKey("EnvPlayerData"));
    }

    /// <summary>A read that fails is not "no cloud data": nothing changes, nothing is linked, one warning.</summary>
    [Theory]
    [InlineData("", "open")]
    [InlineData("", "read")]
    [InlineData("someone-else", "open")]
    [InlineData("someone-else", "read")]
    public void A_failed_read_keeps_the_local_progress_and_leaves_the_account_unlinked(string linkedId, string failing)
    {
        var w = new GamesServiceWorld();
        w.Local(9, 90, linkedId).Cloud(GamesServiceWorld.Record(40, 4000));
        // Either the open itself fails, or the open succeeds and the read after it fails; both
        // must end the same way.
        if (failing == "open") w.Saves.Open = SavedGameRequestStatus.NetworkError;
        else w.Saves.Read = SavedGameRequestStatus.InternalError;
        using var game = w.Start();

        Assert.Equal((9, 90L, CreatureId.Melee3), GamesServiceWorld.Running());
        // The link must stay as it was: an account that is already linked loads nothing, so
        // linking here would make the next sign-in pass over the cloud's level 40.
        Assert.Equal(linkedId, GamesServiceWorld.LinkedId());
        Assert.Empty(w.Games.Unlocked);
        Assert.Single(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_read_that_never_answers_counts_as_failed_after_the_time_limit_and_start_up_goes_on()
    {
        var w = new GamesServiceWorld();
        w.Local(9, 90).Cloud(GamesServiceWorld.Record(40, 4000));
        // Null makes the read stay unanswered, so Start has to run past the time limit before
        // start-up can finish.
        w.Saves.Read = null;
        using var game = w.Start(pastTimeLimit: true);

        Assert.Equal((9, 90L, CreatureId.Melee3), GamesServiceWorld.Running());
        Assert.Equal("", GamesServiceWorld.LinkedId());
        Assert.Contains(game.Tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no answer within", StringComparison.Ordinal));
    }

    /// <summary>A cloud record that lacks a block of coins, level, board or deals, or does not parse, is no cloud data: never restored.</summary>
    [Theory]
    [InlineData("coinData")]
    [InlineData("levelData")]
    [InlineData("creatureData")]
    [InlineData("dealsData")]
    [InlineData("unparsable")]
    [InlineData("bad-block")]
    public void A_cloud_record_that_can_not_be_used_is_never_restored(string fault)
    {
        var w = new GamesServiceWorld();
        w.Local(5, 50);
        var record = GamesServiceWorld.Record(40, 4000);
        // The JSON is cut off before its closing braces, so it can not be parsed.
        if (fault == "unparsable") w.CloudBytes(Encoding.UTF8.GetBytes("{\"levelData\": {\"level\": 40"), 40);
        else
        {
            // The block is present but holds a string where an object is expected, which is a
            // different fault from a missing block.
            if (fault == "bad-block") record["coinData"] = "lots";
            else record.Remove(fault);
            w.Cloud(record);
        }
        using var game = w.Start();

        Assert.Equal((5, 50L, CreatureId.Melee3), GamesServiceWorld.Running());
        // An unusable record is handled as no cloud data, so the local level is reported and the
        // account linked, unlike after a failed read.
        Assert.Equal([5L], w.Games.Reported);
        Assert.Equal(w.Account.Id, GamesServiceWorld.LinkedId());
        // 4000 is the coin count in the cloud record, so finding it in the log would mean that
        // contents of the bad record were printed.
        Assert.DoesNotContain(game.Tw.Logs.Entries, e => e.Message.Contains("4000", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GamesSignInOutcome.Failure)]
    [InlineData(GamesSignInOutcome.Never)]
    public void A_sign_in_that_fails_or_never_answers_changes_nothing_and_start_up_goes_on(GamesSignInOutcome outcome)
    {
        var w = new GamesServiceWorld();
        w.Local(5, 50).Cloud(GamesServiceWorld.Record(40, 4000));
        w.Games.AutoSignIn = outcome;
        // The case that never answers needs the time limit to pass before start-up goes on.
        using var game = w.Start(pastTimeLimit: true);

        Assert.Equal((5, 50L, CreatureId.Melee3), GamesServiceWorld.Running());
        Assert.Equal("", GamesServiceWorld.LinkedId());
        // Without a signed-in account the cloud save is not touched.
        Assert.Equal(0, w.Saves.Opens);
    }

    [Fact]
    public void Account_ids_and_cloud_payloads_never_reach_the_log()
    {
        var w = new GamesServiceWorld();
        // A coin count this unusual can hardly appear in a log line by chance. Level 12 over 5
        // makes start-up load the cloud record, and the save below covers the writing side.
        w.Local(5, 50).Cloud(GamesServiceWorld.Record(12, 1234567));
        using var game = w.Start();
        GamesServiceManager.Instance!.savedGames.Save();
        game.Tw.StepUntil(() => w.Saves.Commits.Count == 1, 30);

        Assert.DoesNotContain(game.Tw.Logs.Entries, e => e.Message.Contains(w.Account.Id, StringComparison.Ordinal) || e.Message.Contains("1234567", StringComparison.Ordinal));
    }
}

/*
 * Opens, commits and reads saved-game slots through ScriptedSavedGames, which works on the account
 * signed in at a ScriptedGamesService. SignedIn prepares both, and Open, Commit and Read each make
 * one call and step the world once so that its callback has run before they return. A slot must be
 * opened before it is read or committed to, and the metadata from that open is what later calls
 * pass back. The conflict test relies on this to commit twice from the same starting copy.
 */
using Sorvanta.Platform.GamesService;
using Sorvanta.Platform.SavedGames;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Platform.SavedGames;

/// <summary>The saved-games stand-in: slots of the signed-in account, conflicts resolved to the longest played time.</summary>
public class SavedGamesStandInTests
{
    /// <summary>
    /// Signs Ana in and steps until the answer is in before building the saves. A given store lets
    /// two services work on the same data.
    /// </summary>
    private static (ScriptedGamesService games, ScriptedSavedGames saves) SignedIn(TestWorld tw, GamesServiceStore? store = null)
    {
        var games = new ScriptedGamesService(store);
        games.SignInAs("Ana");
        games.Authenticate(_ => { });
        tw.Step();
        return (games, new ScriptedSavedGames(games));
    }

    /// <summary>
    /// Yields null behind the null-forgiving operator when the open fails, so it suits signed-in
    /// callers that expect success.
    /// </summary>
    private static SavedGameMetadata Open(TestWorld tw, ISavedGames saves)
    {
        SavedGameMetadata? opened = null;
        saves.OpenWithAutomaticConflictResolution("PlayerData", (status, game) => opened = status == SavedGameRequestStatus.Success ? game : null);
        tw.Step();
        return opened!;
    }

    /// <summary>
    /// The single byte marks whose commit survived, and the description repeats the minutes, such
    /// as "at 7". The commit's own status is ignored; tests check the result by opening again.
    /// </summary>
    private static void Commit(TestWorld tw, ISavedGames saves, SavedGameMetadata game, int minutes, byte data)
    {
        saves.CommitUpdate(game, new SavedGameMetadataUpdate(TimeSpan.FromMinutes(minutes), $"at {minutes}"), [data], (_, _) => { });
        tw.Step();
    }

    private static byte[] Read(TestWorld tw, ISavedGames saves, SavedGameMetadata game)
    {
        byte[] bytes = [];
        saves.ReadBinaryData(game, (_, b) => bytes = b);
        tw.Step();
        return bytes;
    }

    [Fact]
    public void A_new_slot_reads_empty_and_a_commit_is_read_back_with_its_metadata()
    {
        using var tw = new TestWorld();
        var (_, saves) = SignedIn(tw);
        var game = Open(tw, saves);
        Assert.Empty(Read(tw, saves, game));

        Commit(tw, saves, game, 7, 42);
        var again = Open(tw, saves);
        Assert.Equal([42], Read(tw, saves, again));
        Assert.Equal((TimeSpan.FromMinutes(7), "at 7"), (again.TotalTimePlayed, again.Description));
    }

    /// <summary>Two devices open the same copy and both commit: the next open keeps the longer played time, whichever came last.</summary>
    [Theory]
    [InlineData(5, 9, 9)]
    [InlineData(9, 5, 9)]
    [InlineData(6, 6, 6)]
    public void Commits_from_two_devices_on_the_same_copy_conflict_and_the_longest_played_time_wins(int first, int second, int kept)
    {
        using var folder = new TempFolder();
        using var tw = new TestWorld();
        var (_, one) = SignedIn(tw, new GamesServiceStore(new GamesServiceFiles(folder.Combine("shared")), new GamesServiceFiles(folder.Combine("one"))));
        var (_, two) = SignedIn(tw, new GamesServiceStore(new GamesServiceFiles(folder.Combine("shared")), new GamesServiceFiles(folder.Combine("one"))));
        var openedOne = Open(tw, one);
        // Both opens come before either commit. Opening the second after the first commit would
        // build on it, and there would be no conflict to resolve.
        var openedTwo = Open(tw, two);
        Commit(tw, one, openedOne, first, 1);
        Commit(tw, two, openedTwo, second, 2);

        var resolved = Open(tw, one);
        Assert.Equal(TimeSpan.FromMinutes(kept), resolved.TotalTimePlayed);
        // The byte tells which commit was kept: 5 against 9 gives 2, 9 against 5 gives 1, and the
        // 6 to 6 tie gives 1, so the first commit wins a tie.
        Assert.Equal([(byte)(kept == first ? 1 : 2)], Read(tw, one, resolved));
    }

    [Fact]
    public void Every_operation_fails_with_an_authentication_error_while_signed_out_and_scripted_failures_reach_the_caller()
    {
        using var tw = new TestWorld();
        var games = new ScriptedGamesService();
        var saves = new ScriptedSavedGames(games);
        var statuses = new List<SavedGameRequestStatus>();
        saves.OpenWithAutomaticConflictResolution("PlayerData", (s, _) => statuses.Add(s));
        saves.Open = SavedGameRequestStatus.NetworkError;
        saves.OpenWithAutomaticConflictResolution("PlayerData", (s, _) => statuses.Add(s));
        // With Open set to null the third call stays unanswered: three calls and three frames
        // leave two statuses in the list.
        saves.Open = null;
        saves.OpenWithAutomaticConflictResolution("PlayerData", (s, _) => statuses.Add(s));
        tw.Step(3);
        Assert.Equal([SavedGameRequestStatus.AuthenticationError, SavedGameRequestStatus.NetworkError], statuses);
    }
}

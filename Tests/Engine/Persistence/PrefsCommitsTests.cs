/*
 * Checks how a world retries preference commits that its store refuses, what it logs, and what
 * reaches the file in the end. FailingPrefsStore wraps a real store, counts attempts and refuses
 * them while Fault is set, so a test starts or ends the trouble by assigning that property. Saved
 * values are read back through a new store on the same file after the world is disposed.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Persistence;

/// <summary>Commits of a world's preferences while the file refuses them: kept, tried again less and less often, told once, written whole when it takes them again.</summary>
public sealed class PrefsCommitsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Within this class File means this path and hides System.IO.File.
    /// </summary>
    private string File => _folder.Combine(DataFolder.PrefsFileName);

    public void Dispose() => _folder.Dispose();

    public static TheoryData<PrefsFault> Faults => new() { PrefsFault.ReadOnly, PrefsFault.DiskFull, PrefsFault.Locked };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_commit_keeps_every_change_and_is_tried_again_after_a_doubling_pause_until_it_gets_through(PrefsFault fault)
    {
        var store = new FailingPrefsStore(new SqlitePrefsStore(File)) { Fault = fault };
        using (var tw = new TestWorld(prefs: store))
        {
            var world = tw.World;
            store.SetString("coins", "10");
            world.RequestCommit();
            tw.Step();
            Assert.Equal(1, store.Attempts);
            Assert.Equal(fault, world.Commits.Problem);

            // Later actions of the player: their writes wait with the first, the last write of a key wins.
            store.SetString("coins", "20");
            store.SetString("board", "one creature");
            world.RequestCommit();

            // Starts with the time of the attempt already made above, so eight times give seven
            // pauses.
            var triedAt = new List<double> { world.Time.RealtimeSinceStartup };
            while (triedAt.Count < 8)
            {
                int before = store.Attempts;
                tw.Step();
                if (store.Attempts > before) triedAt.Add(world.Time.RealtimeSinceStartup);
            }
            // Pairs each attempt with the next and takes the difference. Rounding absorbs the
            // frame on which a retry happens to land. Pauses double from 1 to 16 seconds and then
            // stay at 30, not 32.
            var pauses = triedAt.Zip(triedAt.Skip(1), (a, b) => Math.Round(b - a)).ToArray();
            Assert.Equal([1, 2, 4, 8, 16, 30, 30], pauses);
            // Eight failed attempts, yet a single warning.
            var warning = Assert.Single(tw.Logs.Entries, e => e.Level >= LogLevel.Warning);
            Assert.Contains(PrefsStoreException.Describe(fault), warning.Message);
            Assert.Equal(fault, world.Commits.Problem);

            store.Fault = null;
            // 64 frames a second for 31 seconds, just longer than the longest pause, so the next
            // retry must fall inside.
            tw.StepUntil(() => world.Commits.Problem is null, maxFrames: 64 * 31);
            Assert.False(world.Commits.Requested);
            Assert.Single(tw.Logs.Entries, e => e.Level >= LogLevel.Warning);
            Assert.True(tw.Logs.Contains(LogLevel.Info, "saved again"));
        }

        using var reopened = new SqlitePrefsStore(File);
        Assert.Equal("20", reopened.GetString("coins"));
        Assert.Equal("one creature", reopened.GetString("board"));
    }

    [Fact]
    public void Closing_tries_the_waiting_changes_once_more_at_once_and_says_so_when_they_are_lost()
    {
        var store = new FailingPrefsStore(new SqlitePrefsStore(File)) { Fault = PrefsFault.DiskFull };
        // Not in a using statement, because the moment of closing is what is tested.
        var tw = new TestWorld(prefs: store);
        store.SetString("coins", "10");
        tw.World.RequestCommit();
        tw.Step();
        store.SetString("coins", "30");
        // Closed in the pause: the space was freed meanwhile.
        store.Fault = null;
        tw.Dispose();
        // One attempt in the stepped frame and one in Dispose, which does not wait for the pause
        // to end.
        Assert.Equal(2, store.Attempts);
        using (var reopened = new SqlitePrefsStore(File))
            Assert.Equal("30", reopened.GetString("coins"));

        var failing = new FailingPrefsStore(new MemoryPrefsStore()) { Fault = PrefsFault.Locked };
        var lost = new TestWorld(prefs: failing);
        failing.SetString("coins", "40");
        lost.World.RequestCommit();
        // No frame was stepped, so the one attempt counted below is made by closing itself.
        lost.Dispose();
        Assert.Equal(1, failing.Attempts);
        Assert.True(lost.Logs.Contains(LogLevel.Error, "lost"));
    }
}

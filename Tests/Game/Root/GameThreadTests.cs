/*
 * Checks that a game world can be read and ticked only on the thread it runs on, and that two
 * worlds on two threads stay apart. One helper runs a piece of work on a fresh thread and brings
 * its result or exception back, so the tests can assert on the calling thread. The tests cover a
 * foreign read or tick, handing a world over with MakeCurrent, and two games stepped side by side.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Root;

/// <summary>A world belongs to the thread that ticks it: read anywhere else it fails, naming what was read.</summary>
public class GameThreadTests
{
    /// <summary>
    /// Blocks until the thread ends, so result and failure need no lock: Join orders their writes
    /// before the reads below. An exception that left the thread body would end the test process,
    /// hence the catch.
    /// </summary>
    private static T OnAnotherThread<T>(Func<T> work, bool flow)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        // Thread.Start captures the caller's execution context, async-local values included.
        // SuppressFlow withholds it, so the new thread starts with none of the caller's ambient
        // values. The two cases expect different explanations in the message.
        if (flow) thread.Start();
        else
        {
            using (ExecutionContext.SuppressFlow()) thread.Start();
        }
        thread.Join();
        // Throws the same exception object on the caller's thread, so Assert.Throws sees its exact
        // type and not a wrapper.
        if (failure is not null) throw failure;
        return result;
    }

    [Theory]
    [InlineData(true, "but its world runs on thread")]
    [InlineData(false, "which runs no engine world")]
    public void A_per_world_read_off_the_loops_thread_fails_naming_the_type(bool flow, string why)
    {
        using var game = new TestGame().StartToMerge();

        var coins = Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => CoinSystem.Instance, flow));
        var context = Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => GameplayContext.InstanceOrNone, flow));
        var world = Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => World.Current, flow));
        // Tick gives no value, so the lambda returns a dummy 0 to fit the helper's Func.
        var tick = Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => { game.World.Tick(TestWorld.Frame); return 0; }, flow));

        Assert.StartsWith(nameof(CoinSystem) + " was read on thread", coins.Message);
        Assert.Contains(why, coins.Message);
        Assert.StartsWith(nameof(GameplayContext), context.Message);
        Assert.StartsWith(nameof(World), world.Message);
        Assert.Contains("hand it over with MakeCurrent", tick.Message);
        // The loop's own thread still reads and ticks it.
        game.Tw.Step();
        Assert.Same(game.World, CoinSystem.Instance.World);
    }

    [Fact]
    public void A_game_built_on_another_thread_runs_on_the_thread_it_is_handed_to_and_no_longer_on_the_builder()
    {
        var built = OnAnotherThread(() => new TestGame(), flow: false);
        using var game = built;
        // The builder thread has already ended, yet the world is still bound to it, so stepping
        // here must fail until MakeCurrent below moves the world to this thread.
        Assert.Throws<InvalidOperationException>(() => game.Tw.Step());

        game.World.MakeCurrent();
        game.StartToMerge();

        Assert.Same(game.World, World.Current);
        Assert.Contains(nameof(CoinSystem), Assert.Throws<InvalidOperationException>(() => OnAnotherThread(() => CoinSystem.Instance, flow: true)).Message);
    }

    [Fact]
    public void Two_games_on_two_threads_each_see_only_their_own_world_instances_and_hooks()
    {
        // Holds both threads until each has built its game, so the 200 steps of the two worlds
        // overlap instead of possibly running one after the other.
        using var start = new Barrier(2);
        var results = new (World world, bool onlyOwn, long coins, bool hooks)[2];
        var threads = new[] { (pay: 1000L, hooks: true), (pay: 7L, hooks: false) }.Select((run, n) => new Thread(() =>
        {
            using var game = new TestGame();
            if (run.hooks) EditorUtility.Install(game.World, new LevelEditorSaveHooks(Path.GetTempPath(), new Sorvanta.Engine.Diagnostics.Logger()));
            start.SignalAndWait();
            bool onlyOwn = true;
            for (int i = 0; i < 200; i++)
            {
                game.Tw.Step();
                // A missing gameplay context counts as a match through the ?? fallback. Because of
                // &=, one foreign instance in any step leaves the flag false to the end.
                onlyOwn &= World.Current == game.World && CoinSystem.Instance.World == game.World
                    && (GameplayContext.InstanceOrNone?.World ?? game.World) == game.World;
                if (i == 150) CoinSystem.Instance.AddCoin(run.pay);
            }
            game.Tw.AssertNoErrors();
            // The instances are looked up here, on the game's own thread and before its disposal.
            // Each thread writes only its own slot, and the slots are read after both joins.
            results[n] = (game.World, onlyOwn, CoinSystem.Instance.GetCoin(), EditorUtility.Handlers is not null);
        })).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.NotSame(results[0].world, results[1].world);
        Assert.True(results[0].onlyOwn);
        Assert.True(results[1].onlyOwn);
        // The payments differ by 1000 - 7 = 993. Comparing the difference cancels whatever coins
        // both games hold besides, and a payment that reached the wrong world would change it.
        Assert.Equal(993, results[0].coins - results[1].coins);
        Assert.True(results[0].hooks);
        Assert.False(results[1].hooks);
    }
}

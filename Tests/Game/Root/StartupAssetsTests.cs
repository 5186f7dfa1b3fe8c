/*
 * Compares the start-up asset list with what a game really holds once it reaches the merge screen,
 * then starts a game on a store prefetched from that list.
 */
using Sorvanta.Engine.Assets;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Root;

/// <summary>The files read ahead at start-up are exactly the ones the start-up loads.</summary>
public class StartupAssetsTests
{
    [Fact]
    public void The_list_read_ahead_matches_what_the_game_loads_up_to_the_merge_screen()
    {
        using var game = new TestGame();
        game.StartToMerge();
        // Type and name together form the key, so two assets of different types may share a name.
        // Checking the difference both ways catches a missing entry as well as a surplus one, and
        // sorting keeps the failure output stable.
        var loaded = game.World.Assets.Held().Select(h => $"{h.Type.Name} {h.Name}").ToHashSet();
        var listed = StartupAssets.Entries(game.World.Assets).Select(e => $"{e.Type.Name} {e.Name}").ToHashSet();

        Assert.Empty(loaded.Except(listed).Order());
        Assert.Empty(listed.Except(loaded).Order());
    }

    [Fact]
    public void A_game_started_on_a_store_read_ahead_reaches_the_merge_screen_cleanly()
    {
        var assets = new AssetStore(Path.Combine(AppContext.BaseDirectory, "Data"));
        StartupAssets.Prefetch(assets);
        using var game = new TestGame(assets: assets);
        game.StartToMerge();

        Assert.True(BenchFight.InMergeMode);
        game.Tw.AssertNoErrors();
    }
}
